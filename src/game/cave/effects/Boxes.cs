using Vexmoor.Game.Battle;

namespace Vexmoor.Game.Cave;

/// <summary>The upright rectangles that nodes cover on the canvas as drawn, for placing the texts and names.</summary>
internal static class Boxes
{
    public static Rect Of(Node node) => Around(node, Vector2.Zero, node.Size);

    /// <summary>Where a label's letters are drawn.</summary>
    public static Rect OfText(Label label) => Around(label, label.Ink.Centre, label.Ink.Size);

    private static Rect Around(Node node, Vector2 centre, Vector2 size)
    {
        Vector2 a = node.ToCanvas(centre - size / 2), b = node.ToCanvas(centre + size / 2);
        Vector2 low = Vector2.Min(a, b), high = Vector2.Max(a, b);
        return new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }
}
