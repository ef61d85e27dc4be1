/*
 * Lays out the shared frame and the building blocks of its tabs. Build fills the manager's
 * buttons, contents, labels and portrait, then attaches the manager to the panel. The other
 * helpers make tab buttons, stat sheets, lists, story pages and skill rows, handing the labels
 * back through out arguments or component fields. StageMaker sits on the collapsible box, so
 * toggling the box in SetCaiDanXianYin also moves the figure.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The frame that the character screen and the boss handbook share: a figure on a stage above collapsible tabs.</summary>
internal static class PortraitLayout
{
    public const float TabHeight = 580;

    /// <summary>The panel, with the strip at the top (y 730) left free for the choice of subject.</summary>
    public static Panel Build(string title, PlayerUIManager screen, string scenery, (string Caption, Node Content)[] tabs)
    {
        // Shares 944 equally and takes off the gap of 8: five tabs get 188.8 - 8 = 180.8 each,
        // which with four gaps makes 936, the width of the cards.
        float tabWidth = 944f / tabs.Length - 8;
        // A tab's index is its id, and CaiDanNeiRongs keeps the same order, so button n opens
        // content n.
        screen.CaiDanButtons =
            [.. tabs.Select((tab, id) => Tab(id, screen.SetCaiDanID, tabWidth, 96, Kit.Text(tab.Caption, 38).At(0, 5)))];
        // Every content starts hidden until PanDuanCaiDanNeiRong shows the current one.
        screen.CaiDanNeiRongs = [.. tabs.Select(tab => tab.Content.At(0, -54).Hidden())];
        Node figure = GearKit.OnPedestal(out screen.PlayerLiHuiImage, 480);
        var panel = new Panel(title, 1020, 1740);
        // The credit text must stay ahead of the box: arguments are evaluated in order, and
        // StageMaker receives the YuanHuaText that the Out call has just set. The chevron starts
        // at a Y scale of -1, which SetCaiDanXianYin also uses for the expanded state.
        return panel.ClosedBy(() => screen.CloseUI(panel)).Attach(screen).Body(
            Kit.Framed(scenery, 960, 1490).At(0, -96),
            figure,
            Kit.Plate(520, 80).At(0, 590).With(Kit.Heading("", 48, 480).Plain().Out(out screen.PlayerNameText)),
            Kit.Text("", 28, 330).Left().Out(out screen.YuanHuaText),
            Kit.Box(Faces.Outlined(Palette.PanelBottom, 28), 964, 716).At(0, -484).Out(out screen.PlayerNeiRongGO)
                .Attach(new StageMaker(figure, screen.YuanHuaText))
                .With(Kit.Row(8, screen.CaiDanButtons.Select(button => button.Node)).At(0, 296))
                .With(screen.CaiDanNeiRongs),
            Kit.SymbolButton("Chevron", screen.SetCaiDanXianYin, Tone.Dark).Named("Collapse").At(416, -68)
                .Set(button => button.Children[0].Out(out screen.YinCangButtonRT).Scale = new Vector2(1, -1)));
    }

    /// <summary>A dark button that turns gold while its id is the chosen one.</summary>
    public static JiHuoButton Tab(int id, Action<int> onClick, float width, float height, Node content, string name = "")
    {
        // AnNiuID and the click share one id, so the button that was pressed is the one that
        // PanDuanZhuangTai matches.
        var tab = new JiHuoButton { AnNiuID = id };
        Kit.Clickable(Faces.Button(Tone.Dark), () => onClick(id)).Sized(width, height).Named(name).Attach(tab).With(
            Kit.Box(Faces.Button(Tone.Gold), width, height).Hidden().Out(out tab.GaoLiangGO),
            content);
        return tab;
    }

    public static Node Stat(string icon, out Label text) => GearKit.StatLine(icon, out text, 446, 100);

    /// <summary>The combat power above eight stats, of which the tab's kind chooses the first, the third and the fourth.</summary>
    public static Node StatSheet(StatsTab tab, out Label power, Node first, Node third, Node fourth) =>
        Kit.Card(936, TabHeight).Attach(tab).With(
            Kit.Icon(Icons.Power, 72).At(-230, 230),
            Kit.Heading("", 48, 560).Left().At(100, 228).Out(out power),
            Kit.Grid(2, 12,
                first, Stat("Heart", out tab.HPText),
                third, fourth,
                Stat("Clock", out tab.CD_PText), Stat("Stamina", out tab.CD_MText),
                Stat("Shield", out tab.ShanBi_PText), Stat("Mirror", out tab.ShanBi_MText)).At(0, -52));

    public static Node Rows(out Node parent) => Kit.List(936, TabHeight, Kit.Column(10).Out(out parent));

    public static Node Story(out Label text) => Kit.Card(936, TabHeight).With(
        Kit.Icon(Icons.Of("Book"), 110).At(0, 210),
        Kit.Rule(320).At(-250, 206),
        Kit.Rule(320).At(250, 206),
        Kit.Message("", 820, 380, 42).At(0, -64).Out(out text));

    /// <summary>
    /// The type parameter lets subclasses of JiNengTiao use the same layout while their pools keep
    /// rows of their own type.
    /// </summary>
    public static T SkillRow<T>() where T : JiNengTiao, new()
    {
        var row = new T();
        Kit.Card(896, 176).Attach(row).With(
            Kit.Picture(136).At(-360, 0).Out(out row.JiNengIcon),
            Kit.Heading("", 36, 700).Left().At(80, 52).Out(out row.JiNengNameText),
            Kit.Paragraph("", 700, 104, 30).At(80, -28).Out(out row.JiNengShuoMingText));
        return row;
    }

    /// <summary>Gives the figure the whole scenery while the tabs are collapsed.</summary>
    private sealed class StageMaker(Node figure, Node credit) : Component
    {
        protected override void OnEnable()
        {
            // The box's top edge is at -484 + 716 / 2 = -126, so the credit at -86 sits just above
            // it.
            figure.At(0, 270).Scaled(1);
            credit.At(-296, -86);
        }

        protected override void OnDisable()
        {
            // With the box gone the figure is centred and enlarged, and the credit drops near the
            // scenery's bottom edge, -96 - 1490 / 2 = -841.
            figure.At(0, 0).Scaled(1.6f);
            credit.At(-296, -804);
        }
    }
}
