namespace Vexmoor.Game.Gear;

/// <summary>The saved gem statistics: gems created, by colour, tier and rarity, and gems dismantled.</summary>
public sealed class BaoShiTongJi
{
    /// <summary>Every gem ever created; also the source of gem ids.</summary>
    public ulong baoShiZongShu;

    public ulong baoShiShu_Hong;
    public ulong baoShiShu_Lv;
    public ulong baoShiShu_lan;
    public ulong baoShiShu_Huang;
    public ulong baoShiShu_Zi;
    public ulong baoShiShu_Zuan;

    public ulong baoShiShuJie_01;
    public ulong baoShiShuJie_02;
    public ulong baoShiShuJie_03;
    public ulong baoShiShuJie_04;
    public ulong baoShiShuJie_05;
    public ulong baoShiShuJie_06;
    public ulong baoShiShuJie_07;

    public ulong baoShiShu_PuTong;
    public ulong baoShiShu_JingZhi;
    public ulong baoShiShu_XiYou;
    public ulong baoShiShu_ShiShi;
    public ulong baoShiShu_ChuanShuo;
    public ulong baoShiShu_YuanGu;

    /// <summary>Gems dismantled.</summary>
    public ulong baoShiShu_FenJie;
}
