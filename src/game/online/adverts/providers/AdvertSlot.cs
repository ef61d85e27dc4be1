namespace Vexmoor.Game.Online;

/// <summary>A place for a video, and what it accepts.</summary>
public sealed record AdvertSlot(string CodeId)
{
    public bool SupportsDeepLinks { get; init; } = true;
    public (int Width, int Height) AcceptedImageSize { get; init; } = (1080, 1920);
    public bool Horizontal { get; init; } = true;
    public string UserId { get; init; } = "";
    public string MediaExtra { get; init; } = "";
}
