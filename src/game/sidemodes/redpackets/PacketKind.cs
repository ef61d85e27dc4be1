namespace Vexmoor.Game.SideModes;

/// <summary>What an ordinary red packet can hold, in the order of the reward icons.</summary>
public enum PacketKind
{
    Diamonds,
    Pet,
    Stones,
    Luck,
    BadLuck,
    Gem,
    GemShards,
    DemonStones,
}
