/*
 * Checks the scores of the content folder through one shared library: each must open neither too
 * quietly nor above the limiter's knee, and battle tracks must last long enough.
 */
namespace Vexmoor.Tests.Platform;

/// <summary>The shipped scores.</summary>
public sealed class SoundContentTests
{
    private static readonly SoundLibrary Library = SoundLibrary.For(ContentFolder.Path);

    [Fact]
    public void EveryScoreOpensAudiblyAndBelowTheLimiter()
    {
        Assert.NotEmpty(Library.Paths);
        Assert.All(Library.Paths, path =>
        {
            // Renders one second at most; a score of 0.5 seconds gives 0.6.
            float[] opening = Recording.Render(ContentFolder.Path, path, Math.Min(Library.Find(path)!.Seconds + 0.1, 1));
            Assert.InRange(opening.Max(Math.Abs), 0.04f, Mixer.LimiterKnee);
        });
    }

    [Fact]
    public void EveryBattleTrackIsLongEnoughToLoop()
    {
        // A missing track gives null, which is not >= 20, so it fails too.
        for (int track = 0; track < 26; track++)
            Assert.True(Library.Find($"Sounds/BGM/BGM_ZD_{track:00}")?.Seconds >= 20, $"Track {track}");
    }
}
