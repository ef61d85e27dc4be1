/*
 * Each frame StepSpirit counts up to the next visit, then triggers a random flight and draws a
 * gift. The visit ends in MissJingLing, either when its time runs out or from GetLiWu on a tap.
 * Gifts 1 to 5 pay out at once, while 6 and 7 open an offer panel and set its flag.
 */
namespace Vexmoor.Game.Battle;

// The spirit (JingLing) that flies by now and then with a gift (LiWu).
public sealed partial class GameGUI
{
    public const float SpiritSeconds = 10.2f;

    /// <summary>The spirit is out; the next one is being waited for.</summary>
    public bool jingLiIsChuXian, liWuIsOver = true;

    /// <summary>The gift that the spirit carries, 1 to 7.</summary>
    public int randomLiWuID;

    internal float liWu_Time;
    internal Animator jingLingGO = null!;
    internal UIBuff buff_01 = null!, buff_02 = null!, buff_03 = null!, buff_04 = null!;
    /// <summary>
    /// The time counted towards the next visit, and the time that the current one has lasted.
    /// </summary>
    private float i_LW, j_XS;

    /// <summary>The spirit leaves.</summary>
    public void MissJingLing()
    {
        (jingLiIsChuXian, liWuIsOver) = (false, true);
        i_LW = j_XS = 0;
        jingLingGO.Trigger("JingLing_XiaoShi");
    }

    /// <summary>The spirit has been tapped.</summary>
    public void GetLiWu()
    {
        if (Fight.isDead || !jingLiIsChuXian)
            return;
        // Ending the visit first clears jingLiIsChuXian, so a second tap on the fading spirit
        // earns nothing.
        MissJingLing();
        switch (randomLiWuID)
        {
            case 1: GiveExperience(); break;
            case 2: GiveBoost(buff_01, "精灵祝福：点击伤害翻倍，持续30秒。"); break;
            case 3: GiveBoost(buff_02, "精灵祝福：英雄的攻击速度翻倍，持续30秒。"); break;
            case 4: GiveBoost(buff_03, "精灵祝福：自动点击怪物，持续30秒。"); break;
            case 5: GiveBoost(buff_04, "精灵祝福：获得经验翻倍，持续30秒。"); break;
            case 6: deZuanShiUI.Active = jingLiZuanShi = true; break;
            case 7: deYaoShiUI.Active = jingLiYaoShi = true; break;
        }
    }

    private void StepSpirit()
    {
        if (!Player.isGameOver)
            i_LW += Time.Delta;
        // The count runs on while Fight.isDead holds, so an overdue spirit comes once that has
        // passed.
        if (i_LW >= liWu_Time && liWuIsOver && !Fight.isDead)
        {
            jingLingGO.Trigger($"JingLing_0{Rand.Range(1, 5)}");
            randomLiWuID = Rand.Range(1, 8);
            (jingLiIsChuXian, liWuIsOver) = (true, false);
        }

        if (jingLiIsChuXian && Timers.Elapse(ref j_XS, SpiritSeconds))
            MissJingLing();
    }

    private void GiveExperience()
    {
        // Difficulty plays no part: stage 10 gives 10 * 10 * 1000 = 100,000 on normal and elite
        // alike.
        long experience = Here.Stage * Here.Stage * 1000;
        Player.AddJingYan(experience);
        Bless("精灵祝福：经验+" + Big(experience));
    }

    private void GiveBoost(UIBuff boost, string toast)
    {
        boost.Node.Show();
        boost.SetBuff();
        Bless(toast);
    }

    private void Bless(string toast)
    {
        SetTiShi(toast);
        Player.AddJingLingGeShu();
    }
}
