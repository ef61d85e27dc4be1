namespace Vexmoor.Platform;

/// <summary>Plays a score for one voice. A loop only starts the notes again while the last ones ring on, so it has no seam.</summary>
internal sealed class Performance(Score score, Voice voice)
{
    private const int MaxNotes = 64;

    /// <summary>The gain moves at most this far in a block: from full to silent in about 16 ms.</summary>
    private const float GainStep = 1 / 12f;

    private readonly SoundingNote[] sounding = new SoundingNote[Math.Min(2 * score.Notes.Length, MaxNotes)];
    private int soundingCount;
    private int next;
    private double position;
    private float gain = Target(voice);

    public Voice Voice => voice;

    /// <summary>Adds the next samples; false once the voice is over.</summary>
    public bool AddTo(Block block)
    {
        // A stopped or paused voice plays on until it has faded, since cutting a wave short clicks.
        if (gain == 0 && (voice.Finished || voice.Paused))
            return !voice.Finished;
        float target = Target(voice);
        gain = Math.Clamp(target, gain - GainStep, gain + GainStep);
        float pitch = voice.Pitch > 0 ? Math.Clamp(voice.Pitch, 0.25f, 4) : 1;

        StartDueNotes();
        position += Block.Seconds * pitch;
        for (int i = soundingCount - 1; i >= 0; i--)
        {
            if (!sounding[i].AddTo(block, gain, pitch, score.Room))
                sounding[i] = sounding[--soundingCount];
        }

        if (soundingCount > 0 || next < score.Notes.Length || voice.Loop)
            return true;
        voice.Finished = true;
        return false;
    }

    private static float Target(Voice voice) => voice is { Finished: false, Paused: false, Gain: > 0 } ? Math.Min(voice.Gain, 1) : 0;

    private void StartDueNotes()
    {
        if (voice.Loop && next == score.Notes.Length && position >= score.Seconds)
            (next, position) = (0, position % score.Seconds);
        for (; next < score.Notes.Length && score.Notes[next].Start <= position; next++)
        {
            int slot = soundingCount < sounding.Length ? soundingCount++ : Oldest();
            sounding[slot] = new SoundingNote(score.Notes[next], (uint)next);
        }
    }

    private int Oldest()
    {
        int oldest = 0;
        for (int i = 1; i < soundingCount; i++)
        {
            if (sounding[i].Age > sounding[oldest].Age)
                oldest = i;
        }

        return oldest;
    }
}
