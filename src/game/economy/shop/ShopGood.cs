namespace Vexmoor.Game.Economy;

/// <summary>One good of the shop's table: what one purchase costs and brings, and how many a day are in stock.</summary>
public sealed record ShopGood(string Name, string Icon, int Price, int Amount, int Stock);
