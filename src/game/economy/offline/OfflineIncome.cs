namespace Vexmoor.Game.Economy;

/// <summary>What an absence earned, before the storage caps took their share.</summary>
public readonly record struct OfflineIncome(long AwayMs, long Exp, long Wood, long Ore);
