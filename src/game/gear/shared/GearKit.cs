namespace Vexmoor.Game.Gear;

/// <summary>Pieces that several gear screens share.</summary>
internal static class GearKit
{
    /// <summary>The gold frame of a selected tile; it starts hidden.</summary>
    public static Image Highlight(float width, float height) =>
        Kit.Box(Faces.Frame with { Outline = Palette.Gold, OutlineWidth = 10, Radius = 28 }, width + 12, height + 12).Hidden();

    /// <summary>A small coloured capsule with a word on it.</summary>
    public static Image Tag(string caption, Color color, float width = 120, float height = 48) =>
        Kit.Box(Faces.Outlined(color, 999, 4), width, height)
            .With(Kit.Text(caption, Math.Max(28, height * 0.42f), width - 16).Named("Text"));

    /// <summary>An illustration in a rounded window.</summary>
    public static Image Picture(string path, float width, float height) =>
        new Image(Resources.Sprite(path)) { Stretches = true }.Sized(width, height)
            .With(Kit.Box(Faces.Outlined(Color.Clear, 28), width + 4, height + 4));

    /// <summary>A breathing figure on a stone plinth, measured from the figure's centre.</summary>
    public static Node OnPedestal(out Image figure, float size) => new Node().With(
        Kit.Icon("Gear/Pedestal", size * 1.1f).At(0, -size * 0.5f),
        Kit.Icon((Sprite?)null, size).Breathing().Out(out figure));

    /// <summary>Darkens a skill's icon and names the artifact level that opens it.</summary>
    public static Node LockCaption(int level) => Kit.Box(Faces.Plate with { Fill = Palette.Well.WithAlpha(0.7f) }, 144, 144)
        .Named("JieSuo_Text")
        .With(Kit.Icon(Icons.Of("Lock"), 64).At(0, 22), Kit.Text($"{level}级解锁", 28, 136).At(0, -38));

    /// <summary>A stat line on a dark strip, after its icon.</summary>
    public static Image StatLine(string icon, out Label text, float width = 450, float height = 68) =>
        Kit.Box(Faces.Well with { Radius = 22 }, width, height).With(
            Kit.Icon(Icons.Of(icon), 48).At(40 - width / 2, 0),
            Kit.Text("", 32, width - 92).Left().Named("Text").At(30, 0).Out(out text));

    /// <summary>A stock that keeps itself up to date.</summary>
    public static Node Wallet(Sprite icon, Func<long> stock, float width = 280) =>
        Kit.Counter(icon, out Label amount, width).Attach(new StockWatcher(amount, stock));

    /// <summary>A question with a way back on the left; the close button is the same way back.</summary>
    public static Panel Question(string title, string yes, Action onYes, Action onNo, float height,
        params IEnumerable<Node> body) =>
        new Panel(title, 840, height).ClosedBy(onNo).Body(body).Body(
            Kit.Button("取消", onNo).At(-180, 106 - height / 2),
            Kit.Button(yes, onYes, Tone.Green).At(180, 106 - height / 2));

    /// <inheritdoc cref="Question(string, string, Action, Action, float, IEnumerable{Node})"/>
    public static Panel Question(string title, string text, Sprite picture, Action onYes, Action onNo) =>
        Question(title, "确定", onYes, onNo, 680, Kit.Icon(picture, 200).At(0, 160), Kit.Message(text, 720, 180, 38).At(0, -50));

    private sealed class StockWatcher(Label amount, Func<long> stock) : Component
    {
        protected override void OnUpdate() => amount.DisplayBig(stock());
    }
}
