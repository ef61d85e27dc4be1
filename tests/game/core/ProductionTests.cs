/*
 * Tests the village's production: upgrades, workers, deliveries, pay for time away and automatic
 * forging. Three lumberjacks bring 1 wood a second and three miners 0.6 ore, and most expected
 * numbers follow from that. Time away is owed until HouTaiLiXianZiYuan runs in the hub scene,
 * which ClaimInHub sees to. Storage holds 2160 of each here, and further wood goes to a separate
 * offline store.
 */
namespace Vexmoor.Tests.Game.Core;

public sealed class ProductionTests : IDisposable
{
    private readonly ModelRig rig = new();

    /// <summary>Three level-6 buildings, with three lumberjacks and three miners.</summary>
    public ProductionTests() => rig.Reload(save =>
    {
        Date_ZiYuan village = save.ziYuanDate;
        village.JiaYuanLevel = village.FaMuChangLevel = village.KuangShiChangLevel = 6;
        village.FaMuChangRenKou = village.KuangShiChangRenKou = 3;
    });

    private static ShengChanDataModel Model => ShengChanDataModel.GetInstance();
    private static (long Wood, long Ore) Stocks => (Model.MuCaiShuLiang, Model.KuangShiShuLiang);

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData("home", 30, 1080, 30)]
    [InlineData("yard", 30, 1728, 180)]
    [InlineData("mine", 36, 540, 1728)]
    public void AnUpgradeTakesExactlyItsPrice(string building, int diamonds, long wood, long ore)
    {
        Func<int> upgrade = building switch
        {
            "home" => Model.JiaYuanLevelUp,
            "yard" => Model.FaMuChangLevelUp,
            _ => Model.KuangShiChangLevelUp,
        };
        rig.Player.AddZuanShi(diamonds);
        Model.AddMuCaiShuLiang(wood);
        // One ore short, the upgrade must fail and take nothing, or the single ore added next
        // would not be enough.
        Model.AddKuangShiShuLiang(ore - 1);
        Assert.Equal(0, upgrade());

        Model.AddKuangShiShuLiang(1);
        Assert.Equal(1, upgrade());
        rig.Restart();
        Assert.Equal((0, (0L, 0L)), (rig.Player.BaoShi, Stocks));
        // Three buildings at level 6 make 18, so 19 means that one level was gained and saved.
        Assert.Equal(19, Model.JiaYuanLevel + Model.FaMuChangLevel + Model.KuangShiChangLevel);
    }

    [Fact]
    public void WorkersComeFromTheFreePopulationAndDeliverOnTheirIntervals()
    {
        // All six villagers are at work, so none is free until a miner is dismissed.
        Assert.False(Model.AddRenKou_FaMuChang(1));
        Assert.False(Model.RemoveRenKou_KuangShi(4));
        Assert.True(Model.RemoveRenKou_KuangShi(1) && Model.AddRenKou_FaMuChang(1));

        rig.Step(7.5f);
        // With four lumberjacks and two miners, 7.5 seconds hold two deliveries of 4 wood and one
        // of 2 ore.
        Assert.Equal((8L, 2L), Stocks);

        ShengMingShuDate.GetIntance().JiHuoHuangJinShu();
        Assert.Equal((8L, 0.75f, 4320L), (Model.FaMuChangChanNeng, Model.FaMuCD, Model.MuCaiShuLiang_LiXian_Max));
    }

    [Fact]
    public void AnAbsenceStaysOwedUntilTheHubPaysItOnce()
    {
        rig.Restart(TimeSpan.FromSeconds(4));
        // Outside the hub this pays nothing, and the 4 seconds stay owed.
        ShengChanDataController.Instance.HouTaiLiXianZiYuan();
        Assert.Equal((0L, 0L), Stocks);

        rig.Restart(TimeSpan.FromSeconds(5));
        // Nine seconds away are paid without showing the report. The second claim must add
        // nothing: 9 wood, and 5.4 ore rounded down to 5.
        Assert.False(ClaimInHub().liXianUIGO.Shown);
        ClaimInHub();
        Assert.Equal((9L, 5L), Stocks);
    }

    [Fact]
    public void ALongAbsenceFillsTheStorageThenTheOfflineStoreWhichRestocksIt()
    {
        rig.Restart(TimeSpan.FromHours(1));
        PlayerDataModel.zhanDouLi = 10;

        LiXianZiYuanUIManager report = ClaimInHub();
        // An hour brings 3600 wood and 2160 ore, and a power of 10 gives 10 experience a minute.
        Assert.Equal(("600", "3600", "2160"), (report.expText.Text, report.muCaiText.Text, report.kuangShiText.Text));
        // Of the 3600 wood 2160 fill the storage and 1440 go to the offline store. Spending 1000
        // and restocking then leaves 440 there.
        Assert.Equal((600L, 2160L, 1440L), (rig.Player.EXP, Model.MuCaiShuLiang, Model.MuCaiShuLiang_LiXian));

        Model.RemoveMuCaiShuLiang(1000);
        Model.BuChongMuCai();
        Assert.Equal((2160L, 440L), (Model.MuCaiShuLiang, Model.MuCaiShuLiang_LiXian));
    }

    [Fact]
    public void HugeGainsSaturateInsteadOfWrapping()
    {
        rig.Restart(TimeSpan.FromMinutes(3));
        // Three minutes at this power would give 1.2 * 10^19, more than a long can hold.
        PlayerDataModel.zhanDouLi = 4_000_000_000_000_000_000;
        ClaimInHub();
        Model.AddKuangShiShuLiang(long.MaxValue);
        Assert.Equal((9_000_000_000_000_000_000, 2160L), (rig.Player.EXP, Model.KuangShiShuLiang));
    }

    [Fact]
    public void AMachineSleepIsPaidOnWaking()
    {
        // Enters the hub first, so that waking up finds the scene in which time away is paid.
        ClaimInHub();
        rig.Runtime.NotifyPause(true);
        rig.Server.Now += 60_000;
        rig.Runtime.NotifyPause(false);
        rig.Step(0.5f);
        Assert.Equal((60L, 36L), Stocks);
    }

    [Fact]
    public void TheChosenItemIsForgedAfterARestart()
    {
        ZhuangBeiPool.Instens.GetZhuangBei(1, 1)!.LevelUP(1);
        Model.SetZiDongDuanZao(1, 2, true);
        // The second choice replaces the first, so a single item stays marked.
        Model.SetZiDongDuanZao(1, 1, true);
        Assert.Single(ZhuangBeiPool.Instens.AllItems, item => item.IsZiDongDuanZao);
        Model.AddMuCaiShuLiang(30);

        rig.Restart();
        rig.Step(7.5f);
        Assert.Equal(20, ZhuangBeiPool.Instens.GetZhuangBei(1, 1)!.LevelMax);
    }

    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 7, 1 })]
    [InlineData(new[] { 1, 99 })]
    [InlineData(new[] { 1, -1 })]
    public void ASavedForgeChoiceThatNamesNoItemCountsAsNone(int[] pair)
    {
        // The pair is empty or has a part that matches no item. Reading it must give null, not
        // throw.
        rig.Reload(save => save.ziYuanDate.ZiDongDuanZaoID = pair);
        Assert.Null(Model.ZiDongZhuangBei);
    }

    private LiXianZiYuanUIManager ClaimInHub()
    {
        if (Scenes.ActiveName != "Level_GuanKa")
        {
            rig.Runtime.Scenes.Register("Level_GuanKa", () => new Node().With(OfflineReportLayout.Build(), PromptLayout.Build()));
            Scenes.Load("Level_GuanKa");
            // A step of zero seconds lets the scene load without producing anything.
            rig.Runtime.Step(0);
        }

        ShengChanDataController.Instance.HouTaiLiXianZiYuan();
        return LiXianZiYuanUIManager.Instens;
    }
}
