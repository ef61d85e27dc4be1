/*
 * Plays the rules of a fight through SkarvelsManager and compares exact numbers for the boss, the
 * heroes and the player's records. xUnit builds a new instance for each test, so the constructor
 * starts another Journey and Dispose ends it. A test sets fields of the manager or of its
 * HeroManager units, then acts through taps and waits on the screen or by calling a skill
 * directly. Where a hero must surely be hit, heroDuoShan is set to -1 first.
 */
namespace Vexmoor.Tests.Game.Battle;

/// <summary>The fight's rules, in the real scene, against a harmless boss without an element and with the party holding still.</summary>
public sealed class FightTests : IDisposable
{
    private readonly Journey game;
    private readonly SkarvelsManager fight;

    public FightTests()
    {
        game = Journey.From(Saves.New, save => Saves.Reach(save, 1, 0, heroes: 6, level: 10, itemLevel: 0)).EnterStage(1).ToughenBoss();
        fight = game.The<SkarvelsManager>();
        fight.bossHit_Time = 1000;
        fight.herosList.ForEach(unit => unit.SetDCDBeiShu(1e6f));
    }

    /// <summary>
    /// Covers the current bar only: when an emptied bar is replaced by a full one, this is back at
    /// 0.
    /// </summary>
    private ulong Dealt => fight.bossHP_Max - fight.bossHP;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ExcessDamageIsLostTicksNeverKillAndAWrappedDamageSaturates()
    {
        (fight.bossHP_Max, fight.bossHP, fight.bossHPShu) = (500, 1, 1);
        // One point is left with one bar behind it, so the tap opens the last bar at a full 500,
        // not at 500 less the surplus.
        game.TapBoss();
        Assert.Equal((500ul, 0), (fight.bossHP, fight.bossHPShu));

        // The negative amount plays a wrapped damage. Its first tick empties the bar, yet isDead
        // stays false until a tap lands.
        fight.BossLiuXue(-5);
        game.Wait(1.1f);
        Assert.Equal((0ul, false, 9_000_000_000_000_000_000), (fight.bossHP, fight.isDead, Player.Exp));
        game.TapBoss();
        Assert.True(fight.isDead);
    }

    [Fact]
    public void AnAttackThatWouldWrapToASmallNumberSaturatesAndSoDoesItsStatistic()
    {
        HeroManager warrior = fight.units[0];
        // Times 4, this value is 2^64 + 4, which wraps to 4 in 64 bits; a check for negative
        // results alone would miss it.
        Player.SetBianYangJiaCheng((1L << 62) + 1);
        warrior.GetHeroShuXing();
        Assert.Equal((long.MaxValue, long.MaxValue), (warrior.heroDamage, Player.TapDamage));

        // Two hits are needed: the first fills the statistic to long.MaxValue, and the second
        // would wrap it.
        warrior.HitBoss();
        warrior.HitBoss();
        Assert.Equal(long.MaxValue, Player.hero01ShuChu);
    }

    [Fact]
    public void OnlyABossWithExtraBarsCountsThem()
    {
        game.ExpectNo("×");
        (fight.bossHpShuMax, fight.bossHPShu) = (2, 2);
        // The label counts the current bar as well, so two in reserve show as ×3.
        game.TapBoss().Expect("×3");
        fight.bossHP = 1;
        game.TapBoss().Expect("×2");
    }

    [Fact]
    public void DamageOverTimeTicksToTheEndAndKeepsItsAgeWhenRenewed()
    {
        fight.BossLiuXue(1000);
        fight.BossBingDong(1);
        game.Wait(6.1f);
        // Six ticks of 1000 have passed. The renewal raises the next four to 2000 but must not
        // restart the duration, or the bleed would still run at the final check.
        fight.BossLiuXue(2000);
        game.Wait(4.1f);

        Assert.Equal((6 * 1000 + 4 * 2000, 33), (Player.hero01ShuChu, Player.chongWu01ShuChu));
        Assert.False(fight.BossIsLiuXue || fight.BossIsBingDong);
    }

