namespace Vexmoor.Game.Economy;

/// <summary>One attachment of a mail.</summary>
public sealed class XinJianLiWu
{
    /// <summary>The name of a <see cref="XinJianManager.LiWuLeiXing_Enum"/> value.</summary>
    public string LiWuLeiXing = "";

    public string LiWuName = "";

    /// <summary>For a particular pet, its place in the roster.</summary>
    public int LeiXingID;

    /// <summary>The amount, or the upper bound of a random one.</summary>
    public int ShuLiang;
}
