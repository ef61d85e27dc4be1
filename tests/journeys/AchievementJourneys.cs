/*
 * Plays through the achievement screen: an early claim is refused, the tiers are claimed in order,
 * the pages wrap round, and a restart keeps the result.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class AchievementJourneys
{
    [Fact]
    public void TiersAreClaimedOneByOneAndThePagesWrapRound()
    {
        // The tap count is high enough for each tier of the first achievement, so the claims can
        // follow without play.
        using var game = Journey.From(Saves.New, save => save.zhuJiaoDate.TapZongShu = 1_000_000_000);
        uint[] rewards = ChengJiuPool.Instance.GetChengJiuClass(0).ChengJiuJiangLi;
        game.Click("成就").Expect("1/6", "001").Click("未达成").Expect("成就未达成！");
        foreach (uint reward in rewards)
            game.Click("领取").Expect($"成就达成！获得:钻石+{reward}");
        Assert.Equal(rewards.Sum(reward => reward), Player.baoShi);

        // Pages hold ten cards, which leaves ids 50 and 51 for the sixth.
        Assert.Equal([50u, 51u], game.Click("ArrowLeft").Expect("6/6").All<ChengJiuUI_New>().Select(card => card.ID));
        game.Close().Click("成就").Expect("6/6").Click("ArrowRight").Expect("1/6");
        game.Restart().Click("成就").Expect("已达成");
    }
}
