/*
 * Keeps the running counts of gems created. ZhiDingBaoShi raises the total and then calls
 * JiSuanTongJi, which adds one under the gem's rarity, colour and tier. FenSuiBaoShi counts
 * dismantled gems in the same object.
 */
namespace Vexmoor.Game.Gear;

// The counts of gems found.
public sealed partial class ShenQiBaoShiDateModel
{
    /// <summary>
    /// LoadHeroBaoShi replaces this object with the saved one, so a reference kept across a load
    /// goes stale. New gem ids are its total plus 1000, so lowering the total would repeat ids.
    /// </summary>
    public BaoShiTongJi baoShiTongJi = new();

    public BaoShiTongJi BaoShiTongJi => baoShiTongJi;

    /// <summary>Counts a new gem by rarity, colour and tier; a value out of range is not counted.</summary>
    public void JiSuanTongJi(ShenQiBaoShiClass baoShi)
    {
        CountRarity(baoShiTongJi, baoShi.baoShiXiYouDu);
        CountColour(baoShiTongJi, baoShi.baoShiZhuanShuID);
        CountTier(baoShiTongJi, baoShi.baoShiPinJie);
        // Comes last; the total was raised before this call, so the record receives it too.
        Record.SuoYouBaoShiTongJi = baoShiTongJi;
    }

    /// <summary>
    /// The switch runs only for its increments; the discarded result lets it stand as a statement,
    /// and 0UL merely gives unknown values an arm.
    /// </summary>
    private static void CountRarity(BaoShiTongJi stats, BaoShiXiYouDu value) => _ = value switch
    {
        BaoShiXiYouDu.PuTong => ++stats.baoShiShu_PuTong,
        BaoShiXiYouDu.JingZhi => ++stats.baoShiShu_JingZhi,
        BaoShiXiYouDu.XiYou => ++stats.baoShiShu_XiYou,
        BaoShiXiYouDu.ShiShi => ++stats.baoShiShu_ShiShi,
        BaoShiXiYouDu.ChuanShuo => ++stats.baoShiShu_ChuanShuo,
        BaoShiXiYouDu.YuanGu => ++stats.baoShiShu_YuanGu,
        _ => 0UL,
    };

    private static void CountColour(BaoShiTongJi stats, uint value) => _ = value switch
    {
        0 => ++stats.baoShiShu_Hong,
        1 => ++stats.baoShiShu_Lv,
        2 => ++stats.baoShiShu_lan,
        3 => ++stats.baoShiShu_Huang,
        4 => ++stats.baoShiShu_Zi,
        5 => ++stats.baoShiShu_Zuan,
        _ => 0UL,
    };

    /// <summary>
    /// Field suffixes run one ahead of the stored tier: tier 0 counts in baoShiShuJie_01.
    /// </summary>
    private static void CountTier(BaoShiTongJi stats, uint value) => _ = value switch
    {
        0 => ++stats.baoShiShuJie_01,
        1 => ++stats.baoShiShuJie_02,
        2 => ++stats.baoShiShuJie_03,
        3 => ++stats.baoShiShuJie_04,
        4 => ++stats.baoShiShuJie_05,
        5 => ++stats.baoShiShuJie_06,
        6 => ++stats.baoShiShuJie_07,
        _ => 0UL,
    };
}
