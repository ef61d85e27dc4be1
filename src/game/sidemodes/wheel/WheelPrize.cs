namespace Vexmoor.Game.SideModes;

/// <summary>The wheel's prize kinds, in the order of their ids.</summary>
public enum WheelPrize
{
    Wood,
    Ore,
    GemShards,
    Diamonds,
    Gem,
    Stone,
    BadLuck,
    Luck,
}
