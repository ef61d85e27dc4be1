/*
 * Builds the shelf panel, the hero and enemy handbooks it opens, and the popups those two share.
 * Build creates the TuJianManager first and passes it to Heroes and Enemies; each makes its own
 * page component and hands it to Book, which lays out the common parts. The layout calls fill the
 * component's fields through out arguments, so a label dropped here would be null when a page is
 * filled. Icon, row and slot counts come from HeroPool and BossPool, which must be loaded before
 * Build runs.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The look of the shelf of handbooks, of the two paged ones and of their popups.</summary>
public static class HandbookLayout
{
    /// <summary>
    /// Sizes both the icon strip of a page and the rows of the skill popup. With at most 3 skills
    /// per hero and boss lists of up to 4 and 5, the result is 5. Skills beyond this count would be
    /// left out silently, and an empty pool makes Max throw.
    /// </summary>
    private static int MostSkills => Math.Max(
        HeroPool.Instens.suoYouHero.Max(hero => hero.jiNeng.Length),
        BossPool.Instens.suoYouBoss.Max(boss => Math.Max(boss.bossJiNeng.Length, boss.bossJiNeng01.Length)));

    /// <summary>
    /// The number of drop slots on an enemy page, taken over both drop lists of the bosses.
    /// ShowDrop indexes the slots without a bounds check, so they must cover the longest list.
    /// </summary>
    private static int MostDrops => BossPool.Instens.suoYouBoss.Max(boss => Math.Max(boss.diaoLuo00.Length, boss.diaoLuo01.Length));

    /// <summary>A panel from which each handbook opens.</summary>
    public static Panel Build()
    {
        Node popups = Popups(out TuJianManager manager);
        Panel heroes = Heroes(manager), enemies = Enemies(manager), bosses = BossHandbookLayout.Build();
        return new Panel("图鉴", 940, 1060).Body(Kit.Column(20,
            Volume("英雄图鉴", "六位英雄的本领与来历", "HeroSprites/JiaoSe_00_00", Tone.Blue, heroes),
            Volume("敌人图鉴", "一路上遇到的敌人与掉落", "BossSprites/Kragmar_00", Tone.Green, enemies),
            Volume("Boss图鉴", "手下败将的完整档案", "BossSprites/Kragmar_48", Tone.Red, bosses)).At(0, -16))
            .With(heroes, enemies, bosses, popups);
    }

    /// <summary>The two arrows with the page number between them.</summary>
    internal static Node Pager(Action back, Action forward, out Button previous, out Button next, out Label page) => Kit.Row(12,
        Kit.SymbolButton("ArrowLeft", back, Tone.Blue, 104).Out(out previous),
        Kit.Box(Faces.Pill, 190, 76).With(Kit.Text("", 40).Out(out page)),
        Kit.SymbolButton("ArrowRight", forward, Tone.Blue, 104).Out(out next));

    private static Node Volume(string title, string blurb, string cover, Tone tone, Panel book) =>
        Kit.Clickable(Faces.Button(tone) with { Gloss = 0.12f }, book.Show).Sized(840, 290).With(
            Kit.Icon(cover, 260).At(-260, 10),
            Kit.Text(title, 60).At(130, 50),
            Kit.Text(blurb, 36, 520).At(130, -40));

    private static Panel Heroes(TuJianManager popups)
    {
        var book = new TuJian_Hero();
        // The two stat lines are built before Book runs, but the arguments of Body only after it
        // returns. ZDLText is therefore still null while Book attaches the component, and no page
        // may be filled before this statement ends.
        return Book("英雄图鉴", book, popups, "Gear/Meadow",
            GearKit.StatLine("ArrowUp", out book.levelText, 474),
            GearKit.StatLine("Luck", out book.BaoJiText, 474)).Body(
            Kit.Well(960, 132).At(0, -612).With(
                Kit.Icon(Icons.Power, 84).At(-220, 0),
                Kit.Heading("", 48, 560).Left().At(120, 0).Out(out book.ZDLText)));
    }

    private static Panel Enemies(TuJianManager popups)
    {
        // The two arrays need their full length here, because the slot lambda below writes into
        // their elements through out arguments.
        var book = new TuJian_Skarvels { diaoLuoImage = new Image[MostDrops], diaoLuoLvText = new Label[MostDrops] };
        book.diaoLuoGO = [.. Enumerable.Range(0, MostDrops).Select(slot => Kit.Row(4,
            Kit.Picture(108).Out(out book.diaoLuoImage[slot]),
            Kit.Text("", 32, 120).Left().Out(out book.diaoLuoLvText[slot])))];
        // The buttons pass 0 and 1, the same numbers that IsOpen and the boss's per-difficulty
        // arrays use. Their images are kept so that XuanZeNanDu can dim the one not chosen.
        return Book("敌人图鉴", book, popups, "Gear/Wilds",
            GearKit.StatLine("Elements", out book.shuXingText, 474),
            GearKit.StatLine("Element_Huo", out book.spellDamageText, 474)).Body(
            Kit.Button("普通", () => book.XuanZeNanDu(0), Tone.Green, 170, 96).At(-380, 726).Out(out book.puTongImage),
            Kit.Button("精英", () => book.XuanZeNanDu(1), Tone.Red, 170, 96).At(380, 726).Out(out book.jingYingImage),
            Kit.Text("", 28, 300).Left().At(-310, 136).Out(out book.yuanHuaNameText),
            Strip(out book.diaoLuoText, book.diaoLuoGO).At(0, -612));
    }

    private static Panel Book(string title, PagedHandbook book, TuJianManager popups, string scenery, Node first, Node second)
    {
        // Filling a page asks the manager which popup is open, and disabling the handbook closes
        // both, so this must be set before either happens.
        book.tuJianManager = popups;
        book.jiNengImage = [.. Enumerable.Range(0, MostSkills).Select(_ => Kit.Picture(108))];
        // The pager's arrow buttons are discarded because TurnTo clamps the page number: a tap on
        // the first or last page just fills that page again.
        return new Panel(title, 1020, 1740).Attach(book).Body(
            Kit.Framed(scenery, 960, 690).At(0, 450),
            GearKit.OnPedestal(out book.image, 470).At(0, 440),
            Kit.Plate(520, 76).At(0, 48).With(Kit.Heading("", 48, 480).Out(out book.nameText)),
            Kit.Grid(2, 12, first, second,
                GearKit.StatLine("Heart", out book.HPText, 474),
                GearKit.StatLine("Sword", out book.damageText, 474),
                GearKit.StatLine("Clock", out book.DamageCDText, 474),
                GearKit.StatLine("Stamina", out book.JiNengCDText, 474),
                GearKit.StatLine("Shield", out book.DuoBiText, 474),
                GearKit.StatLine("Mirror", out book.DuoBi_JiNengText, 474)).At(0, -190),
            Strip(out book.jiNengText, book.jiNengImage).At(0, -456),
            Kit.Button("介绍", book.OpenMiaoShu, Tone.Violet, 220).At(-364, -770),
            Pager(book.ButtonLife, book.ButtonRight, out _, out _, out book.dangQianText).At(0, -770),
            Kit.Button("技能", book.OpenJiNeng, Tone.Violet, 220).At(364, -770));
    }

    private static Node Strip(out Label caption, IEnumerable<Node> entries) => Kit.Well(960, 132).With(
        Kit.Text("", 36, 140).Left().At(-386, 0).Out(out caption),
        new Row { Spacing = 16, Align = Align.Start }.Sized(770, 108).At(76, 0).With(entries));

    // They cover the stats only, so that the pages can be turned while one is open.
    private static Node Popups(out TuJianManager popups)
    {
        // The rows are created with the manager and their nodes are added to the list below, so
        // OpenJiNengUI can switch rows by index without searching the tree.
        popups = new TuJianManager
        {
            jiNengShuZuGO = [.. Enumerable.Range(0, MostSkills).Select(_ => PortraitLayout.SkillRow<JiNengTiao>())],
        };
        Node skills = PortraitLayout.Rows(out Node rows);
        rows.With(popups.jiNengShuZuGO.Select(row => row.Node));
        return new Node().Attach(popups).With(
            Popup(popups.CloseJieShaoUI, PortraitLayout.Story(out popups.jieShaoText)).Out(out popups.jieShaoUIGO),
            Popup(popups.CloseJiNengUI, skills).Out(out popups.jiNengUIGO));
    }

    /// <summary>
    /// Starts hidden, since the manager reads a popup's Active as its open state. At 690 high and
    /// centred on -348 it spans -693 to -3, which leaves the buttons at -770 free.
    /// </summary>
    private static Node Popup(Action close, Node content) =>
        Kit.Box(Faces.Panel with { Outline = Palette.Gold, OutlineWidth = 5 }, 976, 690).At(0, -348).Solid().PoppingIn().Hidden()
            .With(content.At(0, -34), Kit.Close(close).Named("ClosePopup").At(424, 306));
}
