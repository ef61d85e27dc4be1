namespace Vexmoor.Tools;

/// <summary>The upright rectangle that a node covers on the canvas, as drawn.</summary>
public readonly record struct CanvasBox(Vector2 Min, Vector2 Max)
{
    public static CanvasBox Of(Node node) => Of(node, Vector2.Zero, node.Size);

    /// <summary>Where a label's letters are drawn, which may be less or more than its node.</summary>
    public static CanvasBox OfText(Label label) => Of(label, label.Ink.Centre, label.Ink.Size);

    private static CanvasBox Of(Node node, Vector2 centre, Vector2 size)
    {
        Vector2 half = size / 2;
        Vector2[] corners = [.. new[] { -half, half, half with { X = -half.X }, half with { Y = -half.Y } }.Select(corner => node.ToCanvas(centre + corner))];
        return new CanvasBox(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    public bool Overlaps(CanvasBox other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public bool Contains(CanvasBox other) =>
        Min.X <= other.Min.X && Min.Y <= other.Min.Y && other.Max.X <= Max.X && other.Max.Y <= Max.Y;

    public override string ToString() => $"({Min.X:0}, {Min.Y:0})..({Max.X:0}, {Max.Y:0})";
}
