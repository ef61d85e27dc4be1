namespace Vexmoor.Game.Economy;

/// <summary>What the tree of life costs in diamonds. An extension costs the price of the tier that it extends.</summary>
public sealed record TreePrices(int PlainPrice, int GoldenPrice, int UpgradePrice, int ExtensionDays)
{
    public static TreePrices Load() => Tables.Load<TreePrices>("tree");
}
