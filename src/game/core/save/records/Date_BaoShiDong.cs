namespace Vexmoor.Game.Core;

/// <summary>Saved state of the gem cave.</summary>
public sealed class Date_BaoShiDong
{
    public uint DateID; // record kind, a Date_LeiXing value
    public uint DangQianTiLi; // gem-cave stamina
    public uint DangQianCengJi; // gem-cave layer
    public string XianJiName = ""; // reserved
    public ulong ChongZhiTime; // next reset instant
    public ulong BaoShiSuiPian; // gem fragments
    public BaoShiTongJi SuoYouBaoShiTongJi = new(); // gem statistics
}
