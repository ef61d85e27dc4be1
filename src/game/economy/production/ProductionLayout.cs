/*
 * Puts the production panel into the hub and wires the ways into it. The workplaces and a menu
 * button open the village page, the dispatch hall opens the dispatch page, and the home opens its
 * own panel. On the way, Mount fills fields of the hub's controller and of JiaYuanManager, which
 * later locks several of these same buttons.
 */
namespace Vexmoor.Game.Economy;

/// <summary>The production panel with its village and dispatch pages, and the buildings of the map that lead to it.</summary>
public static class ProductionLayout
{
    private const int VillagePage = 0;
    private const int DispatchPage = 1;

    public static void Mount(HubScene hub)
    {
        var book = new FrontPage();
        var panel = new Panel("生产与派遣", 1020, 1740);
        Button hall = hub.Landmark(Landmark.DispatchHall);
        // The order must match the page constants and the tab names, because FrontPage uses one
        // index for both.
        book.pages = [VillageLayout.Page(), DispatchLayout.Page(hall, panel, out hub.Controller.zhaoMuManager).Hidden()];
        book.tabs = new Tabs(["资源生产", "关卡派遣"], book.Open, 940);
        // The village page goes in last, and FrontPage shows the last child, so it is the page
        // seen first.
        hub.AddPanel(panel).Out(out hub.Controller.shengChanUIGO).Body(
            Stocks().At(0, 764),
            book.tabs.At(0, 664),
            new Node().At(0, -110).Attach(book).With(book.pages[DispatchPage], book.pages[VillagePage]));

        void Open(int page)
        {
            book.Open(page);
            hub.Controller.OpenCloseUI(panel);
        }

        hall.Clicked += () => Open(DispatchPage);
        Workplace(hub.Landmark(Landmark.LumberYard), 0, Icons.Wood).Clicked += () => Open(VillagePage);
        Workplace(hub.Landmark(Landmark.Mine), 1, Icons.Ore).Clicked += () => Open(VillagePage);

        // The tab is locked together with the hall, so it does not open the dispatch page before
        // the hall does.
        var home = new JiaYuanManager { zhaoMuButton = book.tabs.Buttons[DispatchPage] };
        Panel homePanel = hub.AddPanel(BuildingPanelLayout.Home(home));
        hub.AddMenuButton(Icons.Wood, "生产", () => Open(VillagePage)).Out(out home.cunZhuangButton);
        hub.Landmark(Landmark.Forge).Out(out home.duanZaoDiTuButton).Out(out home.duanZaoImage);
        hall.Out(out home.zhaoMuDiTuButton).Out(out home.zhaoMuImage);
        hub.Landmark(Landmark.Home).Out(out home.jiaYuanButton).Out(out home.cunZhuangImage).Attach(home)
            .Clicked += () => hub.Controller.OpenCloseUI(homePanel);
    }

    /// <summary>The wood, ore and diamonds in hand.</summary>
    internal static Row Stocks() => Kit.Row(24,
        XianShiZiYuan.Counter(Stock.Wood, Icons.Wood, 340),
        XianShiZiYuan.Counter(Stock.Ore, Icons.Ore, 340),
        XianShiZiYuan.Counter(Stock.Diamonds, Icons.Diamond, 206));

    /// <summary>
    /// The kind counts from 0, one less than the building's Id: 0 is the lumber yard and 1 the
    /// mine. The animation's trigger name must equal the one ShengChanDongHua fires.
    /// </summary>
    private static Button Workplace(Button building, int kind, Sprite product)
    {
        var popUp = new ShengChanDongHua { leiXingID = kind };
        return building.Attach(popUp).With(
            Kit.Tag("已满仓", Palette.RedDark, 150).At(0, 84).Hidden().Bobbing(8).Out(out popUp.manChangGO),
            Kit.Amount(product, out popUp.wenBenText, 170).At(16, 40).Animated(out popUp.dongHuaZuJian, (animator, gain) =>
                animator.Entry(Motions.Unseen(gain)).On("ZiYuan_ShengChan", Motions.Rise(gain, 90))));
    }
}
