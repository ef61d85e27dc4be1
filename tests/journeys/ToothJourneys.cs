/*
 * Plays the tooth-pulling game, in which good teeth raise a diamond prize that one bad tooth
 * forfeits. The constructor's field setup brings each test to a fresh table, and the tests then
 * settle, fail, finish or leave and compare what was paid.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class ToothJourneys : IDisposable
{
    private readonly Journey game = Journey.From(Saves.Late).EnterMiniGame(Landmark.Tooth).Click("知道了");
    /// <summary>
    /// Must stay below the game field: initializers run in textual order, and the balance is known
    /// only once the save is loaded.
    /// </summary>
    private readonly int diamondsBefore = Player.baoShi;

    private static Date_FuLiLevel Record => ShuJuDate.Instance.fuLiGuanKaDate;

    private BaYaManager Table => game.The<BaYaManager>();

    private (int Diamonds, uint Teeth) Paid => (Player.baoShi - diamondsBefore, Record.BaYaZongCiShu);

    public void Dispose() => game.Dispose();

    [Fact]
    public void SettlingPaysTheLadderAndAPulledToothDoesNotCountTwice()
    {
        game.Expect("0/11").PullGoodTeeth(5).PullGoodTeeth(1).Expect("5/11");
        // Five teeth are worth 8 and a sixth 16; five more doublings reach the 512 paid for
        // eleven.
        Assert.Equal(("8", "16"), (Table.dangQianText.Text, Table.nestText.Text));

        game.Click("结算").Expect("确定现在结算目前的奖励吗？").Click("再贪一下").Click("结算").Click("确定");

        Assert.Equal(Color.Yellow, Table.jieSuanTiShiText.Color);
        Assert.Equal((8, 5u), Paid);
        Assert.False(game.Click("返回地图").UntilScene("Level_GuanKa").CanClick("Tooth"));
    }

    [Theory]
    [InlineData(0, "获得 非气+1", 1)]
    [InlineData(3, "哎呦～手可真臭！！", 0)]
    [InlineData(7, "你人", 0)]
    public void TheBadToothLosesTheDiamondsButKeepsTheTeeth(int good, string text, int badLuck)
    {
        game.PullGoodTeeth(good).PullBadTooth().Click("结算").Wait(0.8f).Click("结算").ExpectNo("确定现在结算").WaitFor(text);

        Assert.Equal(Color.Red, Table.jieSuanTiShiText.Color);
        Assert.Equal((0, (uint)good), Paid);
        Assert.Equal(badLuck, Player.feiQiShuLiang);
    }

    [Fact]
    public void ElevenGoodTeethSettleByThemselvesAndOnlyOnce()
    {
        // Teeth are numbered 0 to 11 and one is bad. With tooth 4 bad, ten good pulls leave 11;
        // with 11 bad, they leave 10.
        int last = Table.suiJiYaChiID == 11 ? 10 : 11;

        game.PullGoodTeeth(10).Click($"Tooth{last}").Click("结算").WaitFor("完美拔牙").ExpectNo("确定现在结算");

        Assert.Equal((512, 11u), Paid);
        Assert.Equal(1u, Record.WanMeiBaYaConst);
    }

    [Fact]
    public void GoingBackPaysNothing()
    {
        game.PullGoodTeeth(2).Click("Back").Click("后悔了").Click("Back").Click("已决定").UntilScene("Level_GuanKa");

        Assert.Equal((0, 0u), Paid);
    }
}
