namespace Vexmoor.Game.Battle;

/// <summary>A row of the upgrade panel. It reads the model whenever it is shown, since other screens sell levels too.</summary>
public abstract class UpgradeRow : Component
{
    /// <summary>The button's faces: too dear, affordable, and for a hero not yet recruited.</summary>
    internal Sprite[] spriteImage = [];

    internal Label nameText = null!, priceText = null!, attackText = null!, levelText = null!, descriptionText = null!;
    internal Button button = null!;
    internal BattleEffect teXiaoShengJiGo = null!;
    internal AudioClip shengJiSound = null!;
    internal GameGUI gameGUI = null!;

    /// <summary>Reads the model and redraws the row; this works while it is hidden too.</summary>
    public abstract void Init();

    public abstract void BuyItem();

    public void OnClick() => BuyItem();

    protected override void OnEnable() => Init();

    protected void Celebrate()
    {
        Init();
        teXiaoShengJiGo.Trigger("ShengJi");
        MusicManager.instance.PlaySingle_01(shengJiSound);
    }
}
