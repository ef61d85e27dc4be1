namespace Vexmoor.Game.Core;

/// <summary>Saved state of the tree of life.</summary>
public sealed class Date_ShengMingShu
{
    public uint DateID; // record kind, a Date_LeiXing value
    public uint IsJiHuo; // active flag
    public uint IsHuangJin; // golden-tier flag
    public ulong GuoQiTime; // expiry instant
    public uint JiHuoCiShu; // activations in total
    public uint GuoShiIsLingQu; // today's fruit claimed
    public ulong GuoShiChongZhiTime; // next reset instant of the fruit
}
