namespace Vexmoor.Platform;

/// <summary>What a filter lets through.</summary>
internal enum Passband
{
    Low,
    Band,
    High,
}
