namespace Vexmoor.Game.Gear;

// Raising a gem's level.
public sealed partial class ShenQiBaoShiDateModel
{
    /// <summary>What a gem adds to its item: points up to epic, thousandths of the stat from legendary on.</summary>
    public ulong GetBaoShiJiaCheng(ShenQiBaoShiClass baoShi)
    {
        uint colour = baoShi.baoShiZhuanShuID + 1;
        uint tier = baoShi.baoShiPinJie + 1;
        if (baoShi.baoShiXiYouDu < BaoShiXiYouDu.ChuanShuo)
            return (ulong)(RarityFactor(baoShi) * (10 * colour * tier) * baoShi.baoShiLevel);

        uint step = baoShi.baoShiXiYouDu == BaoShiXiYouDu.ChuanShuo ? 10u : 50u;
        return (ulong)Math.ScaleB(step * baoShi.baoShiLevel * tier, 6 - (int)baoShi.baoShiPinJie);
    }

    /// <summary>A gem's worth in fragments.</summary>
    public ulong JiSuanSuiPian(ShenQiBaoShiClass baoShi) =>
        (ulong)(RarityFactor(baoShi) * (baoShi.baoShiPinJie + 1) * (baoShi.baoShiZhuanShuID + 1) * baoShi.baoShiLevel);

    /// <summary>A gem's worth in demon stones; only ancient gems have one.</summary>
    public ulong JiSuanMoShi(ShenQiBaoShiClass baoShi) => baoShi.baoShiXiYouDu == BaoShiXiYouDu.YuanGu
        ? (baoShi.baoShiZhuanShuID + 1) * (10 * baoShi.baoShiPinJie + 10) * baoShi.baoShiLevel
        : 0;

    /// <summary>The fragments that a try at the next level costs.</summary>
    public ulong GetLevelUpSuiPianShu(ShenQiBaoShiClass baoShi) => Discounted(JiSuanSuiPian(baoShi));

    /// <summary>The demon stones that a try at the next level costs.</summary>
    public ulong GetLevelUpMoShi(ShenQiBaoShiClass baoShi) => Discounted(JiSuanMoShi(baoShi));

    /// <summary>The chance, 0 to 1, that a try at the next level succeeds.</summary>
    public float GetLevelUpChengGongLv(ShenQiBaoShiClass baoShi)
    {
        uint level = baoShi.baoShiLevel;
        float chance = baoShi.baoShiXiYouDu switch
        {
            BaoShiXiYouDu.PuTong => 1f,
            BaoShiXiYouDu.JingZhi => (190 - level) * 0.01f,
            BaoShiXiYouDu.XiYou => (180 - level) * 0.01f,
            BaoShiXiYouDu.ShiShi => (170 - level) * 0.01f,
            BaoShiXiYouDu.ChuanShuo => (110 - level) * 0.01f,
            BaoShiXiYouDu.YuanGu => (101 - level) * 0.01f,
            _ => 0f,
        };
        return Math.Min(chance + (CarriedPet?.BaoShiLevelUpUp ?? 0f), 1f);
    }

    /// <summary>Tries one level: 1 raised, -1 failed (and paid for), 0 cannot pay, 2 at the cap.</summary>
    public int BaoShiLevelUp(ShenQiBaoShiClass baoShi)
    {
        if (baoShi.baoShiLevel >= baoShiLevelMax)
            return 2;

        ulong fragments = GetLevelUpSuiPianShu(baoShi);
        long stones = (long)GetLevelUpMoShi(baoShi);
        if (baoShiSuiPian < fragments || MoShiKuManager.Instens.moShiShuLiang < stones)
            return 0;

        RemoveBaoShiSuiPian(fragments);
        MoShiKuManager.Instens.RemoveMoShiShuLiang(stones);
        if (Rand.Range(0f, 1f) > GetLevelUpChengGongLv(baoShi))
            return -1;

        if (Bag(baoShi.baoShiZhuanShuID)?.Contains(baoShi) == true)
            baoShi.baoShiLevel++;

        SaveHeroBaoShi(baoShi.baoShiZhuanShuID);
        Player.GetZhanDouLi();
        return 1;
    }

    private static double RarityFactor(ShenQiBaoShiClass gem)
    {
        double rank = (int)gem.baoShiXiYouDu + 1;
        return rank * rank;
    }

    private static ulong Discounted(ulong cost) => (ulong)((1f - (CarriedPet?.NeedBaoShiSuiPianDown ?? 0f)) * cost);
}
