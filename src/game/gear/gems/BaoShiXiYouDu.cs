namespace Vexmoor.Game.Gear;

/// <summary>Gem rarity: common, fine, rare, epic, legendary, ancient. Saves hold the numbers.</summary>
public enum BaoShiXiYouDu
{
    PuTong = 0,
    JingZhi = 1,
    XiYou = 2,
    ShiShi = 3,
    ChuanShuo = 4,
    YuanGu = 5,
}
