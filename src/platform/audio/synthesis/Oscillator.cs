namespace Vexmoor.Platform;

/// <summary>Makes a raw wave. The jumps of saws and pulses are rounded over two samples, which keeps aliasing low.</summary>
internal struct Oscillator(uint seed)
{
    private const int TableSize = 4096;
    private static readonly float[] Sines = [.. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    private float phase;
    private float modulatorPhase;
    private uint noise = seed * 2654435761 | 1;

    /// <summary>Writes the next samples, moving <paramref name="step"/> periods with each.</summary>
    public void Fill(float[] samples, Patch patch, float step, float fmRadians)
    {
        Waveform wave = patch.Wave;
        float width = patch.Width;
        float modulatorStep = step * patch.FmRatio % 1;
        float depth = fmRadians / MathF.Tau;
        for (int i = 0; i < samples.Length; i++)
        {
            switch (wave)
            {
                case Waveform.Sine:
                    float bent = phase + depth * Sines[(int)(modulatorPhase * TableSize) & (TableSize - 1)];
                    samples[i] = Sines[(int)(bent * TableSize) & (TableSize - 1)];
                    modulatorPhase += modulatorPhase + modulatorStep >= 1 ? modulatorStep - 1 : modulatorStep;
                    break;
                case Waveform.Triangle:
                    samples[i] = phase < 0.25f ? 4 * phase : phase < 0.75f ? 2 - 4 * phase : 4 * phase - 4;
                    break;
                case Waveform.Saw:
                    samples[i] = Saw(phase, step);
                    break;
                case Waveform.Pulse:
                    samples[i] = Saw(phase, step) - Saw(phase < width ? phase - width + 1 : phase - width, step);
                    break;
                default:
                    noise = noise * 1664525 + 1013904223;
                    samples[i] = (int)noise / (float)int.MaxValue;
                    break;
            }

            phase += phase + step >= 1 ? step - 1 : step;
        }
    }

    private static float Saw(float phase, float step)
    {
        float nearness = phase < step ? 1 - phase / step : phase > 1 - step ? 1 - (1 - phase) / step : 0;
        return 2 * phase - 1 + (phase < 0.5f ? nearness : -nearness) * nearness;
    }
}
