namespace Vexmoor.Platform;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cutoff moves.</summary>
internal struct ResonantFilter
{
    private float bandState;
    private float lowState;

    public void Apply(float[] samples, Passband pass, float cutoff, float resonance)
    {
        float tuning = MathF.Tan(MathF.PI * Math.Clamp(cutoff / Mixer.SampleRate, 0.0005f, 0.4f));
        float damping = 1 / resonance;
        float scale = 1 / (1 + tuning * (tuning + damping));
        for (int i = 0; i < samples.Length; i++)
        {
            float band = scale * (bandState + tuning * (samples[i] - lowState));
            float low = lowState + tuning * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            samples[i] = pass == Passband.Low ? low : pass == Passband.Band ? damping * band : samples[i] - damping * band - low;
        }
    }
}
