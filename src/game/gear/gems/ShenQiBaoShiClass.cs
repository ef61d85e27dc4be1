namespace Vexmoor.Game.Gear;

/// <summary>One gem. The fields, in this order, are its save format.</summary>
public sealed class ShenQiBaoShiClass
{
    /// <summary>Unique, from 1001; an equipment hole stores 0 for none.</summary>
    public ulong baoShiID;

    /// <summary>1 to 100; 0 marks the empty gem.</summary>
    public uint baoShiLevel;

    /// <summary>The colour, 0 to 5, which is also the position of the only hero who can wear it.</summary>
    public uint baoShiZhuanShuID;

    /// <summary>The tier, 0 to 6; texts count it from 1.</summary>
    public uint baoShiPinJie;

    public BaoShiXiYouDu baoShiXiYouDu;

    /// <summary>Whether the gem sits in an equipment hole.</summary>
    public bool isZhuangBei;

    /// <summary>[item number, hole] while inlaid, else [-1, -1].</summary>
    public int[] zhuangBeiID = [];
}
