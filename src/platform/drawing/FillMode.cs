namespace Vexmoor.Platform;

/// <summary>The side from which a partly filled image grows.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,

    /// <summary>Anticlockwise from twelve o'clock.</summary>
    RadialReverse,
}
