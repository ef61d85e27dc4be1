/*
 * Builds the gem bag screen, its confirmation for dismantling one gem and its one-click dialog.
 * Build creates the BaoShiShuXingManager first, and the helpers store their labels, buttons and
 * nodes in its fields through Out for it to redraw later. The one-click dialog has its own
 * YiJianFenJieUI, which the manager reaches through the dialog's node. Tabs pick the bag, cells
 * show its gems, and the detail card acts on the selected one.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The look of the gem bag and its two dialogs.</summary>
public static class GemBagLayout
{
    public static Panel Build()
    {
        var bag = new BaoShiShuXingManager();
        var panel = new Panel("宝石袋", 1020, 1740).Opaque();
        // The panel's own title serves as the label, so GengXinNameHeRongLiang replaces the text
        // given above with the name of the bag shown.
        bag.taiTouText = panel.Title;
        // The grid gets one cell for each place up to baoShiDaiMax. GengXinBaoShi fills cells by
        // child index, so gem 7 of the bag lands in child 7, and nothing but cells may be added to
        // this grid. It casts the index to a byte, which limits the grid to 256 cells.
        return panel.ClosedBy(() => bag.CloseUI(panel)).Attach(bag).Body(
            Kit.Counter(Icons.Of("Bag"), out bag.baoShiRongLiangText, 280).At(-322, 760),
            Kit.Counter(Icons.GemShard, out bag.suiPianShuText, 320).At(0, 760),
            Kit.Counter(Icons.DemonStone, out bag.moShiShuText, 280).At(326, 760),
            Tabs(bag).At(0, 636),
            Kit.List(960, 768, new Grid(6) { Spacing = 10, Padding = 8 }.Out(out bag.geZiFuJiGO)
                .With(Enumerable.Range(0, ShenQiBaoShiDateModel.baoShiDaiMax).Select(_ => Cell()))).At(0, 162),
            GemIconLayout.EmptyHint("这个袋子还是空的").At(0, 162).Out(out bag.emptyHint),
            Details(bag).At(0, -470),
            Kit.Button(Icons.GemShard, "一键分解", bag.OpenYiJianFenJie, Tone.Violet, 400, 100).At(0, -778))
            .With(Confirmation(bag).Out(out bag.QueRenFenJieUIGo), OneClickDialog().Out(out bag.YiJianFenJieUIGO));
    }

    /// <summary>A tab for each colour, with the face of the hero who wears it.</summary>
    private static Node Tabs(BaoShiShuXingManager bag)
    {
        // Colours count from 0 and bags from 1: the first tab uses the sprite Gems/Gem_0_3 and
        // opens bag 1.
        var tabs = new PictureTabs(
            GemTexts.Colours.Select((name, colour) => (Resources.Sprite($"Gems/Gem_{colour}_3"), name)),
            colour => bag.SetHeroId(colour + 1));
        // Pairs tab and hero by position, so suoYouHero needs at least as many heroes as there are
        // colours, in the same order.
        foreach (var (colour, tab) in tabs.Buttons.Index())
            tab.With(Kit.Icon(HeroPool.Instens.suoYouHero[colour].HeroTouXiang, 60).At(42, 46));
        return tabs;
    }

    private static Node Cell()
    {
        var cell = new BaoShiGeZi();
        // The icon starts hidden; BaoShiGeZi.SetBaoShi activates it when its place in the bag
        // holds a gem.
        return Kit.Box(Faces.Outlined(Palette.PanelBottom, 24, 4), GemIconLayout.Side, GemIconLayout.Side).Attach(cell)
            .With(GemIconLayout.Selectable(cell.BaoShiIcon).Hidden());
    }

    /// <summary>
    /// The left deal lists what an upgrade costs and the right one what dismantling gives. The
    /// upgrade button acts through BaoShiLevelUp, while the dismantle button goes through
    /// OpenQueRenFenJieUI, with FenJieBaoShi on the confirmation's own button.
    /// </summary>
    private static Node Details(BaoShiShuXingManager bag) => Kit.Card(960, 472).With(
        Kit.Text("", 44, 600).Left().At(-150, 184).Out(out bag.baoShiNameText),
        Kit.Text("", 36, 280).Right().At(310, 184).Out(out bag.baoShiLevelText),
        GearKit.StatLine("Sword", out bag.baoShiJiaCheng_WQText).At(-232, 108),
        GearKit.StatLine("Shield", out bag.baoShiJiaCheng_FJText).At(232, 108),
        GemIconLayout.Deal(out bag.baoShiNeedSuiPianText, out bag.baoShiNeedMoShiText,
            Kit.Button("升级", bag.BaoShiLevelUp, Tone.Green, 340).Out(out bag.shengJiButton))
            .With(Kit.Stat("成功率", out bag.chengGongLvText, 300).At(0, 28)).At(-232, -78),
        GemIconLayout.Deal(out bag.baoShiHuoDeSuiPianText, out bag.baoShiHuoDeMoShiText,
            Kit.Button("分解", bag.OpenQueRenFenJieUI, Tone.Red, 340).Out(out bag.fenJieButton))
            .With(Kit.Text("宝石将会消失", 32).Tinted(Palette.Muted).At(0, 28)).At(232, -78));

    /// <summary>
    /// The icon and the labels start without a gem, because AskToDismantle fills them for the
    /// selected one each time.
    /// </summary>
    private static Panel Confirmation(BaoShiShuXingManager bag) => Kit.Question(
        "分解宝石", "确定", bag.FenJieBaoShi, bag.CloseQueRenUI, 760,
        GemIconLayout.Build(out bag.baoShiIconClass, 220).At(0, 176),
        Kit.Text("", 44, 720).At(0, 16).Out(out bag.queRenBaoShiNameText),
        Yield(out bag.queRenSuiPianText, out bag.queRenMoShiText).At(0, -110));

    private static Panel OneClickDialog()
    {
        var dialog = new YiJianFenJieUI();
        // The component is attached to the dialog's root because OpenYiJianFenJie looks for
        // YiJianFenJieUI on exactly that node.
        return Kit.Question(
            "一键分解", "分解", dialog.YiJianFenJie, dialog.CloseUI, 880,
            Kit.Text("分解勾选稀有度的宝石，已镶嵌的除外", 34, 740).Tinted(Palette.Muted).At(0, 320),
            Kit.Grid(2, 16, Enumerable.Range(0, YiJianFenJieUI.Rarities).Select(rarity => Tick(dialog, rarity))).At(0, 100),
            Yield(out dialog.suiPianText, out dialog.moShiText).At(0, -170)).Attach(dialog);
    }

    private static Node Tick(YiJianFenJieUI dialog, int rarity)
    {
        ShenQiBaoShiDateModel gems = ShenQiBaoShiDateModel.Instens;
        // One number, from 0 to Rarities - 1, serves as the index in toggles, the enum value for
        // name and colour, and the argument of SetXiYouDu. Being a parameter, it is captured
        // separately by each toggle's handler.
        Toggle toggle = dialog.toggles[rarity] = Kit.Toggle(gems.BaoShiXiYouStr((BaoShiXiYouDu)rarity), 330);
        toggle.Caption.Color = gems.BaoShiXiYouYanSe((BaoShiXiYouDu)rarity);
        toggle.Clicked += () => dialog.SetXiYouDu(rarity);
        return Kit.Box(Faces.Outlined(Palette.PanelBottom, 24, 4), 352, 104).With(toggle);
    }

    /// <summary>
    /// Shared by both dialogs; each caller passes its own labels, which are created here and filled
    /// later.
    /// </summary>
    private static Node Yield(out Label fragments, out Label stones) => Kit.Well(720, 120).With(
        Kit.Text("可获得", 34).Tinted(Palette.Muted).At(-270, 0),
        Kit.Amount(Icons.GemShard, out fragments, 270).At(-50, 0),
        Kit.Amount(Icons.DemonStone, out stones, 240).At(220, 0));
}
