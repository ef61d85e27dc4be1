namespace Vexmoor.Tools.Campaigns;

/// <summary>Something to buy: its worth as a share of the party's strength, its price, and the operation of its button.</summary>
internal sealed record Wish(double Worth, long Diamonds, long Wood, long Ore, Action Buy);
