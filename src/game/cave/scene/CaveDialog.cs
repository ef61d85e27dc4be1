namespace Vexmoor.Game.Cave;

/// <summary>The cave's stock dialog: a figure in a torch-lit niche, a text and a row of buttons.</summary>
internal static class CaveDialog
{
    public static Panel Build(string title, Node figure, Node text, params Node[] buttons) => new Panel(title, 900, 960).Body(
        Stage(820, 380).At(0, 210).With(figure),
        text.At(0, -124),
        Kit.Row(48, buttons).At(0, -364));

    public static Label Text(string text) => Kit.Message(text, 780, 250, 38);

    /// <summary>A framed view of the cave to stand figures in.</summary>
    public static Node Stage(float width, float height) =>
        Kit.Vista(width - 14, height - 14, Kit.Box(Resources.Sprite("Cavern/Niche"), 940, 520)).Sized(width, height);
}
