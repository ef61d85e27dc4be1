namespace Vexmoor.Game.Pets;

// The pet's names and pictures.
public partial class ChongWuClass
{
    /// <summary>The name at the current evolution stage.</summary>
    public string CWName => chongWuname[jinHua];

    public string XiYouDu_String => XiYouDuString();
    public string ShuXing_String => ShuXingString();

    /// <summary>The full picture at the current evolution stage.</summary>
    public Sprite JingLingTu => Resources.Sprite($"ChongWuSprites/{chongWuID:00}_{jinHua:00}");

    /// <summary>The portrait at the current evolution stage.</summary>
    public Sprite TouXiang => Resources.Sprite($"ChongWuSprites/TX_{chongWuID:00}_{jinHua:00}");

    /// <summary>The element's icon.</summary>
    public Sprite ShuXingSprite => Icons.Element(shuXing);

    public string XiYouDuString() => xiYouDu switch
    {
        XiYouDu.XiYou => "稀有",
        XiYouDu.ShiShi => "史诗",
        XiYouDu.ChuanShuo => "传说",
        _ => "普通",
    };

    public string ShuXingString() => Player.ShuXingString(shuXing);
}
