namespace Vexmoor.Game.Core;

/// <summary>What a <see cref="XianShiZiYuan"/> can count, in the order of its ids.</summary>
public enum Stock
{
    Coins,
    Diamonds,
    Experience,
    Wood,
    Ore,
    Keys,
    Food,
    Pets,
    DemonStones,
    Luck,
    BadLuck,
    MonsterShards,
}
