namespace Vexmoor.Game.Battle;

/// <summary>The battle while it is being built: where each feature mounts itself, from <see cref="BattleLayout"/>.</summary>
public sealed class BattleScene
{
    private const float MenuY = -872, MenuSize = 136;
    private readonly Node menu = Kit.Row(14).At(0, MenuY).Hidden(), panels = Kit.Layer("Panels");

    internal BattleScene()
    {
        (Manager.skarvels, Manager.gongNengAnNiuGo) = (Fight, menu);
        (Hud.gameManager, Fight.gameGUI) = (Manager, Hud);
        Root = Kit.Layer("GameManager").Attach(Manager).Attach(Hud).With(
            new Image { Size = Viewport.CanvasSize, Stretches = true }.Out(out Manager.beiJingImage),
            Field,
            PetSpot,
            Kit.Box(Faces.Panel, 1140, 620).At(0, -720).Solid(),
            Party,
            Kit.MenuButton(Icons.Of("Map"), "地图", Hud.GuanKaJieMian, MenuSize).At(-450, MenuY),
            menu,
            Kit.MenuButton(Icons.Of("Settings"), "设置", () => Hud.OpenCloseUI(Hud.sheZhi), MenuSize).At(450, MenuY),
            Effects,
            FloatingTextLayout.Layers(out Node overHeroes, above: CloseUps),
            Controls.Out(out Hud.zhanDouUI).With(HudLayout.TopBar(Hud), SideRail),
            Notes,

            // Over the urgent task, which stands right above the cards.
            overHeroes,
            CloseUps,
            panels,
            Overlay,
            Dialogs);
    }

    public GameManager Manager { get; } = new();
    public GameGUI Hud { get; } = new();
    public SkarvelsManager Fight { get; } = new();

    /// <summary>The carried pet's place at the left of the ground, 240 by 240.</summary>
    public Node PetSpot { get; } = new Node("PetSpot").Sized(240, 240).At(-412, -286);

    /// <summary>Above the panels.</summary>
    public Node Overlay { get; } = Kit.Layer("Overlay");

    internal Node Root { get; }

    /// <summary>The boss and its summons.</summary>
    internal Node Field { get; } = new("Field");

    internal Node Party { get; } = new("Party");
    internal Node Effects { get; } = new("Effects");

    /// <summary>What hangs from the top of the screen, and moves down to clear a notch.</summary>
    internal Node Controls { get; } = new("Controls");

    /// <summary>The column at the right edge: side buttons, the extra chest and the boosts.</summary>
    internal Node SideRail { get; } = new Rail(16).At(474, 708);

    /// <summary>Hints and the task: over the fight and under the panels.</summary>
    internal Node Notes { get; } = new("Notes");

    /// <summary>The skill close-ups, which sweep over the fight and its texts, under the panels.</summary>
    internal Node CloseUps { get; } = new("CloseUps");

    /// <summary>What must be answered before anything else.</summary>
    internal Node Dialogs { get; } = new("Dialogs");

    /// <summary>A button of the bottom menu, which has room for five besides its own two, or one at the right edge.</summary>
    public Button AddMenuButton(Sprite icon, string caption, Action? onClick, bool atSide = false) =>
        (atSide ? SideRail : menu).Add(Kit.MenuButton(icon, caption, onClick, atSide ? 108 : MenuSize).Named(caption));

    /// <summary>Adds a panel that <see cref="GameGUI.OpenCloseUI"/> closes when it opens another.</summary>
    public T AddPanel<T>(T panel) where T : Node => panels.Add(panel.Tagged(XuanZeGuanKa.PanelTag));
}
