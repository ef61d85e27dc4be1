namespace Vexmoor.Game.Core;

/// <summary>Values of the developer test scripts, which no scene uses.</summary>
public sealed record DeveloperSettings
{
    public string KeyText { get; init; } = "vexmoor09";
    public string TestPassword { get; init; } = "246810";
    public string TestUrl { get; init; } = "";
}
