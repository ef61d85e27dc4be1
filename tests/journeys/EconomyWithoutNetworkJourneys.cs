/*
 * Cuts the network after a dispatch has started and checks that the hall, shop, tree renewal and
 * daily sign-in all refuse to act on time they can't confirm.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class EconomyWithoutNetworkJourneys
{
    [Fact]
    public void WithoutNetworkTimeNothingIsSoldFinishedOrSigned()
    {
        using var game = Journey.From(Saves.Late);
        int diamonds = Player.baoShi;
        game.Click("DispatchHall").Click("派遣(耗时").Close();
        game.Network.Offline = true;
        // -1 is the clock's value without network time, so the panels are opened once it has taken
        // effect.
        game.Skip(TimeSpan.FromDays(1)).Until(() => TimeGetter.Instance.Time == -1);

        game.Click("DispatchHall").Expect("请连接网络！！", "取消派遣").Close();
        Assert.False(game.Click("神秘商店").Expect("需要连接网络才可以购买哦～").CanClick("Buy木材"));
        game.Close().Click("TreeOfLife").Expect("网络连接失败！！").Click("续期").Expect("没有链接网络，激活失败！").Close();
        game.Click("每日签到").Expect("您的网络连接不稳定，请检查网络后重新打开该界面。").ExpectNo("去完成").Close().Close();
        Assert.Equal(diamonds, Player.baoShi);

        game.Network.Offline = false;
        // The skipped day counts as soon as network time is back.
        game.Click("DispatchHall").WaitFor("派遣完成！！");
    }
}
