namespace Vexmoor.Game.Core;

/// <summary>Saved state of the mystery shop.</summary>
public sealed class Date_QiQiuShop
{
    public uint DateID; // record kind, a Date_LeiXing value
    public uint[] ShangPinKuCunXiaoHaos = []; // stock used of each item
    public uint SuiJiShangPinID; // the special item on offer
    public uint QiQiuGouMaiCiShu; // mystery-shop purchases in total
    public ulong ChongZhiTime; // next reset instant
}
