namespace Vexmoor.Platform;

/// <summary>One playing of a clip. The frame thread steers it while the output plays it.</summary>
public sealed class Voice(AudioClip clip)
{
    public AudioClip Clip { get; } = clip;
    public bool Loop { get; set; }
    public float Gain { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Paused { get; set; }

    /// <summary>Set by the game to stop it, and by the output when the clip has ended.</summary>
    public bool Finished { get; set; }
}
