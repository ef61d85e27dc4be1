using Matrix3x2 = System.Numerics.Matrix3x2;
using RectangleF = System.Drawing.RectangleF;

namespace Vexmoor.Game.Core;

/// <summary>Where nodes lie on the canvas, as rectangles with y up, for placing notices.</summary>
internal static class CanvasAreas
{
    public static readonly RectangleF Canvas = new(-Viewport.CanvasSize.X / 2, -Viewport.CanvasSize.Y / 2,
        Viewport.CanvasSize.X, Viewport.CanvasSize.Y);

    /// <summary>
    /// A node's rectangle on the canvas as laid out, leaving aside what animation adds, so that a panel popping in or
    /// a notice rising does not move the others about; cut at its clipping parents, null when nothing is left.
    /// </summary>
    public static RectangleF? Area(Node node)
    {
        RectangleF area = Laid(node);
        for (Node? above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.ClipsChildren)
                area = RectangleF.Intersect(area, Laid(above));
        }

        return area.Width > 0 && area.Height > 0 ? area : null;
    }

    private static RectangleF Laid(Node node)
    {
        Matrix3x2 matrix = Matrix3x2.Identity;
        for (Node? level = node; level is not null; level = level.Parent)
        {
            Matrix3x2 local = Matrix3x2.CreateScale(level.Scale, level.Pivot);
            if (level.Rotation != 0)
                local *= Matrix3x2.CreateRotation(float.DegreesToRadians(level.Rotation), level.Pivot);
            local.Translation += level.Position;
            matrix *= local;
        }

        Vector2 half = node.Size / 2, low = new(float.MaxValue), high = new(float.MinValue);
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            Vector2 point = Vector2.Transform(corner * half, matrix);
            (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
        }

        return RectangleF.FromLTRB(low.X, low.Y, high.X, high.Y);
    }

    public static RectangleF Moved(RectangleF area, Vector2 by) => area with { X = area.X + by.X, Y = area.Y + by.Y };
}
