/*
 * Builds the boss handbook: four tabs, the difficulty buttons and the pager. Each tab has its own
 * component, while BossTuJianManager holds the boss and the difficulty shown. The nodes that these
 * components write to are passed to their fields during construction.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The look of the boss handbook.</summary>
public static class BossHandbookLayout
{
    /// <summary>
    /// The position of a name is the number given to SetNanDu, so normal must stay at 0 and elite
    /// at 1.
    /// </summary>
    private static readonly string[] Difficulties = ["普通", "精英"];

    public static Panel Build()
    {
        var book = new BossTuJianManager();
        // Both lists receive a function that builds a row instead of finished rows, so their pools
        // can create rows as needed.
        var skills = new BossTuJian_JiNeng(PortraitLayout.SkillRow<BossJiNengTiao>);
        var drops = new BossTuJian_DiaoLuo(DropRow);
        var story = new BossTuJian_MiaoShu();
        // The buttons are stored before the panel's body is built, because the body lays out the
        // same array.
        book.NanDuButtons = [.. Difficulties.Select((name, id) =>
            PortraitLayout.Tab(id, book.SetNanDu, 220, 104, Kit.Text(name, 40).At(0, 5)))];
        // The pager passes -1 and 1 because SetPlayerID of this book moves by a number of places
        // and doesn't jump to a position.
        return PortraitLayout.Build("Boss图鉴", book, "Gear/Lair",
            [
                ("属性", Stats()),
                ("技能", PortraitLayout.Rows(out skills.FuJi).Attach(skills)),
                ("掉落", PortraitLayout.Rows(out drops.FuJi).Attach(drops)),
                ("介绍", PortraitLayout.Story(out story.JieShaoText).Attach(story)),
            ]).Body(
            Kit.Row(8, book.NanDuButtons.Select(button => button.Node)).At(-254, 730),
            HandbookLayout.Pager(() => book.SetPlayerID(-1), () => book.SetPlayerID(1),
                out book.LiftButton, out book.RightButton, out book.PlayerBianHaoText).At(256, 730));
    }

    private static Node Stats()
    {
        var tab = new BossTuJian_ShuXing();
        return PortraitLayout.StatSheet(tab, out tab.ZhanDouLiText,
            PortraitLayout.Stat("Elements", out tab.ShuXingText),
            PortraitLayout.Stat("Sword", out tab.Damage_PText),
            PortraitLayout.Stat("Element_Huo", out tab.Damage_MText));
    }

    /// <summary>
    /// Returns the component and not the card, since the pool keeps components. The card is
    /// attached to it, and the blank texts wait for SetJiNengTiao.
    /// </summary>
    private static BossDiaoLuoTiao DropRow()
    {
        var row = new BossDiaoLuoTiao();
        Kit.Card(896, 176).Attach(row).With(
            Kit.Slot(144, out row.JiNengIcon).At(-360, 0),
            Kit.Heading("", 36, 420).Left().At(-60, 52).Out(out row.JiNengNameText),
            Kit.Text("", 32, 270).Right().Tinted(Palette.Green).At(290, 52).Out(out row.DiaoLuoText),
            Kit.Text("", 30, 700).Left().At(80, 0).Out(out row.JiNengShuoMingText),
            Kit.Text("", 30, 700).Left().At(80, -48).Out(out row.LevelText));
        return row;
    }
}
