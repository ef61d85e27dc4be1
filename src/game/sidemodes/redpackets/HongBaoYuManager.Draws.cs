namespace Vexmoor.Game.SideModes;

// The amounts in a packet (JiangLi: reward). Each bound reads the packet level anew.
public sealed partial class HongBaoYuManager
{
    public const int moRenZuanShi = 5;

    /// <summary>The diamonds that stand in for a reward that cannot be paid.</summary>
    public int MoRenZuanShi => moRenZuanShi;

    public int JiangLi_ZuanShi() => Rand.Range(20 * HongBaoLevel, 100 * HongBaoLevel);

    public int JiangLi_JinHuaShi() => Handful();

    public int JiangLi_OuQi() => Handful();

    public int JiangLi_FeiQi() => Handful();

    public int JiangLi_MoShi() => Rand.Range(20, 30 * HongBaoLevel);

    public int JingLi_BaoShiSuiPian() => Rand.Range(400 * HongBaoLevel, 1000 * HongBaoLevel);

    /// <summary>A legendary gem whose tier rises with the level.</summary>
    public ShenQiBaoShiClass JiangLi_BaoShi()
    {
        ShenQiBaoShiDateModel gems = ShenQiBaoShiDateModel.Instens;
        var colour = gems.RandomYanSeBaoShi();
        int lowestTier = HongBaoLevel - 1;
        return gems.ZhiDingBaoShi(colour, (uint)Rand.Range(lowestTier, lowestTier + 4), BaoShiXiYouDu.ChuanShuo);
    }

    private int Handful() => Rand.Range(1, HongBaoLevel + 2);
}
