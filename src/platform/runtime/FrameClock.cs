/*
 * Advances scaled and real time together, one call to a frame, with Scale touching only the scaled
 * pair.
 */
namespace Vexmoor.Platform;

/// <summary>The scaled and the real time of the frame loop.</summary>
internal sealed class FrameClock
{
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }
    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        RealDelta = seconds;
        // At Scale 0.5, 0.04 seconds give 0.02; at 0, Elapsed stops while Frame still counts.
        Delta = seconds * Scale;
        RealElapsed += RealDelta;
        Elapsed += Delta;
        Frame++;
    }
}
