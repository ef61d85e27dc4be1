/*
 * Turns a gem's stored numbers into what a player sees: its name, its rarity's colour and its
 * picture. The methods only read the gem. Values outside the known range fall back instead of
 * failing: an unknown rarity shows as common, an unknown gem colour as red.
 */
namespace Vexmoor.Game.Gear;

// A gem's name, colour and picture.
public sealed partial class ShenQiBaoShiDateModel
{
    public string GetBaoShiName(ShenQiBaoShiClass baoShi)
    {
        string colour = baoShi.baoShiZhuanShuID switch
        {
            1 => "阶绿宝石",
            2 => "阶蓝宝石",
            3 => "阶黄宝石",
            4 => "阶紫宝石",
            5 => "阶玉石",
            _ => "阶红宝石",
        };
        // Tiers are stored from 0 and printed from 1: a legendary gem of colour 1 and tier 0 reads
        // "传说的1阶绿宝石".
        return $"{BaoShiXiYouStr(baoShi.baoShiXiYouDu)}的{baoShi.baoShiPinJie + 1}{colour}";
    }

    /// <summary>The name of a rarity.</summary>
    public string BaoShiXiYouStr(BaoShiXiYouDu xiYou) => xiYou switch
    {
        BaoShiXiYouDu.JingZhi => "精制",
        BaoShiXiYouDu.XiYou => "稀有",
        BaoShiXiYouDu.ShiShi => "史诗",
        BaoShiXiYouDu.ChuanShuo => "传说",
        BaoShiXiYouDu.YuanGu => "远古",
        _ => "普通",
    };

    /// <summary>The colour of a rarity.</summary>
    public Color BaoShiXiYouYanSe(BaoShiXiYouDu xiYou) => xiYou switch
    {
        BaoShiXiYouDu.JingZhi => new Color(0.25f, 1f, 0f),
        BaoShiXiYouDu.XiYou => new Color(0f, 0.58f, 1f),
        BaoShiXiYouDu.ShiShi => new Color(0.9f, 0f, 1f),
        BaoShiXiYouDu.ChuanShuo => new Color(1f, 0.87f, 0f),
        BaoShiXiYouDu.YuanGu => new Color(1f, 0f, 0f),
        _ => new Color(0.8f, 0.8f, 0.8f),
    };

    public Sprite GetBaoShiSprite(ShenQiBaoShiClass baoShi)
    {
        // Falls back to colour 0, as the name does, but the tier goes into the path unchecked and
        // still counted from 0.
        uint colour = baoShi.baoShiZhuanShuID < bags.Length ? baoShi.baoShiZhuanShuID : 0;
        return Resources.Sprite($"Gems/Gem_{colour}_{baoShi.baoShiPinJie}");
    }
}
