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
        float inputToBand = scale * tuning, inputToLow = inputToBand * tuning;

        // Each sample waits for the state that the last one left, so both states are moved on in as few steps as can be.
        (float bandNow, float lowNow) = (bandState, lowState);
        foreach (ref float sample in samples.AsSpan())
        {
            float input = sample - lowNow;
            float bandNext = float.MultiplyAddEstimate(2 * inputToBand, input, (2 * scale - 1) * bandNow);
            float lowCarried = float.MultiplyAddEstimate(2 * inputToBand, bandNow, lowNow);
            float lowNext = float.MultiplyAddEstimate(2 * inputToLow, input, lowCarried);
            float band = 0.5f * damping * (bandNow + bandNext), low = 0.5f * (lowNow + lowNext);
            sample = pass == Passband.Low ? low : pass == Passband.Band ? band : sample - band - low;
            (bandNow, lowNow) = (bandNext, lowNext);
        }

        (bandState, lowState) = (bandNow, lowNow);
    }
}
