namespace Vexmoor.Platform;

/// <summary>Where something sits along an axis: left or top, the middle, right or bottom.</summary>
public enum Align
{
    Start,
    Middle,
    End,
}
