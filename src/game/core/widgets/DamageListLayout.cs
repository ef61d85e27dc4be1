/*
 * Builds the damage panel with one row for each damage source and registers the rows with a
 * ShuChuLieBiao component, which keeps hold of their labels and bars. The rows start with blank
 * texts.
 */
namespace Vexmoor.Game.Core;

/// <summary>The damage statistics panel.</summary>
public static class DamageListLayout
{
    public static Panel Build()
    {
        var list = new ShuChuLieBiao();
        IEnumerable<Sprite> heroes = Enumerable.Range(0, 6)
            .Select(hero => Resources.Sprite($"HeroSprites/UI_DiBan_JiaoSe_{hero:00}_00"));
        // The order fixes each row's index in the list: 0 for the finger, 1 to 6 for heroes 0 to
        // 5, 7 for the paw.
        Sprite[] faces = [Icons.Of("Finger"), .. heroes, Icons.Of("Paw")];
        Color[] colors =
        [
            Palette.Gold, Palette.Red, Palette.Green, Palette.Blue,
            Palette.GoldDark, Palette.Violet, Palette.BlueDark, Palette.Green,
        ];
        // Zip stops at the shorter input, so a new face without a colour of its own would get no
        // row.
        list.shuChuGOList.AddRange(faces.Zip(colors, Row));
        Node header = Kit.Text("本场战斗的伤害占比", 32, 800).Tinted(Palette.Muted);
        return new Panel("伤害统计", 920, 1320).Attach(list)
            .Body(Kit.Column(12, [header, .. list.shuChuGOList.Select(row => row.ShuChuGO)]).At(0, -18));
    }

    private static ShuChuLieBiao.DamageRow Row(Sprite face, Color color)
    {
        Node row = Kit.Card(840, 128).With(
            Kit.Well(108, 108).At(-354, 0).With(Kit.Icon(face, 96)),
            Kit.Text("", 34, 480).Left().At(-44, 26).Out(out Label text),
            Kit.Heading("", 34, 190).Right().At(300, 26).Out(out Label percent),
            Kit.Bar(684, 36, color, out Image fill).At(56, -26));
        return new(row, text, fill, percent);
    }
}
