/*
 * Fills a buffer with one block of a wave, first writing phases and then turning them into samples
 * in place. Phases count periods, not radians. The phases and the noise state carry over between
 * calls, so each sounding note needs its own oscillator, and Fill must run on the stored struct
 * rather than a copy.
 */
using System.Runtime.CompilerServices;

namespace Vexmoor.Platform;

/// <summary>Makes a raw wave. The jumps of saws and pulses are rounded over two samples, which keeps aliasing low.</summary>
internal struct Oscillator(uint seed)
{
    private const int TableSize = 4096;
    private static readonly float[] Sines = [.. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    private float phase;
    private float modulatorPhase;
    /// <summary>
    /// Performance seeds with the note's index; the multiplication spreads neighbouring indices
    /// apart, and a note repeats the same noise in each loop.
    /// </summary>
    private uint noise = seed * 2654435761 | 1;

    /// <summary>Writes the next samples, moving <paramref name="step"/> periods with each.</summary>
    public void Fill(float[] samples, Patch patch, float step, float fmRadians)
    {
        // Every wave is a function of the phase, so the phases are laid out first.
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Wrap(phase + i * step);
        phase = Wrap(phase + samples.Length * step);
        switch (patch.Wave)
        {
            case Waveform.Sine:
                ShapeSine(samples, step * patch.FmRatio % 1, fmRadians / MathF.Tau);
                break;
            case Waveform.Triangle:
                foreach (ref float at in samples.AsSpan())
                    at = at < 0.25f ? 4 * at : at < 0.75f ? 2 - 4 * at : 4 * at - 4;
                break;
            case Waveform.Saw:
                foreach (ref float at in samples.AsSpan())
                    at = Saw(at, step);
                break;
            case Waveform.Pulse:
                // Subtracting a shifted saw leaves two flat levels: a width of 0.25 gives -1.5 for
                // the first quarter and 0.5 after it, which averages zero.
                foreach (ref float at in samples.AsSpan())
                    at = Saw(at, step) - Saw(Wrap(at + 1 - patch.Width), step);
                break;
            default:
                foreach (ref float sample in samples.AsSpan())
                    sample = (int)(noise = noise * 1664525 + 1013904223) / (float)int.MaxValue;
                break;
        }
    }

    private static float Wrap(float periods) => periods - MathF.Floor(periods);

    /// <summary>
    /// The mask wraps the index only because the table size is a power of two: 1.25 periods give
    /// 5120, then 1024.
    /// </summary>
    private static float Sine(float periods) => Sines[float.ConvertToIntegerNative<int>(periods * TableSize) & (TableSize - 1)];

    /// <summary>
    /// Bends the samples within one step of the jump so that both sides meet at 0. The step must
    /// stay below 0.5, or the two zones overlap.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Saw(float phase, float step)
    {
        float nearness = phase < step ? 1 - phase / step : phase > 1 - step ? 1 - (1 - phase) / step : 0;
        return 2 * phase - 1 + (phase < 0.5f ? nearness : -nearness) * nearness;
    }

    private void ShapeSine(float[] phases, float modulatorStep, float depth)
    {
        for (int i = 0; i < phases.Length; i++)
            phases[i] = Sine(phases[i] + depth * Sine(modulatorPhase + i * modulatorStep));
        modulatorPhase = Wrap(modulatorPhase + phases.Length * modulatorStep);
    }
}
