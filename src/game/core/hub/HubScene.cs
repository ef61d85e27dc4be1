namespace Vexmoor.Game.Core;

/// <summary>The hub while it is being built: the places on which each feature mounts itself, from <see cref="HubLayout"/>.</summary>
public sealed class HubScene
{
    private const int BottomMenuRoom = 8;
    private readonly Dictionary<Landmark, Button> landmarks;
    private readonly Node[] menus = [Kit.Row(12).At(0, -874), new Rail(18).At(-470, 708), new Rail(18).At(470, 708)];
    private readonly Node panels = Kit.Layer("Panels");

    internal HubScene(MapTable table)
    {
        Map = MapLayout.Build(table, Controller, out landmarks);
        RandomSpots = [.. table.RandomSpots.Select(spot => Map.Add(new Node("Spot") { Position = spot }))];
        Root = Kit.Layer().Attach(Controller).With(
            new ScrollView(Map) { Size = Viewport.CanvasSize, ShowsBar = false },
            Kit.Layer("TopBar").Out(out Controller.guanKaUI).With(TopBarLayout.Build(Controller), Header, menus[1], menus[2]),
            Kit.Box(Faces.Panel, 1140, 240).At(0, -910).Solid().With(Kit.Rule(1020).At(0, 104)),
            menus[0],
            panels,
            Overlay);
    }

    public XuanZeGuanKa Controller { get; } = new();

    /// <summary>The scrolled content.</summary>
    public Node Map { get; }

    /// <summary>Free places on the map, each an empty child of it with room for 200 by 200.</summary>
    public IReadOnlyList<Node> RandomSpots { get; }

    /// <summary>Every other free place, so that the bush and the balloon never cover each other.</summary>
    public IReadOnlyList<Node> BushSpots => [.. RandomSpots.Where((_, index) => index % 2 == 0)];

    public IReadOnlyList<Node> BalloonSpots => [.. RandomSpots.Except(BushSpots)];

    /// <summary>The profile header's slot in the top bar.</summary>
    public Node Header { get; } = new Node("Header").Sized(372, 136).At(-342, 880);

    /// <summary>Above the panels.</summary>
    public Node Overlay { get; } = Kit.Layer("Overlay");

    internal Node Root { get; }

    /// <summary>
    /// A place's drawn map button, whose <c>Caption</c> is its name plate. The village, the dispatch hall and the pet places
    /// come locked until their stage; the feature adds the handler, badges and any other lock.
    /// </summary>
    public Button Landmark(Landmark place) => landmarks[place];

    public Button AddMenuButton(Sprite icon, string caption, Action? onClick, HubMenu menu = HubMenu.Bottom)
    {
        Node home = menus[(int)menu];
        Button button = home.Add(Kit.MenuButton(icon, caption, onClick, menu == HubMenu.Bottom ? 120 : 108));
        if (menu == HubMenu.Bottom && home.Children.Count > BottomMenuRoom)
            home.Scaled((float)BottomMenuRoom / home.Children.Count);
        return button;
    }

    /// <summary>Adds a layer above the map and its menus that any panel covers.</summary>
    public void AddUnderPanels(Node layer) => Root.Add(layer).SiblingIndex = panels.SiblingIndex;

    /// <summary>Adds a panel that <see cref="XuanZeGuanKa.OpenCloseUI"/> closes when it opens another.</summary>
    public T AddPanel<T>(T panel) where T : Node => panels.Add(panel.Tagged(XuanZeGuanKa.PanelTag));
}
