namespace Vexmoor.Tools;

/// <summary>The upright rectangle that a node covers on the canvas, as drawn.</summary>
public readonly record struct CanvasBox(Vector2 Min, Vector2 Max)
{
    public static CanvasBox Of(Node node) => Of(node, Vector2.Zero, node.Size);

    /// <summary>Where a label's letters are drawn, which may be less or more than its node.</summary>
    public static CanvasBox OfText(Label label) => Of(label, label.Ink.Centre, label.Ink.Size);

    /// <summary>What is drawn of a node, cut at its clipping parents; null while none of it is, or it is faded out.</summary>
    public static CanvasBox? Seen(Node node)
    {
        CanvasBox box = Of(node);
        foreach (Node clip in node.Ancestors().Skip(1).Where(above => above.ClipsChildren))
            box = new CanvasBox(Vector2.Max(box.Min, Of(clip).Min), Vector2.Min(box.Max, Of(clip).Max));
        bool faded = node.Ancestors().Any(above => above.Alpha * above.Pose.Alpha <= 0);
        return faded || box.Min.X >= box.Max.X || box.Min.Y >= box.Max.Y ? null : box;
    }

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

    public Vector2 Size => Max - Min;

    public override string ToString() => $"({Min.X:0}, {Min.Y:0})..({Max.X:0}, {Max.Y:0})";
}
