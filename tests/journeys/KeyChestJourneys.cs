/*
 * Opens key chests from the hub and checks what they pay and what a new day resets. Each journey
 * edits a save before it loads, plays through the interface, and then reads the totals from the
 * shared Player state. The second journey skips whole days between visits to the panel.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class KeyChestJourneys
{
    [Theory]
    [InlineData(0u, 1, 1, 0, 2, "不可能有非酋")]
    [InlineData(0u, 5, 5, 0, 1, "出门洗脸")]
    [InlineData(0u, 40, 40, 0, 0, "真香")]
    [InlineData(0u, 46, 46, 1, 0, "运气爆表")]
    [InlineData(1u, 30, 1, 0, 2, "不可能有非酋")]
    [InlineData(2u, 30, 50, 2, 0, "最高钻石")]
    public void AChestPaysByItsTypeAndStaysOpen(uint type, int draw, int diamonds, int luck, int badLuck, string remark)
    {
        // Ten keys pay for exactly one chest: none are left after Chest0, so Chest1 is refused.
        using var game = Journey.From(Saves.New, save =>
            (save.daoZeiBaoZangDate.DaoZeiYaoShi, save.daoZeiBaoZangDate.BaoXiangLeiXingInt[0]) = (10, type));
        int before = Player.baoShi;
        Assert.Equal(3, game.Click("KeyChests").All<BaoXiangXuanZe>().Count);
        game.Click("Chest0").Draws(draw).Click("打开").Expect($"+{diamonds}", remark).Click("收下");
        game.Click("Chest1").Click("打开").Expect("神秘钥匙数量不足！！").Restart().Click("KeyChests");

        Assert.False(game.CanClick("Chest0"));
        Assert.Equal((before + diamonds, 0, 1), (Player.baoShi, Player.daoZeiYaoShi, Player.kaiXiangCiShu));
        Assert.Equal((luck, badLuck), (Player.ouQiShuLiang, Player.feiQiShuLiang));
    }

    [Fact]
    public void ANewDayClosesTheChestsAndForgetsTheSelection()
    {
        using var game = Journey.From(Saves.Late, save => save.daoZeiBaoZangDate.BaoXiangIsOpen = [0, 1, 1, 1, 1, 1, 1, 1, 1]);
        Assert.Equal(9, game.Click("KeyChests").All<BaoXiangXuanZe>().Count);
        game.Click("Chest0").Click("打开").Click("收下").Expect("神秘宝箱已经全部开启");
        game.Close().Skip(TimeSpan.FromDays(1)).Click("KeyChests").Expect("请选择一个宝箱").Click("Chest0");
        game.Close().Skip(TimeSpan.FromDays(1)).Click("KeyChests").ExpectNo("打开");

        // Called directly because the panel no longer offers the button; with no chest selected,
        // the count of openings must stay at 1.
        game.The<BaoZangManager>().OpenBaoZang();
        Assert.Equal(1, Player.kaiXiangCiShu);
    }
}
