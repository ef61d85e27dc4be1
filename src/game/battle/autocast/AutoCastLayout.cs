/*
 * Builds the auto-cast panel and adds it and its menu button to the battle. Each hero gets a row
 * with three choices and the pet a row with two, and every choice is a button with a
 * JiNengXuanZeAnNiu attached. A click only stores the choice; the components read it back on each
 * update and move the gold frame, so the buttons need not know each other.
 */
namespace Vexmoor.Game.Battle;

/// <summary>The panel on which the player chooses which skills are cast automatically.</summary>
internal static class AutoCastLayout
{
    public static void Mount(BattleScene battle)
    {
        var panel = new Panel("自动施法", 1020, 1400);
        // Select is lazy: the rows are built when the column below spreads them, and a second
        // enumeration would build a second set.
        IEnumerable<Node> heroRows = HeroPool.Instens.suoYouHero.Take(ShuJuDate.HeroCount).Select(hero => Row(hero.HeroTouXiang,
            Choice(panel, hero.heroId, 0, Icons.Of("Finger"), 210),
            Choice(panel, hero.heroId, 1, Icons.Skill(hero.jiNeng[0]), 276),
            Choice(panel, hero.heroId, 2, Icons.Skill(hero.jiNeng[1]), 276)));
        Button petByHand = Choice(panel, JiNengXuanZeAnNiu.Pet, 0, Icons.Of("Finger"), 210);
        // The width of 568 is two skill buttons and the gap between them (276 + 16 + 276), so this
        // row is as wide as a hero's.
        Node petRow = Row(Icons.Of("Paw"), petByHand, Choice(panel, JiNengXuanZeAnNiu.Pet, 1, Icons.Of("Clock"), 568));
        // Any option would do to close the panel, as they all refer to the same one; closing also
        // sets Time.Scale back to 1.
        panel.ClosedBy(petByHand.Component<JiNengXuanZeAnNiu>().CloseJiNengSheZhi).Body(
            Kit.Text("技能条蓄满时自动释放选中的技能，第二技能在神殿1级解锁", 32).Tinted(Palette.Muted).At(0, 596),
            Kit.Column(12, [.. heroRows, petRow]).At(0, -52));
        battle.AddPanel(panel);
        battle.AddMenuButton(Icons.Of("Book"), "技能", () => battle.Hud.OpenCloseUI(panel));
    }

    private static Image Row(Sprite portrait, params Node[] choices) =>
        Kit.Card(956, 160).With(Kit.Icon(portrait, 128).At(-398, 0), Kit.Row(16, choices).At(68, -4));

    /// <summary>
    /// Here heroId counts from 1, as the component subtracts 1 to index the hero pool. The caption
    /// stays empty because the component fills it in.
    /// </summary>
    private static Button Choice(Panel panel, int heroId, int choice, Sprite icon, float width)
    {
        var option = new JiNengXuanZeAnNiu(heroId, choice) { UI_JiNengSheZhiGO = panel };
        return Kit.Button(icon, "", () => option.SetJiNengXuanZe(choice), Tone.Blue, width, 104).Attach(option).With(
            Kit.Box(Faces.Frame with { Radius = 30 }, width + 10, 114).Tinted(Palette.Gold).Named("XuanZe")
                .Out(out option.xuanZeKuangGO).With(Kit.Icon(Icons.Of("Check"), 52).At(width / 2 - 14, 46)));
    }
}
