/*
 * Plays the battle scene from the tutorial to elite fights, with time that moves only as a test
 * waits or steps. A test prepares a save, enters a stage and drives the fight by clicks and taps,
 * often reaching into the fight or a hero to set health or force a defeat. Most fights call
 * ToughenBoss first, so that the boss is still alive when the awaited event comes. Since time can
 * be frozen by skills, dialogues and adverts, several tests end by checking that Time.Scale is
 * back at 1.
 */
using System.Globalization;

namespace Vexmoor.Tests.Journeys;

public sealed class BattleJourneys
{
    [Fact]
    public void TheTutorialLeadsFromTheFirstTapToTheFirstSkillAndNeverReturns()
    {
        using var game = Journey.From(Saves.New).EnterStage(1).Expect("Kragmar01：皮皮虾怪(普通)", "属性:无");
        game.WaitFor("哇哈哈哈！你竟敢挑战我？好大的胆子！", 1.2f).Click("Button_Next").WaitFor("???", 0.4f);
        for (int i = 0; i < 5; i++)
            game.Click("Button_Next").Wait(0.3f);
        game.Expect("点击或者常按怪物，进行攻击！").TapUntilDialogue().Expect("嗯？有蚊子叮到我了吗？");
        // A click during the dialogue must neither advance it nor count as a hit, so the tap count
        // below is still the 15 that brought the dialogue up.
        game.ClickAt(0, 100).Wait(0.3f).Expect("嗯？有蚊子叮到我了吗？");
        Assert.Equal(15, PlayerDataModel.tapCiShu);
        game.FinishDialogue().TapUntilDialogue().FinishDialogue().Expect("莉安卡 加入队伍中。");

        game.ToughenBoss().WaitFor("被怪物弄伤了", 30).FinishDialogue().Expect("点击英雄头像，给她加血。");
        HeroManager hero = game.The<HeroManager>();
        // Low health leaves room for healing: one click on the portrait adds 2, from 10 to 12.
        hero.heroHP = 10;
        game.Click("Portrait_01");
        Assert.Equal(12, hero.heroHP);

        // Back at full health, the hero can last through the long wait for the skill.
        hero.heroHP = hero.heroHPMax;
        game.WaitFor("浑身充满了力量", 60).FinishDialogue().Click("JiNeng_Button01").Wait(1);
        Player.AddJingYan(1000);
        game.Click("升级").Click(game.The<UP_Heros>().button).Click(game.The<UP_Heros>().button).Close();
        game.WaitFor("以后就靠你了").Click("Button_Next").WaitFor("尝尝苦头吧！", 1).FinishDialogue();
        // The restart reads the saved state, so a tutorial that was not marked as done would show
        // its dialogue here again.
        Assert.Empty(game.Restart().EnterStage(1).Wait(2).All<Take_01>());
    }

    [Fact]
    public void NeitherARecruitNorADoubleClickDerailsTheTutorial()
    {
        using var game = Journey.From(Saves.New, save => save.tongJiDate.ZuanShi = 1000).EnterStage(1).Wait(1.2f);
        // No wait between the clicks, unlike the 0.3 seconds a page gets in the test above, so
        // some arrive while a line is still coming out.
        game.Click("Button_Next").Click("Button_Next").Click("Button_Next").Click("Button_Next").Wait(0.6f);
        game.Expect("不过，看你的身体状态", "莉安卡").FinishDialogue().TapUntilDialogue().FinishDialogue();

        game.Click("Slot_02").Click(game.All<UP_Heros>()[1].button).WaitFor("是一名牧师", 1).Click("Button_Next").Wait(0.3f).Close();

        game.Expect("点击角色按钮").TapUntilDialogue().Expect("变强了那么一点点").Click("Button_Next").WaitFor("战斗力不足5", 1);
        game.Wait(0.3f).FinishDialogue().Expect("莉安卡 加入队伍中。");
    }

