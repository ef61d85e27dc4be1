namespace Vexmoor.Game.Gear;

// Gems in the holes of items.
public sealed partial class ShenQiBaoShiDateModel
{
    /// <summary>Records on a gem whether it is inlaid, and where: [item number, hole] or [-1, -1].</summary>
    public void XiangQianBaoShi(ShenQiBaoShiClass baoShi, bool isZB, int[] ZBID)
    {
        if (Bag(baoShi.baoShiZhuanShuID)?.Find(gem => gem.baoShiID == baoShi.baoShiID) is not { } held)
            return;

        held.isZhuangBei = isZB;
        held.zhuangBeiID = ZBID;
        WriteBag(baoShi.baoShiZhuanShuID);
    }

    /// <summary>Inlays a gem, keeping gem and item in step; false when the hole is filled or the gem is inlaid already.</summary>
    public bool Inlay(ShenQiBaoShiClass gem, ZhuangBei item, byte hole)
    {
        if (gem.isZhuangBei || item.GetDongBaoShi(hole) is not { baoShiLevel: 0 })
            return false;

        XiangQianBaoShi(gem, true, [item.zhuangBeiId, hole]);
        item.BaoShiXiangQian(hole, gem);
        return true;
    }

    /// <summary>Takes a gem out of the hole it sits in, keeping gem and item in step.</summary>
    public void TakeOut(ShenQiBaoShiClass gem)
    {
        int[] place = gem.zhuangBeiID;
        XiangQianBaoShi(gem, false, [-1, -1]);
        if (place is [var item and not -1, var hole and not -1])
            ZhuangBeiPool.Instens.GetZhuangBei((int)gem.baoShiZhuanShuID + 1, item)?.BaXiaBaoShi((byte)hole);
    }
}
