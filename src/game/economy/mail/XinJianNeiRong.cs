namespace Vexmoor.Game.Economy;

/// <summary>A mail as the server sends it.</summary>
public sealed class XinJianNeiRong
{
    /// <summary>The instant at which it expires.</summary>
    public long GuoQiTime;

    /// <summary>The sender.</summary>
    public string BiaoTi = "";

    public string NeiRong = "";
    public XinJianLiWu[] LiWus = [];
}
