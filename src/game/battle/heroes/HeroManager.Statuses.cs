/*
 * Runs the five statuses a unit can suffer, from the roll that lets one land to its end.
 * Buf_KaiShi filters an attempt and passes it to Afflict, which sets flag and icon; OnUpdate then
 * calls StepStatuses after StepGauges to deal the damage of poison and devouring and to age
 * whatever is on. Time, death, taps and cleansing all end a status through Buf_JieShu, so flag,
 * icon and heroIsDebuff change together. StepGauges reads the sleep, freeze and devour flags and
 * holds the attack and rage gauges still meanwhile.
 */
namespace Vexmoor.Game.Battle;

// What the boss's skills put on a unit.
public sealed partial class HeroManager
{
    /// <summary>
    /// The ids must stay consecutive from Poison to Devour: the range checks and the loop in
    /// AllBufJieChu rely on it.
    /// </summary>
    public const int Poison = 1, Sleep = 2, Confusion = 3, Freeze = 4, Devour = 5;

    /// <summary>The taps on the boss that free a devoured unit.</summary>
    public const long tunShi_TapCiShu = 20;

    private const int IceTaps = 5;
    private const float StatusSeconds = 30, PoisonInterval = 5;

    /// <summary>Poisoned, asleep, confused, frozen, devoured.</summary>
    public bool heroIsZhongDu_Bool, heroIsSleep_Bool, heroIsHunLuan_Bool, heroIsBingDong_Bool, heroIsTunShi_Bool;

    /// <summary>Any of the five is on.</summary>
    public bool heroIsDebuff;

    internal long buf_Du_Damage, buf_TunShi_Damage;
    internal StatusIcon icon_Du_GO = null!, icon_Sleep_GO = null!, icon_HunLuan_GO = null!, icon_BingDong_GO = null!;
    internal StatusIcon icon_TunShi_GO = null!;
    internal BattleEffect TX_BingDong_GO = null!;
    internal Node tunShi_TiShi_GO = null!;
    internal Label tunShi_TiShi_Text = null!;
    private int bingDongHP = IceTaps;
    private long tunShi_TapDangQian, tunShi_TapMuBiao;
    private float i_Buf_ZhongDu, i_Buf_Sleep, i_Buf_HunLuan, i_Buf_BingDong, i_Buf_TunShi, a_Buf_TunShi;
    /// <summary>
    /// The age at which the poison next hurts: 5, then 10, 15 and so on. It has to return to 5
    /// whenever the poison's timer returns to 0.
    /// </summary>
    private float buf_Du_JianGe = PoisonInterval;

    /// <summary>Brings <see cref="heroIsDebuff"/> up to date.</summary>
    public void HeroIsDebuff() =>
        heroIsDebuff = heroIsZhongDu_Bool || heroIsSleep_Bool || heroIsHunLuan_Bool || heroIsBingDong_Bool || heroIsTunShi_Bool;

    /// <summary>Tries to put a status on the unit. One that is already on keeps its timer.</summary>
    public void Buf_KaiShi(int bufID)
    {
        // The order decides the outcome: a dodge spares the shield, and a shielded unit goes to
        // ShengDunPoSun even while invincible.
        if (Node.Tag == "YuanSu")
            Say("免疫", Color.Green);
        else if (Rand.Range(0f, 1f) <= heroDuoShan_JiNeng)
            Say("躲闪", Color.Green);
        else if (bufID is < Poison or > Devour)
            return;
        else if (isShengDun)
            ShengDunPoSun();
        else if (heroIsWuDi_Bool)
            Say("无敌", Color.Green);
        else
            Afflict(bufID);
    }

    /// <summary>Ends a status. A freeze or a devouring keeps its timer, so the next one is shorter.</summary>
    public void Buf_JieShu(int bufID)
    {
        if (bufID is < Poison or > Devour)
            return;
        Flag(bufID) = IconOf(bufID).IsOn = false;
        HeroIsDebuff();
        // These three hold the gauges still; setting this lets a rage gauge that is already full
        // offer the skill again.
        jiNengIsOver |= bufID is Sleep or Freeze or Devour;
        switch (bufID)
        {
            case Poison:
                (i_Buf_ZhongDu, buf_Du_JianGe) = (0, PoisonInterval);
                break;
            case Sleep:
                i_Buf_Sleep = 0;
                break;
            case Confusion:
                i_Buf_HunLuan = 0;
                break;
            case Freeze:
                bingDongHP = IceTaps;
                break;
            case Devour:
                tunShi_TiShi_GO.Hide();
                break;
        }
    }

    /// <summary>Cleanses the unit of every status.</summary>
    public void AllBufJieChu()
    {
        for (int bufID = Poison; bufID <= Devour; bufID++)
        {
            if (Flag(bufID))
                Buf_JieShu(bufID);
        }

        if (!heroIsDead_Bool)
            Say("净化", Color.Green);
    }

