using System.Globalization;

namespace Vexmoor.Game.Pets;

/// <summary>Numbers, lines and colours that several pet screens write alike.</summary>
internal static class PetTexts
{
    public static string Number(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string Level(ChongWuClass pet) => $"等级:{pet.level}/{pet.LevelMax}";

    public static string Stage(ChongWuClass pet) => $"进化:{pet.jinHua}/{pet.LastStage}";

    public static string Skill(ChongWuClass pet) => GetJiNengXinXi.Instens.JiNengName(pet.xieDaiJiNeng);

    /// <summary>How far a name's colour is taken from its frame's towards white: the frame's blue is too dark to read on a dark plate.</summary>
    private const float Lighter = 0.3f;

    /// <summary>The colour of a pet's name: a lighter shade of its frame's, but white for a common pet.</summary>
    public static Color NameColor(ChongWuClass pet) =>
        pet.xiYouDu == XiYouDu.PuTong ? Color.White : Color.Lerp(Roster.GetColor(pet.xiYouDu), Color.White, Lighter);

    public static void Write(this Label label, string text, Color color) => (label.Text, label.Color) = (text, color);
}
