/*
 * Follows the battle music through the sound switch and through scene changes.
 */
namespace Vexmoor.Tests.Journeys;

public sealed class BattleSoundJourneys
{
    [Fact]
    public void BattleMusicStaysInTheBattleAndFollowsEitherSwitch()
    {
        using var game = Journey.From(Saves.Early).EnterStage(10);
        MusicManager music = MusicManager.instance;
        Assert.True(music.musicSource is { IsPlaying: true, Loop: true, Mute: false });
        game.Click("设置").Click("声音:开").Close();
        Assert.All(music.Channels, channel => Assert.True(channel.Mute));

        // Switching the sound back on outside the battle must not start the battle's music there.
        game.Click("地图").UntilLoaded().Click("设置").Click("声音:关").Close();
        Assert.DoesNotContain(music.Channels, channel => channel.IsPlaying);

        // Coming back to a battle has to reuse the one manager; a second one would play the music
        // twice.
        Assert.Same(music, Assert.Single(game.EnterStage(10).All<MusicManager>()));
        Assert.True(music.musicSource is { IsPlaying: true, Mute: false });
    }
}
