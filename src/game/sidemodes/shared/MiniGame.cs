namespace Vexmoor.Game.SideModes;

/// <summary>The base of a mini-game's controller: the models that it pays into, its sound, and the way out.</summary>
public abstract class MiniGame : Component
{
    protected static Date_FuLiLevel Record => ShuJuDate.Instance.fuLiGuanKaDate;

    /// <summary>Goes straight back to the hub; what was won reaches the disk with the next save.</summary>
    public static void ReturnToHub() => Scenes.Load(SceneNames.Hub);

    /// <summary>Seconds as a countdown shows them: rounded, and never below zero.</summary>
    protected static int WholeSeconds(float seconds) => Math.Max(0, (int)MathF.Round(seconds, MidpointRounding.AwayFromZero));

    /// <summary>Starts the music and mutes the effects as the device's setting says, and returns that setting.</summary>
    protected static int StartSound(AudioChannel music, AudioChannel effects)
    {
        int muted = MuteSetting.Stored;
        effects.Mute = muted == 1;
        if (muted != 1)
            music.Play();
        return muted;
    }

    /// <summary>Switches a <see cref="MiniGameKit.MusicObject"/> on unless the device is muted.</summary>
    protected static void StartMusic(Node musicObject) => musicObject.Active = MuteSetting.Stored != 1;
}
