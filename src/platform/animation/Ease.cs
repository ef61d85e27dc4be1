namespace Vexmoor.Platform;

/// <summary>How a value travels between two keys.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Overshoots a little and settles.</summary>
    Back,

    /// <summary>Holds the first key, then jumps.</summary>
    Step,
}
