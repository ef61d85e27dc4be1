namespace Vexmoor.Game.Economy;

/// <summary>The content of the mystery shop: its thirteen goods in id order, and the keeper's lines.</summary>
public sealed record ShopTable(ShopGood[] Goods, string[] Greetings, string[] IdleLines, string[] Praise)
{
    public static ShopTable Load() => Tables.Load<ShopTable>("shop");
}
