/*
 * Exercises the dispatch hall, where wood and ore buy timed runs of cleared stages. The tests pick
 * a stage, mode and run count, pay, let time pass and collect, checking the stocks in Village and
 * the level of dropped items. Two tests open the hall directly at a given stage, where a second
 * argument of 1 selects elite mode.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class DispatchJourneys
{
    [Fact]
    public void ADispatchIsPaidRunsWhileTheGameIsClosedAndLevelsItsDrops()
    {
        using var game = Journey.From(Saves.Mid, save =>
        {
            Stocked(save, wood: 100, ore: 100);
            save.guanKaLevelDate.GuanKaSuTongTimes[0].SuTongTimes[0] = 2.5f;
        });
        // A run of stage 1 costs 80 wood and 50 ore. Two would need 160 wood and are refused,
        // while one leaves 20 and 50.
        game.Click("DispatchHall").Expect("第1关", "刷1次").Click("+1").Click("派遣(耗时：1分40秒)").Expect("物资不足!!");
        game.Click("-10").Click("派遣(耗时：1分0秒)").Expect("派遣成功！", "正在派遣中，请等待:");
        Assert.Equal((20, 50), (Village.muCaiShuLiang, Village.kuangShiShuLiang));
        Assert.False(game.CanClick("下一关"));

        // The 30 seconds with the game closed and the 30 skipped afterwards make up the full
        // minute.
        game.Restart(TimeSpan.FromSeconds(30)).Click("DispatchHall").Expect("正在派遣中");
        game.Skip(TimeSpan.FromSeconds(30)).Expect("派遣完成！！");
        ZhuangBei drop = BossPool.Instens.suoYouBoss[0].diaoLuo00[0];
        int level = drop.level;
        // The harvest notice lasts about 6 seconds: it is still there after 5.8 and gone at 6.1.
        game.Draws(0).Click("领取收获").Expect($"{drop.zhuangBeiName}+1", "升级").Wait(5.8f)
            .Expect("派遣收获").Wait(0.3f).ExpectNo("派遣收获");
        Assert.Equal(level + 1, drop.level);
        Assert.True(game.CanClick("下一关"));
    }

    [Fact]
    public void TheSelectionStaysWithinWhatThePlayerHasClearedAndCancellingRefundsNothing()
    {
        using var game = Journey.From(Saves.Mid, save => Stocked(save, wood: 100, ore: 100));
        // From stage 1 the jumps go to 11, 21 and then 29, the last one cleared, instead of 31. On
        // the way back 29, 19, 9 end at 1.
        game.Click("DispatchHall").Click("下10关").Click("下10关").Click("下10关").Expect("第29关")
            .Click("精英").Expect("通关一周目后解锁！");
        // Costs grow with stage and runs: 80 × 29 × 10 is 23,200 wood and 50 × 29 × 10 is 14,500
        // ore.
        game.Click("+10").Expect("刷10次", "2.32万", "1.45万").Click("-10").Click("上10关").Click("上10关").Click("上10关").Expect("第1关");

        game.Click("派遣(耗时").Click("取消派遣").Click("继续派遣").Expect("正在派遣中")
            .Click("取消派遣").Click("确定").Expect("派遣(耗时");
        Assert.Equal(20, Village.muCaiShuLiang);
    }

    [Fact]
    public void EliteNeedsThePreviousEliteClearAndItsOwnTime()
    {
        using var game = Journey.From(Saves.Mid, save => Saves.Reach(save, stage: 50, eliteStages: 10, heroes: 6, level: 30, itemLevel: 8));
        XuanZeGuanKa.Instens.OpenPaiQianDaTing(11, 1);
        // Elite costs ten times the normal wood, 8800 against 880 at stage 11. On stage 12 elite
        // is refused, so the normal 80 × 12 = 960 is shown.
        game.Expect("第11关", "需要打败该关Kragmar", "8800").Click("下一关").Click("精英").Expect("请先通关上一关的精英模式！", "960");
    }

    [Fact]
    public void ANewPlayerCannotStepBelowTheFirstStage()
    {
        using var game = Journey.From(Saves.New);
        XuanZeGuanKa.Instens.OpenPaiQianDaTing(1, 0);
        game.Step().Click("下一关").Expect("第1关", "需要打败该关Kragmar");
    }

    [Fact]
    public void RunsPaidUnderTheGoldenTreeAreAllCollectedAndTheirFoodIsPaidOnce()
    {
        using var game = Journey.From(Saves.Mid, save =>
        {
            Date_ZiYuan dispatch = save.ziYuanDate;
            (dispatch.PaiQianGuanKaID, dispatch.PaiQianCiShu, dispatch.PaiQianZhuangTai, dispatch.PaiQianOverTime) = (49, 50, 1, 9000);
            Prefs.SetString(ZhaoMuDaTing.timeKey, "unreadable");
        });
        int food = Player.chongWuSiLiao;
        // One draw is supplied for each of the 50 paid runs, although the selector afterwards
        // allows 10.
        game.Click("DispatchHall").Expect("刷50次", "派遣完成！！").Draws(new double[50]).Click("领取收获").Expect("食物+50", "刷10次");
        game.Click("好的").Close().Click("DispatchHall").Wait(7);
        Assert.Equal(food + 50, Player.chongWuSiLiao);
    }

    private static void Stocked(ShuJuDate save, ulong wood, ulong ore)
    {
        // No workers are assigned, so the tests can assert exact stocks.
        Date_ZiYuan village = save.ziYuanDate;
        (village.MuCaiShuLiang, village.KuangShiShuLiang, village.FaMuChangRenKou, village.KuangShiChangRenKou) = (wood, ore, 0, 0);
    }
}