    [Fact]
    public void GuardsAndDefencesAnswerDebuffs()
    {
        fight.BossPoFang();
        fight.BossJDFangYu();
        game.Expect("无效");
        Assert.Equal(50, fight.FangYuJiaCheng);
        fight.BossPoFang();
        fight.BossFangYu();
        game.Expect("防御失败");
        Assert.Equal(1, fight.FangYuJiaCheng);

        long attack = fight.units[0].heroDamage;
        fight.BossBianYang();
        Assert.Equal(3 * attack, fight.units[0].heroDamage);
        fight.BossQuSan();
        fight.BossYunXuan();
        game.Step().Expect("免疫");
        Assert.Equal((false, false, attack), (fight.BossIsYunXuan, fight.BossIsBianYang, fight.units[0].heroDamage));
    }

    [Fact]
    public void ATrapThatOutlastsAReplayDoesNotSlowTheWholeNextFight()
    {
        // The replay begins with the trap still on, so the interval must come from the boss's
        // DamageCD, not from a slowed value or the constructor's 1000.
        fight.BossXianJing();
        fight.gameGUI.ChongShua();
        Assert.Equal(fight.boss.DamageCD, fight.bossHit_Time);
    }

    [Fact]
    public void TheBossShieldStopsATapButNotAHero()
    {
        fight.AddShengDun();
        game.TapBoss();
        Assert.Equal((0ul, false), (Dealt, fight.isShengDun));

        fight.AddShengDun();
        fight.units[0].HitBoss();
        Assert.True(Dealt > 0 && !fight.isShengDun);
    }

    [Fact]
    public void EveryBossSkillRunsWithItsEffect()
    {
        foreach (JiNeng skill in Enum.GetValues<JiNeng>())
        {
            // With a single skill in the list and the index at 0, BossJiNeng has only this one to
            // run.
            fight.JN_List.Clear();
            fight.JN_List.Add(skill);
            fight.dangQianJiNengID = 0;
            fight.BossJiNeng();
            game.Step(2, seconds: 1).Step(2, seconds: 0.3f).Until(() => Time.Scale == 1);
        }

        Assert.Empty(game.Runtime.MissingResources);
    }

    [Fact]
    public void ABombBlowsUpUnlessItIsTappedAway()
    {
        SummonRow bomb = BattleTable.Current.guiDan;
        fight.JN_ZhaoHuanGuiDan_All();
        for (int i = 0; i < bomb.hpMax; i++)
            game.Click("Bomb");
        Assert.Empty(game.Wait(0.5f).All<ZHW_GuiDan>());
        Assert.Equal(0ul, Dealt);

        HeroManager hero = fight.units[0];
        // The hit is now certain and costs 60% of full health, cut to a whole number: a maximum of
        // 101 loses 60 and leaves 41.
        hero.heroDuoShan = -1;
        fight.JN_ZhaoHuanGuiDan_All();
        Assert.Empty(game.Wait(bomb.jiNengCD + 0.5f).All<ZHW_GuiDan>());
        Assert.Equal(hero.heroHPMax - (long)(hero.heroHPMax * 0.6f), hero.heroHP);
    }

    [Fact]
    public void TapsBreakIceAndFreeTheDevoured()
    {
        var (frozen, devoured) = (fight.units[0], fight.units[1]);
        game.Draws(1, 1);
        frozen.Buf_KaiShi(HeroManager.Freeze);
        devoured.Buf_KaiShi(HeroManager.Devour);
        // The ice is checked before each of the five clicks, so four must not be enough to break
        // it.
        for (int i = 0; i < 5; i++)
        {
            Assert.True(frozen.heroIsBingDong_Bool);
            game.Click("Portrait_01");
        }

        // Three taps leave 17 in the prompt, so freeing the devoured hero takes 20 in all.
        game.TapBoss(3).Expect("点击17次怪物").TapBoss(17);
        Assert.False(frozen.heroIsDebuff || devoured.heroIsDebuff);
    }

    [Fact]
    public void PoisonTicksSixTimesAndAShieldTakesOneOfThem()
    {
        HeroManager hero = fight.units[0];
        hero.heroDuoShan = hero.heroDuoShan_JiNeng = -1;
        hero.heroNuQiCD = 1000;
        hero.Buf_KaiShi(HeroManager.Poison);
        hero.AddShengDun();

        // Ticks come about five seconds apart. The shield takes the first, and the 25.2 seconds
        // after it hold the other five.
        game.WaitFor("抵挡", 5.1f).Wait(25.2f);

        Assert.Equal((5 * 10 * hero.buf_Du_Damage, false), (hero.heroHPMax - hero.heroHP, hero.heroIsDebuff));
    }

