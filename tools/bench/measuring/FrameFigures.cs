namespace Vexmoor.Tools;

/// <summary>Frame times on one surface: the mean, the 99th percentile, and the mean in floor scenes.</summary>
internal sealed record FrameFigures(double Mean, double Worst, double Floors)
{
    public static string Heading => $"{"ms",7}{"p99",7}{"floors",7}";

    public static FrameFigures Of(Timings frames, Timings floor) =>
        new(frames.Mean, frames.Percentile(99), frames.Mean / floor.Percentile(50));

    public bool Meets(FrameGoal goal) => Floors <= goal.Floors && Worst < FrameGoal.Worst;

    public override string ToString() => $"{Mean,7:0.00}{Worst,7:0.0}{Floors,7:0.0}";
}
