namespace Vexmoor.Tests.Journeys;

/// <remarks>
/// A journey starts from a prepared save, the clock and the seed alone: nothing that an earlier journey of the same test
/// process left behind, in a cache, a pool, a random stream or the stores, may change what it shows.
/// </remarks>
public sealed class IsolationJourneys
{
    [Fact]
    public void AFightShowsTheSameWhateverJourneyRanBeforeIt()
    {
        List<string> first = FastRunOfWins(Saves.Early);
        FastRunOfWins(Saves.Mid);
        List<string> again = FastRunOfWins(Saves.Early);

        // Line by line, so that a failure shows where the two part.
        foreach (var (before, after) in first.Zip(again))
            Assert.Equal(before, after);
        Assert.Equal(first.Count, again.Count);
    }

    /// <summary>The boss's HP and every text shown, with where it is drawn, after each tap; then the seeded stream's next draw.</summary>
    private static List<string> FastRunOfWins(PreparedSave save)
    {
        using Journey game = Journey.From(save).EnterStage(1);
        SkarvelsManager fight = game.The<SkarvelsManager>();
        List<string> trace = [];
        for (float t = 0; t < 8; t += 0.06f)
        {
            game.Click("Skarvels").Wait(0.06f);
            trace.Add($"{t:0.00} s: the boss's HP {fight.bossHP}");
            trace.AddRange(game.Labels.Select(label => $"{t:0.00} s: \"{label.PlainText}\" at {CanvasBox.Seen(label)}"));
        }

        trace.Add($"next draw {game.Runtime.Random.Range(0, int.MaxValue)}");
        return trace;
    }
}
