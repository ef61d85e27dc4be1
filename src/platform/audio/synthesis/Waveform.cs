namespace Vexmoor.Platform;

/// <summary>The raw shape of an oscillator.</summary>
internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Pulse,
    Noise,
}
