/*
 * Maps a pet's rarity to the tint of its name and frame in the lobby, with light grey for any
 * rarity not listed.
 */
namespace Vexmoor.Game.Cave;

/// <summary>The colour of each pet rarity.</summary>
public static class XiYouDuYanSe
{
    public static Color XiYouYanSe(XiYouDu rarity) => rarity switch
    {
        XiYouDu.XiYou => new Color(0, 0.8f, 1),
        XiYouDu.ShiShi => new Color(0.8f, 0, 1),
        XiYouDu.ChuanShuo => new Color(1, 0.6f, 0),
        _ => new Color(0.8f, 0.8f, 0.8f),
    };
}
