namespace Vexmoor.Game.Economy;

/// <summary>The definition of one achievement and its three tiers.</summary>
public sealed class ChengJiuClass
{
    /// <summary>Its position in the table, which selects its counter and its icons.</summary>
    public uint ChengJiuID;

    public uint IsCunDang;

    /// <summary>The title of each tier.</summary>
    public string[] ChengJiuNames = [];

    /// <summary>The description: the text before the target, and the text after it.</summary>
    public string[] ChengJiuNeiRongs = [];

    /// <summary>The target of each tier.</summary>
    public ulong[] ChengJiuMuBiao = [];

    /// <summary>The diamonds that each tier pays.</summary>
    public uint[] ChengJiuJiangLi = [];

    public string ChengJiuKey = "";
}
