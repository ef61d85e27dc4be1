/*
 * Tests the village's production: buildings and workers, deliveries while the game runs, and the
 * income paid for time away. Journeys set levels and workers in the save, then let time pass in
 * different ways: Wait plays it, Restart and Sleep leave an absence to be paid, and Minimise keeps
 * the game working. Wood goes first to the store, and what does not fit goes to the offline store
 * until it is restocked.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class ProductionJourneys
{
    [Fact]
    public void TheFirstBuildingsAreFreeAndTheirWorkerDeliversEveryThreeSeconds()
    {
        using var game = Journey.From(Saves.Early);
        game.Click("LumberYard").Click("升级").Expect("家园等级提升！", "人口：1/1", "家园 等级:1");
        ZiYuanUI home = game.The<ZiYuanUI>();
        // The first level was free; the second asks for 30 wood and 5 diamonds, so the price is
        // red and the button is off.
        Assert.Equal(("30", "0", "5"), (home.needMuCaiText.Text, home.needKuangShiText.Text, home.needZuanShiText.Text));
        Assert.Equal((Color.Red, false), (home.needMuCaiText.Color, home.shengJiButton.Interactable));

        game.Click("+1").Expect("宿舍人口已上限！！");
        // Asking for ten workers assigns the only one there is, leaving 0 of 1 free.
        game.Click("升级", 1).Expect("伐木场等级提升！").Click("+10").Expect("人口：0/1", "产能:0/秒(未知)");
        Label crew = game.The<ZiYuanUI_ShengChan>().renKouFenPeiText;
        Assert.Equal(("1/1", Color.Red), (crew.Text, crew.Color));
        game.Click("+1").Expect("空闲人口不足！！").Close();

        // After the first delivery two seconds pass without another, and the next comes within 1.1
        // more, which fits a three-second beat.
        game.WaitFor("+1", 4.5f).Wait(2).ExpectNo("+1").WaitFor("+1", 1.1f);
        Assert.Equal(2, Village.muCaiShuLiang);
        // Taking ten away likewise returns just the one worker.
        game.Click("生产").Click("-10").Expect("0/1", "人口：1/1");
    }

    /// <summary>
    /// The rows sit on both sides of each threshold: the village opens at stage 11 and the dispatch
    /// hall at 16.
    /// </summary>
    [Theory]
    [InlineData(10u, false, false)]
    [InlineData(11u, true, false)]
    [InlineData(15u, true, false)]
    [InlineData(16u, true, true)]
    public void TheMapOpensWithTheStages(uint stage, bool village, bool dispatch)
    {
        using var game = Journey.From(Saves.Early, save => save.guanKaLevelDate.GuanKaLevel = stage);
        Assert.All((string[])["Home", "Mine", "Forge", "生产"], place => Assert.Equal(village, game.CanClick(place)));
        Assert.Equal(dispatch, game.CanClick("DispatchHall"));
    }

    [Fact]
    public void AnAbsenceOverflowsIntoTheOfflineStoreWhichRestocksAfterALevelUp()
    {
        using var game = Journey.From(Saves.Early, OneLumberjack);

        // The server tells whole seconds, so an absence is exact only when it begins on one.
        game.Skip(TimeSpan.FromMilliseconds(1000 - game.Clock.GetUtcNow().Millisecond));
        // Time spent launching counts as absence too, so it is taken off to make the whole exactly
        // 300 seconds.
        const int SecondsFromLaunchToHub = 4;
        game.Restart(TimeSpan.FromSeconds(300 - SecondsFromLaunchToHub));
        game.Expect("您离线时间为:5分0秒获得离线资源如下：", "60/60", "仓库已满");
        LiXianZiYuanUIManager report = LiXianZiYuanUIManager.Instens;
        // 300 seconds at one wood every three make 100: 60 fill the store and 40 go to the offline
        // store. Ore has no worker, so its row is hidden.
        Assert.Equal(("100", false), (report.muCaiText.Text, report.kuangShiGO.Shown));
        Assert.Equal(40, Village.muCaiShuLiang_LiXian);

        // Restocking into a full store moves nothing and announces nothing. The upgrade then costs
        // 48 of the 60 wood and raises the limit to 240, so all 40 fit.
        game.Click("收下").Click("Home").Expect("离线木材：40/60").Click("补货").ExpectNo("补货，").Close();
        game.Click("生产").Click("升级", 1).Expect("12/240").Click("补货").Expect("补货，木材+40");
    }

    [Fact]
    public void SleepIsPaidOnce()
    {
        using var game = Journey.From(Saves.Mid);
        game.Sleep(TimeSpan.FromMinutes(60.5)).WaitFor("您离线时间为:1时0分").Click("收下");
        long experience = Player.Exp;

        // Half a minute is too short to be reported, and the restart after it must not pay the
        // earlier hour again.
        game.Sleep(TimeSpan.FromSeconds(30)).Wait(1).ExpectNo("您离线时间为");
        game.Restart().ExpectNo("您离线时间为");
        Assert.Equal(experience, Player.Exp);
        game.Restart(TimeSpan.FromMinutes(5.5)).Expect("您离线时间为:5分", "经验").Click("收下");
        // Waking in the middle of a stage pays as well; 150 seconds are reported as two whole
        // minutes.
        game.EnterStage(29).Sleep(TimeSpan.FromSeconds(150)).WaitFor("您离线时间为:2分").Click("收下");
    }

    [Fact]
    public void SleepIsPaidEvenWhenTheTimeArrivesLateAfterWaking()
    {
        using var game = Journey.From(Saves.Mid, options: new() { Settings = new() { FallbackTimePage = "http://localhost/spare" } });
        // Pauses by hand rather than with Sleep, so that the replies are in place before waking:
        // the first time page answers nonsense, and only the spare one gives the time.
        game.Runtime.NotifyPause(true);
        game.Clock.Advance(TimeSpan.FromMinutes(60.5));
        game.Network.Reply("/time.asp", "busy");
        game.Network.Reply("/spare", $"{game.Clock.GetUtcNow().ToUnixTimeSeconds()}");
        game.Runtime.NotifyPause(false);
        game.Step(seconds: 0.5f).WaitFor("您离线时间为:1时0分");
    }

    [Fact]
    public void AMinimisedHourIsWorkedThroughAndPaysNoOfflineIncome()
    {
        using var game = Journey.From(Saves.Early, save =>
        {
            OneLumberjack(save);
            // A store at level 1 holds 60, which would cut the hour's 1200 short.
            save.ziYuanDate.FaMuChangLevel = 5;
        });
        long experience = Player.Exp;

        game.Minimise(TimeSpan.FromHours(1)).Wait(1).ExpectNo("您离线时间为");

        // A delivery every three seconds, each of which may come a frame late.
        Assert.InRange(Village.muCaiShuLiang, 1180, 1200);
        game.Restart().ExpectNo("您离线时间为");
        Assert.Equal(experience, Player.Exp);
    }

    /// <summary>
    /// Only the second row uploads. Each other row changes one thing from it: the stage is below
    /// 50, the absence is one hour, or nobody works.
    /// </summary>
    [Theory]
    [InlineData(49u, 3u, 3, false)]
    [InlineData(50u, 3u, 3, true)]
    [InlineData(50u, 3u, 1, false)]
    [InlineData(50u, 0u, 3, false)]
    public void ALongAbsenceOfAnAdvancedPlayerUploadsTheSave(uint stage, uint workers, int hours, bool uploads)
    {
        using var game = Journey.From(Saves.Mid, save =>
            (save.guanKaLevelDate.GuanKaLevel, save.ziYuanDate.FaMuChangRenKou, save.ziYuanDate.KuangShiChangRenKou) = (stage, workers, 0));
        game.Sleep(TimeSpan.FromHours(hours)).WaitFor("您离线时间为");
        Assert.Equal(uploads, game.Shows("自动上传存档中。。。"));
        Assert.Equal(uploads, game.Wait(1).Network.Sent("/beiFen").Count > 0);
    }

    [Fact]
    public void TheOlderPanelRefusesWhatThePlayerCannotPay()
    {
        using var game = Journey.From(Saves.Early, OneLumberjack);
        game.Place(BuildingPanelLayout.OlderWorkplace(1)).Expect("员工:1/1", "离线仓库:0/60(未知)").Click("升级").Expect("物资不足!!");
        // Adds exactly the price of level 2, so the same click that was refused now succeeds.
        Village.AddMuCaiShuLiang(48);
        game.Step().Click("升级").Expect("伐木场等级提升！", "等级:2");
    }

    /// <summary>
    /// All three are needed: the home at level 1 houses one person, and the lumber yard must exist
    /// to employ them.
    /// </summary>
    private static void OneLumberjack(ShuJuDate save) =>
        save.ziYuanDate.JiaYuanLevel = save.ziYuanDate.FaMuChangLevel = save.ziYuanDate.FaMuChangRenKou = 1;
}
