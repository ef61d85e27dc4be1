/*
 * Plays the hair-pulling game: holding the pointer on a hair takes its touFaHP down step by step,
 * and at zero the hair pays. xUnit creates the class anew for each test, so the journey in the
 * field is fresh each time and Dispose ends it. The tests choose hairs by their remaining steps
 * and watch holds, releases and the end of time.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class HairJourneys : IDisposable
{
    private readonly Journey game = Journey.From(Saves.Late).EnterMiniGame(Landmark.Hair).Click("开始");

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheTwentiethHairEndsTheGameAndEachHasPaid()
    {
        List<TouFaClass> hairs = game.Expect("开始！！").All<TouFaClass>();
        // Added up before pulling, because the steps fall to zero on the way. The loop's condition
        // also sets renXing to 0 at each check, then compares that 0 with the steps left.
        int before = Player.baoShi, steps = hairs.Sum(hair => hair.touFaHP);
        int worth = hairs.Sum(hair => hair.leiXing == 1 ? 20 : 10);

        // Twenty hairs in a minute take luck, so each is made to give at once.
        foreach (TouFaClass hair in hairs)
            game.Press(hair.Node).Until(() => (hair.renXing = 0) == hair.touFaHP).Release();

        BaMaoJieSuanUI result = game.Expect("结束！！").WaitFor("拔毛结算").Step().The<BaMaoJieSuanUI>();
        Assert.Equal(
            ($"{steps}", "20", $"{worth}"),
            (result.baMaoCiShuText.Text, result.baMaoChengGongText.Text, result.huoDeZuanShiText.Text));
        Assert.Equal(before + worth, Player.baoShi);
        Assert.Equal(20u, ShuJuDate.Instance.fuLiGuanKaDate.BaMaoChengGongShu);
        game.Click("返回地图").UntilScene("Level_GuanKa");
    }

    [Fact]
    public void AnEarlyReleaseStartsOverButASnappedHairStaysHeldUntilThePointerLeaves()
    {
        List<TouFaClass> tough = [.. game.All<TouFaClass>().Where(hair => hair.touFaHP == 2)];

        // Two holds of 0.9 seconds must not add up to one long enough for a step.
        game.Hold(tough[0].Node, 0.9f).Hold(tough[0].Node, 0.9f).Wait(2);
        Assert.Equal(2, tough[0].touFaHP);

        // One step is done, then the pointer is released and moved away: the hair stays at 1 and
        // pays nothing.
        game.Press(tough[0].Node).Until(() => tough[0].touFaHP == 1).Release().MoveTo(new Vector2(0, -800)).Wait(4.1f);
        Assert.Equal((1, 0), (tough[0].touFaHP, TouManager.Instens.HuoDeZuanShi));

        // The same release with the pointer left in place: the hair is still held and pays within
        // 4.1 seconds.
        game.Press(tough[1].Node).Until(() => tough[1].touFaHP == 1).Release().WaitFor($"+{tough[1].jiangLi}", 4.1f);
    }

    [Fact]
    public void AHoldUnderWayAtTimeUpStillPaysAndALaterOneDoesNot()
    {
        List<TouFaClass> weak = [.. game.All<TouFaClass>().Where(hair => hair.touFaHP == 1)];

        // 238 steps of 0.25 seconds make 59.5, so this hold begins just before the minute is up
        // and ends after it.
        game.Step(238, 0.25f).Press(weak[0].Node).WaitFor("结束！！").Until(() => weak[0].touFaHP == 0).Release();
        game.Press(weak[1].Node).Wait(3);

        Assert.Equal("00", TouManager.Instens.timeText.Text);
        Assert.Equal("1", game.The<BaMaoJieSuanUI>().baMaoChengGongText.Text);
    }
}
