namespace Vexmoor.Platform;

/// <summary>The stretch of sound that is mixed at a time. Envelopes and steering move once a block.</summary>
internal sealed class Block
{
    public const int Frames = 64;
    public const float Seconds = (float)Frames / Mixer.SampleRate;

    /// <summary>The mix, left and right in turn.</summary>
    public float[] Stereo { get; } = new float[2 * Frames];

    /// <summary>What is sent to the reverb.</summary>
    public float[] Send { get; } = new float[Frames];

    /// <summary>Working room for one note.</summary>
    public float[] Scratch { get; } = new float[Frames];

    public void Clear()
    {
        Array.Clear(Stereo);
        Array.Clear(Send);
    }
}
