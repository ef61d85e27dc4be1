namespace Vexmoor.Game.Pets;

/// <summary>A pet's rarity: common, rare, epic, legendary.</summary>
public enum XiYouDu
{
    PuTong,
    XiYou,
    ShiShi,
    ChuanShuo,
}
