using System.Globalization;

namespace Vexmoor.Game.Pets;

/// <summary>Numbers, lines and colours that several pet screens write alike.</summary>
internal static class PetTexts
{
    public static string Number(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string Level(ChongWuClass pet) => $"等级:{pet.level}/{pet.LevelMax}";

    public static string Stage(ChongWuClass pet) => $"进化:{pet.jinHua}/{pet.LastStage}";

    public static string Skill(ChongWuClass pet) => GetJiNengXinXi.Instens.JiNengName(pet.xieDaiJiNeng);

    /// <summary>
    /// The colour of a pet's name: that of its frame, but white for a common pet. The frame's blue and magenta are too deep
    /// for small letters on the dark plates, so names take a light shade of the same hue.
    /// </summary>
    public static Color NameColor(ChongWuClass pet) => pet.xiYouDu switch
    {
        XiYouDu.PuTong => Color.White,
        XiYouDu.XiYou => Color.Hex(0x8cc8ff),
        XiYouDu.ShiShi => Color.Hex(0xff99ff),
        _ => Roster.GetColor(pet.xiYouDu),
    };

    public static void Write(this Label label, string text, Color color) => (label.Text, label.Color) = (text, color);
}
