namespace Vexmoor.Platform;

/// <summary>Turns the real time since its last call into frames, or into a pause and a resume when the loop stood still.</summary>
public sealed class FramePacer(Runtime runtime, TimeProvider clock)
{
    /// <summary>Longer gaps are split, so that gauges fill alike whether the window is drawn, slow or minimised.</summary>
    private const double LongestStep = 0.04;
    private const double StandstillSeconds = 10;
    private long lastTimestamp = clock.GetTimestamp();
    private DateTimeOffset lastWallTime = clock.GetUtcNow();

    public void CatchUp()
    {
        (long timestamp, DateTimeOffset wallTime) = (clock.GetTimestamp(), clock.GetUtcNow());
        double seconds = clock.GetElapsedTime(lastTimestamp, timestamp).TotalSeconds;
        // On some systems the steady clock does not count a sleep; the wall clock does.
        bool stoodStill = Math.Max(seconds, (wallTime - lastWallTime).TotalSeconds) > StandstillSeconds;
        (lastTimestamp, lastWallTime) = (timestamp, wallTime);
        if (stoodStill)
        {
            runtime.NotifyPause(true);
            runtime.NotifyPause(false);
            return;
        }

        int steps = Math.Max(1, (int)Math.Ceiling(seconds / LongestStep));
        for (int i = 0; i < steps && !runtime.IsQuitting; i++)
            runtime.Step((float)(seconds / steps));
    }
}
