/*
 * Builds the button that appears when a hero's rage gauge is full and the panel where the player
 * picks a skill to cast.
 */
namespace Vexmoor.Game.Battle;

/// <summary>A hero's skill button, and the panel on which one of her two skills is chosen.</summary>
internal static class SkillChoiceLayout
{
    /// <summary>
    /// Stays hidden until ShowSkillPrompt activates it through jiNengButton01_GO, which is set
    /// here.
    /// </summary>
    public static Button Button(HeroManager unit) =>
        Kit.Clickable(Faces.Button(Tone.Blue), unit.OpenJiNengXuanZe).Sized(108, 108).Named($"JiNeng_Button{unit.heroID:00}")
            .Hidden().PoppingIn().Out(out unit.jiNengButton01_GO).With(
                Kit.Icon(Icons.Skill(unit.hero.jiNeng[0]), 76).At(0, 5),
                Kit.Box(Faces.Frame with { Radius = 28, OutlineWidth = 5 }, 112, 112).Twinkling(),
                Kit.Icon(unit.hero.HeroTouXiang, 52).At(44, -28));

    public static Panel Panel(HeroManager unit) =>
        new Panel("释放技能", 960, 740).ClosedBy(unit.CloseJiNengXuanZe).Out(out unit.UI_JiNengXuanZe).EachFrame(HeroManager.HoldTime)
            .Body(Kit.Row(24, Option(unit, 1), Option(unit, 2)).At(0, -30));

    /// <summary>
    /// The skill number x is 1 or 2, as ShiFangJiNeng expects, so the arrays are read at x - 1.
    /// </summary>
    private static Button Option(HeroManager unit, int x)
    {
        JiNeng skill = unit.hero.jiNeng[x - 1];
        Button card = Kit.Clickable(Faces.Card, unit.CloseJiNengXuanZe).Sized(430, 580);
        // The card already has closing the panel as its click action; this adds the cast to the
        // same click.
        card.Clicked += () => unit.ShiFangJiNeng(x);
        return card.With(
            Kit.Shine(340).At(0, 146),
            Kit.Icon(Icons.Skill(skill), 200).At(0, 146),
            Kit.Heading(unit.JiNengName[x - 1], 48, 380).At(0, -4),
            Kit.Paragraph(GetJiNengXinXi.Instens.JiNengMiaoShu(skill), 374, 210, 30).At(0, -160));
    }
}
