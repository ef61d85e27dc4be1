/*
 * Tests which daily allowances come back at midnight in China, and that none do without network
 * time. The constructor uses them up before each case; a test then moves the clock, restarts and
 * looks at what is still used. The allowances fall into two groups that differ at the exact moment
 * of the reset.
 */
namespace Vexmoor.Tests.Game.Core;

public sealed class DailyResetTests : IDisposable
{
    private readonly ModelRig rig = new();

    public DailyResetTests()
    {
        rig.Player.BaMao();
        rig.Player.ZhuaWaWa();
        rig.Player.BaYa();
        rig.Player.AddJinJiRenWuCiShu();
        rig.Player.AddQiQiuShangPinKuCun(3);
        rig.Player.OpenDaoZeiBaoXiang(4);
        rig.Save.FuLiGuanKaDate.CBX_DTCS = 5;
        rig.Save.FuLiGuanKaDate.TanPai_DTCS = 5;
    }

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(-1, true, true)]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    public void ShopAndChestsResetAtMidnightAndTheRestJustAfter(int secondsPastMidnight, bool othersUsed, bool shopAndChestsUsed)
    {
        // At 0 the shop and chests are already reset while the others still count as used; those
        // need one more second.
        rig.SetClock(rig.Clock.ChongZhiTime + secondsPastMidnight * 1000);
        rig.Restart();

        var (player, games) = (rig.Player, rig.Save.FuLiGuanKaDate);
        bool[] others =
        [
            player.IsBaMao, player.IsZhuaWaWa, player.IsBaYa,
            player.JinJiRenWuCiShu_DangQian > 0, games.CBX_DTCS > 0, games.TanPai_DTCS > 0,
        ];
        Assert.All(others, used => Assert.Equal(othersUsed, used));
        Assert.Equal((shopAndChestsUsed, shopAndChestsUsed), (player.QiQiuShangPinKuCun[3] > 0, player.DaoZeiBaoXiangIsOpen[4]));
        Assert.InRange(player.QiQiuSuiJiShangPinID, 5, 12);
    }

    [Fact]
    public void NothingResetsWithoutNetworkTime()
    {
        rig.GoOffline();
        rig.Restart(TimeSpan.FromDays(2));

        Assert.True(rig.Player.DaoZeiBaoXiangIsOpen[4]);
        // Offline the model reports false and 0, yet the saved marks below stay at 1, so nothing
        // used is forgotten.
        Assert.Equal((false, 0), (rig.Player.IsBaMao, rig.Player.QiQiuSuiJiShangPinID));
        Assert.Equal((1u, 1u), (rig.Save.FuLiGuanKaDate.IsBaMao, rig.Save.QiQiuShopDate.ShangPinKuCunXiaoHaos[3]));
    }

    [Fact]
    public void OneChestInTenIsSpecial()
    {
        // A roll up to 0.1 makes a chest special and draws a second number for its kind. So 0.1
        // and 0 give 1, 0.11 gives 0, 0.05 and 1 give 2, and the six last ones give 0.
        rig.Runtime.Random.Script(0.1, 0, 0.11, 0.05, 1, 1, 1, 1, 1, 1, 1);
        rig.Player.ChongZhiDaoZeiBaoXiang();
        rig.Restart();

        Assert.Equal([1u, 0, 2, 0, 0, 0, 0, 0, 0], rig.Player.DaoZeiBaoXiangLeiXingInt);
    }
}