    [Fact]
    public void TheHealerTendsTheMostHurtAndTheConfusedHitTheirOwn()
    {
        var (warrior, priest, archer) = (fight.units[0], fight.units[1], fight.units[2]);
        (warrior.heroHP, archer.heroHP) = (warrior.heroHPMax / 2, 1);
        priest.HitBoss();
        Assert.Equal((1 + priest.heroDamage, 0ul), (archer.heroHP, Dealt));

        // Only the priest is left for the confused warrior to hit, and the loss of 7 shows that
        // the blow uses bossDamage.
        fight.herosList.RemoveAll(unit => unit != warrior && unit != priest);
        (warrior.heroIsHunLuan_Bool, priest.heroDuoShan, fight.bossDamage) = (true, -1, 7);
        warrior.HitBoss();
        Assert.Equal((priest.heroHPMax - 7, 0ul), (priest.heroHP, Dealt));
    }

    [Fact]
    public void TheAwakenedMageChargesUpAndBursts()
    {
        HeroManager mage = fight.units[5], elemental = fight.herosList.Single(unit => unit.heroID == Heros.ElementalId);
        Assert.Equal(50, elemental.heroDamage);
        ZhuangBeiPool.Instens.shenQi[5].shenQiLevel = 5;
        elemental.GetHeroShuXing();
        Assert.Equal(600, elemental.heroDamage);

        mage.heroBaoJi = -1;
        int points = mage.nuQiDians.Length;
        // Runs points + 1 times. With 5 points the multiples 1 to 6 add up to 21 times heroDamage,
        // plus 5 × 7140.
        for (int i = 0; i <= points; i++)
            mage.HitBoss();
        Assert.Equal(mage.heroDamage * Enumerable.Range(1, points + 1).Sum() + points * 7140, Player.hero06ShuChu);
    }

    [Fact]
    public void HoldingKeepsTheComboWhoseBonusBeginsAtHit501()
    {
        long attack = fight.units[0].heroDamage;
        // Starting at 498 puts both sides of the threshold within a few hits: damage is plain at
        // 500 and doubled at 501.
        Player.lianJiShu = 498;
        game.Press(fight.Node).Until(() => Player.lianJiShu == 500, 1);
        Assert.Equal(attack, fight.units[0].heroDamage);
        game.Until(() => Player.lianJiShu == 501, 1).Release();
        Assert.Equal(2 * attack, fight.units[0].heroDamage);

        game.Wait(BattleTable.Current.comboSeconds + 0.1f);
        Assert.Equal((0, attack), (Player.lianJiShu, fight.units[0].heroDamage));
    }

    [Fact]
    public void AtMostAHundredFloatingTextsStayPooled()
    {
        TeXiao_WenBenPool texts = TeXiao_WenBenPool.Instans;
        // Thirty more than the pool keeps; once the texts have run out, the surplus must be gone
        // from the node's children too.
        for (int i = 0; i < 130; i++)
            texts.OverBoss(Vector2.Zero, "闪", Color.White);
        game.Expect("闪").Wait(2.6f).ExpectNo("闪");
        Assert.Equal((100, 100), (texts.TeXiaoPool.Count, texts.ZhongJian.Children.Count));
    }

    [Fact]
    public void AFloatingTextIsInUseForTwoAndAHalfScaledSecondsAndAFrozenFightHoldsIt()
    {
        TeXiao_WenBenPool texts = TeXiao_WenBenPool.Instans;
        texts.OverBoss(Vector2.Zero, "闪", Color.White);
        game.Wait(2.6f);
        TeXiao_WenBen text = texts.TeXiaoPool.Last();
        // Shows texts until the chosen one leaves the pool, so the test does not depend on which
        // the pool hands out first.
        while (texts.TeXiaoPool.Contains(text))
            texts.OverBoss(Vector2.Zero, "闪", Color.White);

        // Only scaled time counts: 2.4 seconds, nothing for the 5 at scale 0, then 0.15 make 2.55,
        // just past the 2.5 limit.
        game.Wait(2.4f);
        Time.Scale = 0;
        game.Wait(5);
        Assert.DoesNotContain(text, texts.TeXiaoPool);
        Time.Scale = 1;
        game.Wait(0.15f);
        Assert.Contains(text, texts.TeXiaoPool);
    }
}
