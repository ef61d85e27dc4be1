namespace Vexmoor.Game.Gear;

// Dismantling gems, and what that yields.
public sealed partial class ShenQiBaoShiDateModel
{
    /// <summary>The fragments that dismantling a gem gives.</summary>
    public ulong GetFenJieSuiPianShu(ShenQiBaoShiClass baoShi) => Math.Max(JiSuanSuiPian(baoShi) / 2, 1);

    /// <summary>The demon stones that dismantling a gem gives.</summary>
    public ulong GetFenJieMoShiShu(ShenQiBaoShiClass baoShi) =>
        baoShi.baoShiXiYouDu == BaoShiXiYouDu.YuanGu ? Math.Max(JiSuanMoShi(baoShi) / 2, 1) : 0;

    /// <summary>Dismantles a gem; false when the fragments are full. A gem just dug need not be in a bag.</summary>
    public bool FenSuiBaoShi(ShenQiBaoShiClass baoShi)
    {
        if (!AddBaoShiSuiPian(GetFenJieSuiPianShu(baoShi)))
            return false;

        baoShiTongJi.baoShiShu_FenJie++;
        Record.SuoYouBaoShiTongJi = baoShiTongJi;
        if (GetFenJieMoShiShu(baoShi) is > 0 and var stones)
            MoShiKuManager.Instens.AddMoShiShuLiang((long)stones);

        RemoveBaoShi(baoShi);
        return true;
    }

    /// <summary>[fragments, demon stones] that dismantling the ticked rarities of a hero's bag would give.</summary>
    public ulong[] GetYiJianFenJieShu(int heroID, bool[] xiYouDu) => Yield(LooseGems(heroID, xiYouDu));

    /// <summary>
    /// Dismantles the gems of the ticked rarities that are not inlaid, until the fragments are full. Returns the
    /// [fragments, demon stones] of the gems really dismantled, so no fragments means that none was.
    /// </summary>
    public ulong[] YiJianFenJieBaoShi(int heroID, bool[] xiYouDu)
    {
        List<ShenQiBaoShiClass> fenJieBaoShi = LooseGems(heroID, xiYouDu);
        var dismantled = new List<ShenQiBaoShiClass>();
        foreach (ShenQiBaoShiClass gem in fenJieBaoShi)
        {
            if (FenSuiBaoShi(gem))
                dismantled.Add(gem);
        }

        return Yield(dismantled);
    }

    // Commonest first, so that the best gems are the ones kept when the fragments fill up.
    private List<ShenQiBaoShiClass> LooseGems(int heroID, bool[] ticked) =>
    [
        .. BagOf(heroID)
            .Where(gem => !gem.isZhuangBei && ticked.ElementAtOrDefault((int)gem.baoShiXiYouDu))
            .OrderBy(gem => gem.baoShiXiYouDu),
    ];

    private ulong[] Yield(List<ShenQiBaoShiClass> gems) =>
    [
        gems.Aggregate(0UL, (sum, gem) => sum + GetFenJieSuiPianShu(gem)),
        gems.Aggregate(0UL, (sum, gem) => sum + GetFenJieMoShiShu(gem)),
    ];
}
