/*
 * Measures the balance of the game's tables by playing it: a seeded campaign from the first stage,
 * single bouts from prepared saves, and one cave floor with an ordinary pet. A failure here points
 * to a changed number in the tables as readily as to a changed rule.
 */
using Vexmoor.Tools.Campaigns;

namespace Vexmoor.Tests.Journeys;

/// <summary>That the tables make a game that can be played at the intended pace.</summary>
public sealed class BalanceJourneys
{
    [Fact]
    public void ANewPlayerClearsTheFirst21StagesInTime()
    {
        using var campaign = new Campaign(seed: 1);

        campaign.Play(new Stage(1), lastDay: 1);
        // The key reads 1 once the tutorial is over, so a first boss that falls too early leaves
        // it unset.
        Assert.True(Prefs.GetInt("DuiBai_Key") == 1, "The first boss must outlast the tutorial.");

        campaign.Play(new Stage(21), lastDay: 2);
        // One milestone for each of the 21 stages, which the opening goals below are then measured
        // against.
        Assert.Equal(21, campaign.Milestones.Count);
        Assert.All(Goal.Opening, goal => Assert.True(goal.IsMetBy(campaign), $"{goal.Name}: {goal.Measure(campaign)}"));
    }

    [Theory]
    [InlineData("early", 11, false)]
    [InlineData("mid", 30, false)]
    [InlineData("late", 56, true)]
    public void APreparedSaveCanWinItsNextStage(string save, int number, bool elite)
    {
        using Journey game = Journey.From(Saves.All.Single(prepared => prepared.Name == save));

        Bout bout = Campaign.FightOnce(game, new Stage(number, elite), patience: 480);

        Assert.True(bout.IsWon, $"{bout}");
    }

    [Fact]
    public void AnOrdinaryPetWinsTheCavesFirstFloor()
    {
        const int Slime = 1;
        using Journey game = Journey.AtCave(
            [Slime], trained: true, save => save.chongWuDate.SuoYouChongWuDate[Slime].ChongWuJinJie = 2);

        game.OpenCaveLobby().EnterCave().Click("开始冒险").Hunt(() => MoShiKuManager.Instens.IsMaoXianChengGong);
    }
}
