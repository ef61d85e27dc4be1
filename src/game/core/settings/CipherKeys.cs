/*
 * Supplies default keys that the settings file can override one by one, since a property left out
 * of the JSON keeps its initial value.
 */
namespace Vexmoor.Game.Core;

/// <summary>The key of the account save and each feature's key for its scrambled store names, 8 ASCII characters each.</summary>
public sealed record CipherKeys
{
    /// <summary>
    /// DES takes an 8-byte key, and an ASCII character encodes to one byte.
    /// </summary>
    public const int Length = 8;

    public string Save { get; init; } = "Vx7mQ2rK";
    public string EliteClear { get; init; } = "bN4sT9eL";
    public string ToothPulling { get; init; } = "Ya3hW6pD";
    public string TreeOfLife { get; init; } = "Sm5uG1zR";
    public string PetEggs { get; init; } = "Dn8cJ2yF";
    public string PetCatch { get; init; } = "Zc6kH4wB";
    public string StoneSkill { get; init; } = "Ms2vP7nX";
    public string Cave { get; init; } = "Ku9dE3qM";
    public string RedPacket { get; init; } = "Hb1tA5gU";
    public string FreeReward { get; init; } = "Fz4jC8xN";

    /// <summary>
    /// GameSettings.Validate checks just the keys listed here, and puts the name into its message,
    /// as in "keys.petEggs".
    /// </summary>
    internal (string Name, string Value)[] All() =>
    [
        ("save", Save), ("eliteClear", EliteClear), ("toothPulling", ToothPulling), ("treeOfLife", TreeOfLife),
        ("petEggs", PetEggs), ("petCatch", PetCatch), ("stoneSkill", StoneSkill), ("cave", Cave),
        ("redPacket", RedPacket), ("freeReward", FreeReward),
    ];
}
