using System.Collections.Concurrent;

namespace Vexmoor.Platform;

/// <summary>
/// Synthesises the playing voices into one stereo stream. <see cref="Play"/> belongs to the frame thread and
/// <see cref="Read"/> to the audio device's; neither waits for the other.
/// </summary>
public sealed class Mixer : IAudioOutput
{
    public const int SampleRate = 48000;
    public const int MaxVoices = 32;

    /// <summary>The level above which the limiter starts to bend the wave.</summary>
    public const float LimiterKnee = 0.75f;

    private const float Headroom = 0.99f - LimiterKnee;

    private readonly SoundLibrary library;
    private readonly ConcurrentQueue<Performance> arrivals = new();
    private readonly List<Performance> playing = new(MaxVoices);
    private readonly Reverb reverb = new();
    private readonly Block block = new();
    private int unread;

    public Mixer(string contentDirectory)
    {
        library = SoundLibrary.For(contentDirectory);

        // The first score also loads the instruments and compiles the reader, which would cost a frame later on.
        if (library.Paths.FirstOrDefault() is { } path)
            library.Find(path);
    }

    /// <summary>Starts a voice. One without a score finishes at once.</summary>
    public void Play(Voice voice)
    {
        // Arrivals only pile up while the device has stopped reading, and stale effects should not greet its return.
        bool backedUp = arrivals.Count >= (voice.Loop ? 2 * MaxVoices : MaxVoices);
        if (!backedUp && library.Find(voice.Clip.Path) is { } score)
            arrivals.Enqueue(new Performance(score, voice));
        else
            voice.Finished = true;
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn. It allocates nothing.</summary>
    public void Read(Span<float> interleavedStereo)
    {
        while (!interleavedStereo.IsEmpty)
        {
            if (unread == 0)
                MixBlock();
            int count = Math.Min(unread, interleavedStereo.Length);
            block.Stereo.AsSpan(block.Stereo.Length - unread, count).CopyTo(interleavedStereo);
            interleavedStereo = interleavedStereo[count..];
            unread -= count;
        }
    }

    private void MixBlock()
    {
        while (arrivals.TryDequeue(out Performance? arrival))
            Admit(arrival);

        block.Clear();
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            if (!playing[i].AddTo(block))
                playing.RemoveAt(i);
        }

        reverb.AddTo(block);
        foreach (ref float sample in block.Stereo.AsSpan())
        {
            if (sample is > LimiterKnee or < -LimiterKnee)
                sample = MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh((MathF.Abs(sample) - LimiterKnee) / Headroom), sample);
        }

        unread = block.Stereo.Length;
    }

    /// <summary>In a full house the oldest effect gives way, and music only when there is nothing else.</summary>
    private void Admit(Performance arrival)
    {
        if (playing.Count == MaxVoices)
        {
            int oldest = 0;
            while (oldest < MaxVoices && playing[oldest].Voice is { Loop: true, Finished: false })
                oldest++;
            oldest %= MaxVoices;
            playing[oldest].Voice.Finished = true;
            playing.RemoveAt(oldest);
        }

        playing.Add(arrival);
    }
}
