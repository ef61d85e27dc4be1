namespace Vexmoor.Game.SideModes;

/// <summary>What a doll of the claw machine pays, in the order of the dolls' ids.</summary>
public enum DollKind
{
    Diamonds,
    Keys,
    Food,
    Wood,
    Ore,
    Experience,
    Pet,
    Stone,
    GemShards,
    Luck,
    BadLuck,
    MonsterShard,
    Gem,
}