    /// <summary>
    /// For base damage 3, stage 2, difficulty 1 and 10000 per stage, AgainstParty gets 3 * 2 * 10 +
    /// 1 * 2 * 10000 = 20060. Stages count from 1, hence the index one lower.
    /// </summary>
    private static long TickDamage(long baseDamage, int elitePerStage)
    {
        int stage = PlayerDataModel.loadLevel_Int;
        int difficulty = BossPool.Instens.suoYouBoss[stage - 1].nanDu;
        return DamageMath.AgainstParty(baseDamage * stage * 10 + difficulty * stage * elitePerStage);
    }

    /// <summary>
    /// Returns the field by reference so that callers can write through it. An id out of range
    /// would land on the devour flag, so public methods check it first.
    /// </summary>
    private ref bool Flag(int bufID)
    {
        switch (bufID)
        {
            case Poison: return ref heroIsZhongDu_Bool;
            case Sleep: return ref heroIsSleep_Bool;
            case Confusion: return ref heroIsHunLuan_Bool;
            case Freeze: return ref heroIsBingDong_Bool;
            default: return ref heroIsTunShi_Bool;
        }
    }

    private StatusIcon IconOf(int bufID) => bufID switch
    {
        Poison => icon_Du_GO,
        Sleep => icon_Sleep_GO,
        Confusion => icon_HunLuan_GO,
        Freeze => icon_BingDong_GO,
        _ => icon_TunShi_GO,
    };

    private void Afflict(int bufID)
    {
        StatusIcon icon = IconOf(bufID);
        Flag(bufID) = icon.IsOn = true;
        HeroIsDebuff();
        Vector2 point = Node.CanvasPosition + new Vector2(0, 10);
        Texts.SetWenBenTeXiao(TeXiao_WenBenPool.HeroLayer, point, icon.Picture, icon.Caption, false, Color.Magenta);
        if (bufID == Freeze)
            bingDongHP = IceTaps;
        if (bufID != Devour)
            return;
        // With 130 taps so far the goal is 150, and the label asks for 20. The goal must be set
        // before ShowTapsToFreedom subtracts from it.
        tunShi_TapMuBiao = tunShi_TapCiShu + PlayerDataModel.tapCiShu;
        ShowTapsToFreedom();
        tunShi_TiShi_GO.Show();
    }

    private void ChipIce()
    {
        // The first tap takes 5 to 4 and triggers "TX_PoBing_01"; the fifth triggers
        // "TX_PoBing_05" and ends the freeze.
        bingDongHP--;
        TX_BingDong_GO.Trigger($"TX_PoBing_{IceTaps - bingDongHP:00}");
        if (bingDongHP <= 0)
            Buf_JieShu(Freeze);
    }

    private void ShowTapsToFreedom()
    {
        tunShi_TapDangQian = PlayerDataModel.tapCiShu;
        tunShi_TiShi_Text.Text = $"你的队友被怪物吞噬，点击{tunShi_TapMuBiao - tunShi_TapDangQian}次怪物帮助他逃脱。";
    }

    private void StepStatuses()
    {
        if (heroIsZhongDu_Bool)
            StepPoison();
        if (heroIsSleep_Bool)
            Age(Sleep, ref i_Buf_Sleep);
        if (heroIsHunLuan_Bool)
            Age(Confusion, ref i_Buf_HunLuan);
        if (heroIsBingDong_Bool)
            Age(Freeze, ref i_Buf_BingDong);
        if (heroIsTunShi_Bool)
            StepDevour();
    }

    private void StepPoison()
    {
        // Looks one frame ahead because the timer only advances in Age below, which may also end
        // the poison and reset both values.
        if (i_Buf_ZhongDu + Time.Delta >= buf_Du_JianGe)
        {
            BossHitHero("瘴气", TickDamage(buf_Du_Damage, 10000));
            buf_Du_JianGe += PoisonInterval;
        }

        Age(Poison, ref i_Buf_ZhongDu);
    }

    private void StepDevour()
    {
        if (Timers.Elapse(ref a_Buf_TunShi, 1))
            BossHitHero("吞噬", TickDamage(buf_TunShi_Damage, 20000));
        // Refreshes the count before Age compares it with the goal, so the last tap frees the unit
        // in this same frame.
        if (tunShi_TapDangQian != PlayerDataModel.tapCiShu)
            ShowTapsToFreedom();
        Age(Devour, ref i_Buf_TunShi, freed: tunShi_TapDangQian >= tunShi_TapMuBiao);
    }

    private void Age(int bufID, ref float timer, bool freed = false)
    {
        if (!Timers.Elapse(ref timer, StatusSeconds) && !heroIsDead_Bool && !freed)
            return;
        // Buf_JieShu leaves the freeze and devour timers alone, so without this their next round
        // would start already expired.
        timer = 0;
        Buf_JieShu(bufID);
    }
}
