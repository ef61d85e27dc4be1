namespace Vexmoor.Game.Gear;

// A new gem is counted and has its id at once, but is in no bag until the caller passes it to AddBaoShi.
public sealed partial class ShenQiBaoShiDateModel
{
    private const ulong IdOffset = 1000;

    /// <summary>Draws a rarity for a layer of the gem cave.</summary>
    public BaoShiXiYouDu RandomXiYouDu(uint cengJi) =>
        (BaoShiXiYouDu)Draw(GetXiYouDuDiaoLuo(cengJi).Weights, 1f + LegendaryBonus + AncientBonus);

    /// <summary>Draws a tier for a layer of the gem cave.</summary>
    public uint RandomPinJie(uint cengJi) => Draw(GetPinJieDiaoLuo(cengJi).Weights, 1f);

    /// <summary>Draws a colour.</summary>
    public uint RandomYanSeBaoShi() => Draw(baoShiZhongLeiDiaoLuo, 1f);

    /// <summary>A new gem as dug on a layer of the gem cave.</summary>
    public ShenQiBaoShiClass GetRandomBaoShi(uint cengJiID)
    {
        ShenQiBaoShiClass gem = ZhiDingBaoShi(RandomYanSeBaoShi(), RandomPinJie(cengJiID), RandomXiYouDu(cengJiID));
        BaoShiLevel range = GetBaoShiLevel(cengJiID, gem.baoShiXiYouDu);
        gem.baoShiLevel = DrawWhole(range.minLevel, range.maxLevel);
        return gem;
    }

    /// <summary>A new legendary gem of a tier below <paramref name="jieDuanMax"/>.</summary>
    public ShenQiBaoShiClass SuiJiChuanShuo(uint jieDuanMax) =>
        ZhiDingBaoShi(RandomYanSeBaoShi(), DrawWhole(0, jieDuanMax), BaoShiXiYouDu.ChuanShuo);

    /// <summary>A new ancient gem of a tier below <paramref name="jieDuanMax"/>.</summary>
    public ShenQiBaoShiClass SuiJiYuanGu(uint jieDuanMax) =>
        ZhiDingBaoShi(RandomYanSeBaoShi(), DrawWhole(0, jieDuanMax), BaoShiXiYouDu.YuanGu);

    /// <summary>A new level-1 gem of exactly this colour, tier and rarity.</summary>
    public ShenQiBaoShiClass ZhiDingBaoShi(uint yanSe, uint jieDuan, BaoShiXiYouDu xYD)
    {
        baoShiTongJi.baoShiZongShu++;
        var gem = new ShenQiBaoShiClass
        {
            baoShiID = baoShiTongJi.baoShiZongShu + IdOffset,
            baoShiLevel = 1,
            baoShiZhuanShuID = yanSe,
            baoShiPinJie = jieDuan,
            baoShiXiYouDu = xYD,
            zhuangBeiID = [-1, -1],
        };
        JiSuanTongJi(gem);
        return gem;
    }

    /// <summary>A new gem for a chest of the demon-stone cave at this difficulty.</summary>
    public ShenQiBaoShiClass GetMoshiKuBaoShi(int nanDu)
    {
        if (Rand.Range(0f, 1f) > 0.01f)
            return GetRandomBaoShi(DrawWhole(3, Math.Min((uint)(nanDu * 0.2f) + 3, 6)));

        return Rand.Range(0f, 1f) <= 0.002f
            ? SuiJiYuanGu(Math.Min((uint)(nanDu * 0.05f), 6))
            : SuiJiChuanShuo(Math.Min((uint)(nanDu * 0.1f), 6));
    }

    private static uint DrawWhole(uint min, uint max) => (uint)Rand.Range((float)min, (float)max);

    // Each category owns a half-open interval of [0, top], in order; a draw of exactly the top gives category 0.
    // Weightless categories are passed over, so that rounding in the sums can never hand one out.
    private static uint Draw(float[] weights, float top)
    {
        float draw = Rand.Range(0f, top);
        uint category = 0;
        float start = 0f;
        for (uint k = 0; k < weights.Length && draw >= start && draw < top; k++)
        {
            if (weights[k] > 0f)
                category = k;

            start += weights[k];
        }

        return category;
    }
}
