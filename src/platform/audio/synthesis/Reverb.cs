namespace Vexmoor.Platform;

/// <summary>The room that all sounds share: four delay lines that feed one another, duller with each pass.</summary>
internal sealed class Reverb
{
    private const float Feedback = 0.74f;
    private const float Brightness = 0.4f;

    /// <summary>Keeps a dying tail out of the denormal numbers, which are very slow.</summary>
    private const float Floor = 1e-18f;

    private readonly float[][] lines = [new float[1559], new float[2129], new float[2741], new float[3407]];
    private readonly float[] taps = new float[4];
    private readonly float[] diffuser = new float[431];
    private float rumble;
    private long time;

    public void AddTo(Block block)
    {
        float[] stereo = block.Stereo;
        float[] send = block.Send;
        for (int i = 0; i < send.Length; i++, time++)
        {
            // The bass stays dry, or the room would boom.
            rumble += 0.04f * (send[i] + Floor - rumble);
            float input = Diffuse(send[i] - rumble + Floor);
            float sum = 0;
            for (int line = 0; line < lines.Length; line++)
                sum += taps[line] += Brightness * (lines[line][time % lines[line].Length] - taps[line]);
            for (int line = 0; line < lines.Length; line++)
                lines[line][time % lines[line].Length] = input + Feedback * (taps[line] - sum / 2);
            stereo[2 * i] += (taps[0] - taps[2]) / 2;
            stereo[2 * i + 1] += (taps[1] - taps[3]) / 2;
        }
    }

    private float Diffuse(float input)
    {
        ref float cell = ref diffuser[time % diffuser.Length];
        float delayed = cell;
        cell = input + 0.6f * delayed;
        return delayed - 0.6f * cell;
    }
}
