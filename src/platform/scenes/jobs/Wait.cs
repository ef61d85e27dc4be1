namespace Vexmoor.Platform;

/// <summary>A span of time for a task to yield.</summary>
public sealed class Wait
{
    // Frame times are single precision; without slack six frames of 1/60 s could fall short of 0.1 s.
    private const double Slack = 1e-5;
    private readonly double due;
    private readonly bool real;

    private Wait(double due, bool real) => (this.due, this.real) = (due - Slack, real);

    internal bool IsOver => real ? Time.RealElapsed >= due : Time.Delta > 0 && Time.Elapsed >= due;

    public static Wait Seconds(float seconds) => new(Time.Elapsed + seconds, real: false);

    /// <summary>A wait that goes on at time scale 0.</summary>
    public static Wait RealSeconds(float seconds) => new(Time.RealElapsed + seconds, real: true);
}