    [Fact]
    public void ASecondAccountOnTheDeviceSkipsTheTutorialAndRecruitsItsFirstHero()
    {
        using var game = Journey.From(Saves.New, save =>
        {
            // The mark of a finished tutorial lies in the device's preferences and not in the
            // save, so a brand-new save can meet it already set.
            Prefs.SetInt("DuiBai_Key", 1);
            // One diamond pays for the first hero exactly, so the second unlock below must be
            // refused.
            save.tongJiDate.ZuanShi = 1;
        }).EnterStage(1).Wait(2);
        Assert.Empty(game.All<HeroManager>());

        game.Click("升级").Click("解锁").Expect("莉安卡加入队伍").WaitFor("应该不会出现这个对白", 1).FinishDialogue();
        game.Click("解锁").Expect("钻石不足");
        Assert.True(game.The<HeroManager>().heroHP > 0);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AFirstClearPaysOnceAndOpensTheNextStageForGood()
    {
        using var game = Journey.From(Saves.New, save => Saves.Reach(save, 1, 0, heroes: 1, level: 30, itemLevel: 0)).EnterStage(1);
        SkarvelsManager fight = game.The<SkarvelsManager>();
        game.Click("下一关").Expect("当前关卡还未通关！");

        game.Press(fight.Node).Until(() => fight.isDead, 60).Release().WaitFor("恭喜通关", 2);
        // The panel shows the best time rounded to two decimals without trailing zeros, so 12.50
        // reads 12.5; the invariant culture keeps the point whatever the machine's language.
        string seconds = Math.Round((double)fight.boss.zuiSuTongGuan[0], 2).ToString(CultureInfo.InvariantCulture);
        game.Expect($"通关时间：{seconds}秒（最快）\n下一关已经解锁！", "钻石", "+1", "经验", "+4000");
        // By the time the panel shows, the next boss already stands, so isDead is false again.
        Assert.False(fight.isDead);
        Assert.True(fight.gameGUI.nextStageHint.Active);

        // The second kill of the same stage adds no diamond: the count stays at the 1 from the
        // first clear.
        game.KillBoss().Wait(2);
        Assert.Equal(1, Player.baoShi);
        game.Click("下一关").UntilScene("Level_Loading").UntilScene("Level_01").Expect("Kragmar02：").Restart();
        Assert.Equal(2, PlayerDataModel.guanKaLevel);
    }

    [Theory]
    [InlineData(12, true, 61, "+19.20万")]
    [InlineData(50, false, 99, "+20.00万")]
    public void FirstClearsPayByStageAndDifficulty(int stage, bool elite, int diamonds, string experience)
    {
        // With the elite progress one stage short, an elite row counts as a first clear: for stage
        // 12 it stands at 11.
        using var game = Journey.From(Saves.New, save => Saves.Reach(save, 50, stage - 1, heroes: 6, level: 20, itemLevel: 1));
        game.EnterStage(stage, elite).KillBoss().WaitFor("下一关已经解锁！", 2).Expect(experience);
        // Only a normal clear moves guanKaLevel, from 50 to 51; an elite clear leaves it at 50.
        Assert.Equal((diamonds, elite ? 50 : 51), (Player.baoShi, PlayerDataModel.guanKaLevel));
    }

    /// <summary>
    /// The rows are the joints of the travel order: normal 49 leads on to elite 1 and back again,
    /// and elite 49 leads on to stage 50.
    /// </summary>
    [Theory]
    [InlineData(49, false, "下一关", "Kragmar01", "(精英)")]
    [InlineData(49, true, "下一关", "Kragmar50", "(普通)")]
    [InlineData(61, false, "下一关", "Kragmar50", "(普通)")]
    [InlineData(1, true, "上一关", "Kragmar49", "(普通)")]
    [InlineData(50, true, "上一关", "Kragmar61", "(普通)")]
    public void TravelCrossesBetweenTheDifficulties(int stage, bool elite, string button, string boss, string difficulty)
    {
        using var game = Journey.From(Saves.Late).EnterStage(stage, elite);
        game.Click(button).UntilScene("Level_Loading").UntilScene("Level_01").Expect(boss, difficulty);
        game.Click("地图").UntilScene("Level_GuanKa");
    }

    [Fact]
    public void SkillsFreezeTheFightCastThemselvesWhenChosenAndShrinkWithEffectsOff()
    {
        using var game = Journey.From(Saves.Early).EnterStage(11).ToughenBoss();
        HeroManager hero = game.The<HeroManager>();
        game.Until(() => hero.jiNengButton01_GO.Active, 60);
        long dealt = Player.hero01ShuChu;
        // With heroBaoJi at -1 the skill deals exactly three times heroDamage * heroLevel, which
        // the total below relies on.
        hero.heroBaoJi = -1;
        game.Click("JiNeng_Button01");
        // The bar's fill must be the same half a second later, as the fight stands still while the
        // skill plays.
        float charge = hero.attackBar.Fill;
        game.Wait(0.5f);
        Assert.Equal(charge, hero.attackBar.Fill);
        Assert.Equal(3 * hero.heroDamage * hero.heroLevel, Player.hero01ShuChu - dealt);
        Assert.Equal(3, game.Labels.Count(label => label.Text == "剑舞疾风" && label.Color == Color.Yellow));

        game.Wait(0.5f).Click("技能").Expect("手动", "???");
        Assert.False(game.CanClick("???"));
        // Choosing the skill in the panel makes it cast by itself; after the restart nobody
        // presses its button, yet its name has to appear.
        game.Click("剑舞疾风").Close().Restart().EnterStage(11).ToughenBoss();
        game.Click("设置").Click("图形特效:开").Close().WaitFor("剑舞疾风", 60).Step();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void BelowStageFiftyTheFallenComeBackByThemselvesOrForAnAdvert()
    {
        using var game = Journey.From(Saves.Late).EnterStage(49).ToughenBoss().FellParty().Wait(2).ExpectNo("再刷本关");
        SkarvelsManager fight = game.The<SkarvelsManager>();
        int adverts = GuangGaoCiShu.GetIntance().GetGuangGaoShengYu();

        // Closing the first hero's panel costs nothing. Only the third hero is revived at once,
        // for one advert, so the list holds just 3 and the remaining count drops by one.
        game.Click("Portrait_02").Close().Click("Portrait_03").Click("立即复活");

        Assert.Equal([3], fight.herosList.Select(unit => unit.heroID));
        Assert.Equal(adverts - 1, GuangGaoCiShu.GetIntance().GetGuangGaoShengYu());
        // The others need no advert and are back within the table's revival time.
        game.TapBoss().Until(() => fight.deadHerosList.Count == 0, BattleTable.Current.fuHuoTime);
    }

    [Fact]
    public void AnEliteDefeatCountsDownToAFreshFight()
    {
        using var game = EliteFight();
        SkarvelsManager fight = game.The<SkarvelsManager>();
        Assert.Equal(Color.Yellow, fight.nameText.Color);

        // The panel must hold off for 0.9 seconds, then count down from 30 and start the fight
        // again without a click.
        game.FellParty().Wait(0.9f).ExpectNo("再刷本关").Expect("再刷本关\n(30)").WaitFor("(29)", 2).Until(() => !Player.isGameOver, 30);

        Assert.Equal(fight.boss.HpMax, fight.bossHP);
        Assert.All(fight.units, unit => Assert.Equal(unit.heroHPMax, unit.heroHP));
    }

    [Fact]
    public void AWinAfterADefeatKeepsItsTimeAndLeavesNoPanelBehind()
    {
        using var game = EliteFight().Wait(2).FellParty().Wait(0.5f);
        SkarvelsManager fight = game.The<SkarvelsManager>();

        // The boss dies after the party but before the panel opens, so victory and defeat overlap;
        // the panel must be gone once the win is announced.
        game.KillBoss().WaitFor("再刷本关", 1).Click("再刷本关").WaitFor("恭喜通关", 2).Wait(0.1f).ExpectNo("再刷本关");

        // Index 1 holds the elite time. The two seconds fought before the defeat must be part of
        // it, so a clock restarted by the retry would fail here.
        Assert.True(fight.boss.zuiSuTongGuan[1] >= 2);
    }

    [Fact]
    public void TheExtraChestPaysForAnAdvertAndIsKeptWhenNoneCanBeWatched()
    {
        using var game = Journey.From(Saves.Early).EnterStage(11).KillBoss().Wait(2).ToughenBoss();
        SkarvelsManager fight = game.The<SkarvelsManager>();
        // At 0 the advert pays straight away; at 1, as in the skipped advert's test, one really
        // plays and can be broken off.
        Player.IsPlayADS = 0;
        game.Click("ExtraChest").Expect("额外奖励宝箱").Click("返回").Click("ExtraChest").Click("看视频(剩:20次)");
        game.Expect("获得额外奖励", "广告剩余：19次", "+1");
        Assert.False(game.CanClick("ExtraChest"));

        game.KillBoss().Wait(2).Click("ExtraChest");
        // Uses up the day's adverts until none is left, so that the next click finds nothing to
        // watch and the chest has to stay.
        while (GuangGaoCiShu.GetIntance().GetGuangGaoShengYu() > 0)
            GuangGaoCiShu.GetIntance().AddCiShu();
        game.Click("看视频").Expect("未链接网络！");
        Assert.Equal(1, fight.eWBaoXiangShu);
    }

    [Fact]
    public void TheSpiritGivesEachGiftOnceAndItsAdvertLeavesNoCover()
    {
        using var game = Journey.From(Saves.Early).EnterStage(11).ToughenBoss();
        game.CallSpirit(gift: 6).Click("Spirit").Expect("结束（10)").Click("领取").WaitFor("精灵祝福：钻石+10颗");
        // The early save starts with 60 diamonds, and the gift adds 10.
        Assert.Equal(70, Player.baoShi);
        // The offer lapses after 10 seconds, so waiting 10.1 closes it unclaimed.
        game.TapBoss().CallSpirit(gift: 7).Click("Spirit").Wait(10.1f).ExpectNo("结束（");

        game.CallSpirit(gift: 3).Click("Spirit").Click("Spirit").Expect("英雄的攻击速度翻倍", "29秒");
        // Three calls and a double click leave the count at 2: neither the lapsed offer nor the
        // second click adds to it.
        Assert.Equal(2, PlayerDataModel.jingLingGeShu);
        HeroManager hero = game.The<HeroManager>();
        Assert.Equal(0.5f, hero.damageCDBeiShu);
        // The heroes fall one second before the blessing ends and it runs out during the next two,
        // so the factor must return from 0.5 to 1 for the fallen as well.
        game.Wait(BattleTable.Current.buffCD - 1).FellParty().Wait(2);
        Assert.Equal(1, hero.damageCDBeiShu);
    }

    [Fact]
    public void AnAdvertBegunInACloseUpAndSkippedPaysNothingAndLeavesTheFightRunning()
    {
        using var game = Journey.From(Saves.Early).EnterStage(11).ToughenBoss();
        Player.IsPlayADS = 1;
        int keys = Player.daoZeiYaoShi;

        game.CallSpirit(gift: 7).Click("Spirit").The<HeroManager>().ShiFangJiNeng(1);
        // Closing another window during the advert must not set time running, so the scale is
        // still 0 until the advert itself is skipped.
        game.Click("领取").Expect("广告播放中").Wait(2).The<ErrorLogOnGUIMyTools>().Close();
        Assert.Equal(0, Time.Scale);
        game.Step().Click("跳过(无奖励)").Step();

        game.ExpectNo("广告播放中").TapBoss();
        Assert.Equal((keys, 1), (Player.daoZeiYaoShi, Time.Scale));
    }

    [Fact]
    public void UpgradeRowsFollowLevelsBoughtElsewhereAndTapsEarnDiamonds()
    {
        using var game = Journey.From(Saves.Early, save => save.zhuJiaoDate.TapZongShu = 2500).EnterStage(11).ToughenBoss();
        UP_Tap row = game.Click("升级").The<UP_Tap>();
        game.Click(row.button).Close();
        // This level is bought past the row, which must show the new level and price when the
        // panel opens again.
        Player.TapLevelUp();
        game.Click("升级");
        Assert.Equal($"{PlayerDataModel.tapLevel}", row.levelText.Text);
        Assert.Equal(PlayerDataModel.HumanReadableByteCount(Player.TapNeedEXP), row.priceText.Text);

        // Each claim takes 1000 taps and pays one diamond: 2500 taps give two claims, leave 500 of
        // the next 1000 and raise 60 diamonds to 62.
        game.Close().Click("任务").Click("领取").Click("领取").Expect("获得宝石+1颗", "500/1000").Click("未达成");
        Assert.Equal(62, Player.baoShi);
    }

    [Fact]
    public void AnUrgentTaskCountsDamageAcrossBarsAndCanBeGivenUp()
    {
        using var game = Journey.From(Saves.Early).EnterStage(11).ToughenBoss().WaitFor("紧急任务！20秒内造成", 51);
        var (fight, task) = (game.The<SkarvelsManager>(), game.The<RenWuManager>());
        game.Click("放弃").Wait(1).ExpectNo("紧急任务");

        (fight.bossHP, fight.bossHPShu) = (0, 2);
        fight.bossHP_Max = PlayerDataModel.zhanDouLi * 1000;
        task.RenWuKaiShi();
        game.TapBoss();
        // The boss began this tap with an empty bar and more in reserve. Crossing into the next
        // bar must neither turn the progress negative nor fill it with a whole bar's worth.
        Assert.InRange(task.jinDu, 0, 0.9f);
        fight.bossHP = 0;
        game.TapBoss().Expect("完成紧急任务");
        Assert.Equal(1, Player.jinJiRenWuCiShu);
    }

    /// <summary>
    /// Ten elite stages are already cleared, so stage 10 is fought again here and not for the first
    /// time.
    /// </summary>
    private static Journey EliteFight() =>
        Journey.From(Saves.New, save => Saves.Reach(save, 50, eliteStages: 10, heroes: 6, level: 20, itemLevel: 1))
            .EnterStage(10, elite: true).ToughenBoss();
}
