namespace Vexmoor.Tools;

/// <summary>What a frame may cost: floor scenes on either surface, bytes allocated, and milliseconds without drawing.</summary>
public sealed record FrameGoal(double Floors = 3, long? Bytes = null, double? Logic = null)
{
    /// <summary>The limit of the 99th percentile, in milliseconds.</summary>
    public const double Worst = 16;

    public override string ToString() =>
        $"{Floors}x" + (Bytes is null ? "" : $", {Bytes} B") + (Logic is null ? "" : $", logic {Logic}");
}
