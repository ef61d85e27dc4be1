/*
 * Renders one layer of one note, a block at a time. AddTo advances the age, fills the shared
 * scratch buffer, filters it and mixes it into the block's stereo and reverb send. Age, amplitude,
 * oscillator and filter carry over, so Performance calls it in place in its array and drops the
 * note on false.
 */
namespace Vexmoor.Platform;

/// <summary>A note while it sounds.</summary>
internal struct SoundingNote(ScoreNote note, uint seed)
{
    private const float Inaudible = 0.003f;

    /// <summary>Vibrato grows over its first cycles, as a player's does.</summary>
    private const float VibratoOnsetCycles = 1.5f;

    private Oscillator oscillator = new(seed);
    private ResonantFilter filter;
    /// <summary>
    /// Starts below zero for an echo, which keeps its slot in silence until the delay has passed.
    /// </summary>
    private float age = -note.Delay;
    private float amplitude;

    public readonly float Age => age;

    /// <summary>Adds the note's next samples; false once it has died away.</summary>
    public bool AddTo(Block block, float gain, float pitch, float room)
    {
        age += Block.Seconds * pitch;
        if (age <= 0)
            return true;

        Patch patch = note.Patch;
        float[] samples = block.Scratch;
        // The cap stays under the half period that the saw's rounding needs.
        float step = MathF.Min(Hertz(patch) * pitch / Mixer.SampleRate, 0.45f);
        oscillator.Fill(samples, patch, step, patch.Fm * Fall(patch.FmTime));
        filter.Apply(samples, patch.Filter, patch.Cutoff * pitch * MathF.Pow(2, patch.Sweep * Fall(patch.SweepTime)), patch.Resonance);

        float envelope = Envelope(patch);
        // The attack starts near zero, so the envelope alone would end a note at its birth.
        bool alive = age < patch.Attack || envelope > Inaudible;
        // Ramps across the block to avoid steps in loudness; a dying note aims for 0 and so ends
        // without a click.
        float slope = ((alive ? envelope * patch.Level * note.Gain * gain : 0) - amplitude) / Block.Frames;
        // The squares add up to 2 at any pan, which holds the power steady: the centre gives 1 and
        // 1, hard left 1.41 and 0.
        float left = MathF.Sqrt(1 - Math.Clamp(note.Pan, -1, 1));
        float right = MathF.Sqrt(1 + Math.Clamp(note.Pan, -1, 1));
        float[] stereo = block.Stereo;
        float[] send = block.Send;
        for (int i = 0; i < samples.Length; i++)
        {
            float sample = samples[i] * (amplitude + (i + 1) * slope);
            stereo[2 * i] += sample * left;
            stereo[2 * i + 1] += sample * right;
            send[i] += sample * room;
        }

        amplitude += Block.Frames * slope;
        return alive;
    }

    private readonly float Fall(float time) => MathF.Exp(-age / time);

    private readonly float Hertz(Patch patch)
    {
        float cycles = age * patch.VibratoRate;
        float vibrato = patch.Vibrato * MathF.Min(cycles / VibratoOnsetCycles, 1) * MathF.Sin(MathF.Tau * cycles);
        return (patch.Hertz ?? note.Hertz) * patch.Ratio * MathF.Pow(2, (patch.Bend * Fall(patch.BendTime) + vibrato) / 12);
    }

    private readonly float Envelope(Patch patch)
    {
        float level = age < patch.Attack
            ? age / patch.Attack
            : patch.Sustain + (1 - patch.Sustain) * MathF.Exp((patch.Attack - age) / patch.Decay);
        // The release factor is 1 at the note's end, so the level falls from wherever it stands.
        return age > note.Length && patch.Release is { } release ? level * MathF.Exp((note.Length - age) / release) : level;
    }
}
