/*
 * Follows the tree of life from purchase to withering, with its daily fruit, its golden upgrade
 * and the automation switches kept in the save. Prices come from TreePrices, and Skip or a delayed
 * Restart makes the days pass.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class TreeJourneys
{
    private const string Withered = "生命之树生命用尽已经枯萎，增益效果消失！！";

    private static int Diamonds => Player.baoShi;

    [Fact]
    public void TheTreeIsBoughtBearsFruitTurnsGoldenAndWithersOnce()
    {
        using var game = Journey.From(Saves.New, save => save.tongJiDate.ZuanShi = 9000);
        TreePrices prices = TreePrices.Load();
        game.Expect("枯萎的生命之树").Click("TreeOfLife").Click("激活生命之树").Click("取消").Click("激活生命之树").Click("确定");
        Assert.Equal(Color.Green, game.Expect("生命之树还有29天").Label("每日获得钻石：50").Color);
        game.Close().Click("Fruit").Expect("生命果实", "+50").Click("收下");
        game.Click("TreeOfLife").Click("升级为黄金之树").Click("确定").Click("续期").Click("确定").Expect("黄金生命之树还有59天");
        // The one fruit adds 50, and the renewal is charged at the golden price because the
        // upgrade came first.
        Assert.Equal(9000 - prices.PlainPrice + 50 - prices.UpgradePrice - prices.GoldenPrice, Diamonds);

        Assert.False(game.Restart().Expect("黄金生命之树").CanClick("Fruit"));
        // On a new day the reward window opens by itself and has to be taken before the fruit can
        // be clicked.
        Assert.True(game.Restart(TimeSpan.FromDays(1)).Click("收下").CanClick("Fruit"));

        game.Click("TreeOfLife").Skip(TimeSpan.FromDays(60)).Expect(Withered, "枯萎的生命之树", "激活黄金之树").Wait(3).ExpectNo(Withered);
        Assert.Equal(Color.Grey, game.Label("每日获得钻石：100").Color);
        Assert.False(game.Close().CanClick("Fruit"));
    }

    [Fact]
    public void TheAutomationSwitchesAreKept()
    {
        using var game = Journey.From(Saves.New);
        game.Click("TreeOfLife").Click("挂机设置").Click("通关后自动重刷：开")
            .Click("通关后自动开启额外奖励：关").Click("完成").ExpectNo("通关后");
        game.Restart().Click("TreeOfLife").Click("挂机设置").Expect("通关后自动重刷：关", "通关后自动开启额外奖励：开");
    }

    [Fact]
    public void NothingIsPaidWithoutTheDiamondsOrForATreeThatWitheredMeanwhile()
    {
        using var game = Journey.From(Saves.New, save =>
        {
            save.tongJiDate.ZuanShi = (uint)TreePrices.Load().UpgradePrice;
            ShengMingShuDate.GetIntance().JiHuoShengMingShu();
        });
        // The question stays open while the tree withers, so confirming has to check the tree
        // again instead of charging for the upgrade.
        game.Click("TreeOfLife").Click("升级为黄金之树").Skip(TimeSpan.FromDays(31)).Click("确定").Expect("生命之树已经枯萎，请重新激活！");
        // The purse covers an upgrade but not a new golden tree, so this is refused as well and
        // the balance stays whole.
        game.Click("激活黄金之树").Expect("钻石不足！");
        Assert.Equal((TreePrices.Load().UpgradePrice, false), (Diamonds, ShengMingShuDate.isHuangJin));
    }
}
