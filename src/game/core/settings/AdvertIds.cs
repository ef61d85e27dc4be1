namespace Vexmoor.Game.Core;

/// <summary>What identifies the game and its slots to the two advert providers.</summary>
public sealed record AdvertIds
{
    public string RewardedSlot { get; init; } = "900000001";
    public string FullScreenSlot { get; init; } = "900000002";
    public string GameId { get; init; } = "vexmoor";
}
