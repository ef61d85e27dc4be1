namespace Vexmoor.Game.Gear;

/// <summary>The range from which a new gem's level is drawn; the top itself practically never comes.</summary>
public sealed record BaoShiLevel(uint minLevel, uint maxLevel);
