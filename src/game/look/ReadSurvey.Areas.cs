using Matrix3x2 = System.Numerics.Matrix3x2;
using RectangleF = System.Drawing.RectangleF;

namespace Vexmoor.Game.Look;

// Where what the survey finds lies on the canvas.
public sealed partial class ReadSurvey
{
    private void Add(Found kind, Lying lying, RectangleF area, RectangleF? clip, Node node, RectangleF plate = default)
    {
        if (clip is { } window)
            (area, plate) = (RectangleF.Intersect(area, window), plate.IsEmpty ? plate : RectangleF.Intersect(plate, window));
        if (area.Width <= 0 || area.Height <= 0)
            return;
        findings.Add(new ReadFinding(kind, lying, area, plate, node));
        if (kind is Found.Text or Found.Tagged || (kind == Found.Control && (lying & Lying.Wide) == 0))
            areas.Add(area);
    }

    /// <summary>Widens a control's area, found at an index, to hold its captions.</summary>
    private void Reckon(int at, RectangleF whole, RectangleF? clip)
    {
        if (clip is { } window)
            whole = RectangleF.Intersect(whole, window);
        ReadFinding control = findings[at];
        if (whole == control.Area)
            return;
        findings[at] = control with { Area = whole };

        // Its captions are no areas of their own, so the control's is the last.
        if ((control.Lying & Lying.Wide) == 0)
            areas[^1] = whole;
    }

    /// <summary>A node's box on the canvas; a label's, as drawn, is its letters'.</summary>
    private RectangleF Box(in Matrix3x2 world, Node node)
    {
        if (!laidOut && node is Label label)
        {
            (Vector2 centre, Vector2 size) = label.Ink;
            return Covered(world, centre, size);
        }

        return Covered(world, Vector2.Zero, node.Size);
    }

    /// <summary>A node's own placement, in its parent's units: as drawn, with its pose, or as laid out, without.</summary>
    private Matrix3x2 Local(Node node)
    {
        ref readonly Pose pose = ref node.Pose;
        (Vector2 scale, float degrees, Vector2 offset) = laidOut ? (Vector2.One, 0f, Vector2.Zero) : (pose.Scale, pose.Rotation, pose.Offset);
        Matrix3x2 local = Matrix3x2.CreateScale(node.Scale * scale, node.Pivot);
        degrees += node.Rotation;
        if (degrees != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), node.Pivot);
        local.Translation += node.Position + offset;
        return local;
    }

    /// <summary>The upright rectangle on the canvas that a rectangle in a node's units covers.</summary>
    private static RectangleF Covered(in Matrix3x2 world, Vector2 centre, Vector2 size)
    {
        Vector2 half = size / 2, low = new(float.MaxValue), high = new(float.MinValue);
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            Vector2 point = Vector2.Transform(centre + corner * half, world);
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        return RectangleF.FromLTRB(low.X, low.Y, high.X, high.Y);
    }
}
