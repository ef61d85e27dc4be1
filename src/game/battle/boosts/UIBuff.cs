namespace Vexmoor.Game.Battle;

/// <summary>The timer of one of the spirit's boosts. It hides itself when the time is up.</summary>
public sealed class UIBuff(int buffID, float buffCD, SkarvelsManager skarvelsManager) : Component
{
    /// <summary>The values of "buffID".</summary>
    public const int TapDamage = 1, AttackSpeed = 2, AutoTap = 3, Experience = 4;

    private const float AutoTapInterval = 0.3f;

    internal Label text = null!;

    /// <summary>The units that were sped up, whether or not they are still standing.</summary>
    private readonly List<HeroManager> gameObjectList = [];

    private bool isZiDongGongJi;
    private float i, i_ziDong, ziDongTime;

    /// <summary>Switches the boost on, or restarts it.</summary>
    public void SetBuff()
    {
        i = i_ziDong = ziDongTime = 0;
        Switch(on: true);
    }

    protected override void OnUpdate()
    {
        text.Display((int)(buffCD - i), static seconds => $"{seconds}秒");
        i_ziDong += Time.Delta;
        while (isZiDongGongJi && i_ziDong >= ziDongTime && !skarvelsManager.isDead)
        {
            ziDongTime += AutoTapInterval;
            skarvelsManager.AISkarvelsTap();
        }

        if (!Timers.Elapse(ref i, buffCD))
            return;
        Switch(on: false);
        Node.Hide();
    }

    private void Switch(bool on)
    {
        switch (buffID)
        {
            case TapDamage:
                Player.tapDamageBeiShu = on ? 2 : 1;
                break;
            case AttackSpeed:
                SwitchSpeed(on);
                break;
            case AutoTap:
                isZiDongGongJi = on;
                break;
            case Experience:
                Player.ExpBeiShu = on ? 2u : 1u;
                break;
        }
    }

    private void SwitchSpeed(bool on)
    {
        gameObjectList.AddRange(skarvelsManager.herosList);
        gameObjectList.ForEach(unit => unit.SetDCDBeiShu(on ? 0.5f : 1));
        if (!on)
            gameObjectList.Clear();
    }
}
