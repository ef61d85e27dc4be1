using Matrix3x2 = System.Numerics.Matrix3x2;
using RectangleF = System.Drawing.RectangleF;

namespace Vexmoor.Game.Look;

/// <summary>
/// What the player reads on the screen, found from the scene once a frame: the labels that show a text, the controls with
/// their captions, and the counters, bars and texts tagged as read. Passing texts are placed off it.
/// </summary>
/// <remarks>
/// Areas are as drawn, with what animation adds, as a pet's portrait lunges into the texts beside it when it attacks, and
/// are cut at clipping parents. The layers of the passing texts themselves are left out, and so is all that is drawn
/// from the ceiling on, which lies over the texts and so is never covered by them.
/// </remarks>
public sealed class ReadSurvey
{
    /// <summary>A control this wide is a backdrop or a row: what is read on it is its labels, each on its own.</summary>
    private static readonly float WidestControl = Viewport.CanvasSize.X / 2;

    private readonly List<Node> skipped = [];
    private readonly List<RectangleF> areas = [];
    private Node? ceiling;
    private bool reachedCeiling;
    private long surveyedFrame = -1;

    /// <summary>The areas read, on the canvas, in draw order.</summary>
    public IReadOnlyList<RectangleF> Areas => areas;

    /// <summary>Leaves a layer out, such as the texts' own.</summary>
    public ReadSurvey Skip(Node layer)
    {
        skipped.Add(layer);
        return this;
    }

    /// <summary>Leaves out a node and all that is drawn after it.</summary>
    public ReadSurvey Below(Node first)
    {
        ceiling = first;
        return this;
    }

    /// <summary>Surveys the current scene, unless it has been this frame; true when it surveyed.</summary>
    /// <remarks>It runs in every frame that shows a passing text, so it allocates nothing.</remarks>
    public bool Take()
    {
        if (surveyedFrame == Time.Frame)
            return false;
        surveyedFrame = Time.Frame;
        areas.Clear();
        reachedCeiling = false;
        Node root = Runtime.Current.Scenes.Root;
        Visit(root, Local(root), null, inControl: false);
        return true;
    }

    private void Visit(Node node, in Matrix3x2 world, RectangleF? clip, bool inControl)
    {
        if (node == ceiling)
        {
            reachedCeiling = true;
            return;
        }

        if (node.Tag is Kit.ReadoutTag or Kit.ReadingTag)
            Add(Covered(world, Vector2.Zero, node.Size), clip);
        else if (node is Button or Slider or TextField && !inControl && !Aloof(node) && node.Size.X < WidestControl)
        {
            RectangleF whole = Covered(world, Vector2.Zero, node.Size);
            Captions(node, world, ref whole);
            Add(whole, clip);
            inControl = true;
        }
        else if (node is Label { Text.Length: > 0 } label && !inControl)
        {
            (Vector2 centre, Vector2 size) = label.Ink;
            Add(Covered(world, centre, size), clip);
        }

        if (node.ClipsChildren)
        {
            RectangleF own = Covered(world, Vector2.Zero, node.Size);
            clip = clip is { } outer ? RectangleF.Intersect(outer, own) : own;
        }

        IReadOnlyList<Node> children = node.Children;
        for (int i = 0, count = children.Count; i < count && !reachedCeiling; i++)
        {
            Node child = children[i];
            if (child.Shown && child.Alpha * child.Pose.Alpha > 0 && !IsSkipped(child))
                Visit(child, Local(child) * world, clip, inControl);
        }
    }

    private void Add(RectangleF area, RectangleF? clip)
    {
        if (clip is { } window)
            area = RectangleF.Intersect(area, window);
        if (area.Width > 0 && area.Height > 0)
            areas.Add(area);
    }

    /// <summary>Adds the shown captions under a control to its area, as a landmark's plate hangs below the landmark.</summary>
    private static void Captions(Node node, in Matrix3x2 world, ref RectangleF area)
    {
        IReadOnlyList<Node> children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Node part = children[i];
            if (!part.Shown || part.Alpha * part.Pose.Alpha <= 0)
                continue;
            Matrix3x2 at = Local(part) * world;
            if (part is Label { Text.Length: > 0 } caption)
            {
                (Vector2 centre, Vector2 size) = caption.Ink;
                area = RectangleF.Union(area, Covered(at, centre, size));
            }

            Captions(part, at, ref area);
        }
    }

    /// <summary>
    /// Whether a control is out of sight, or carried away from its place, as a red packet is in its flight: its place is
    /// then nothing to read, and where it flies it crosses whatever lies there.
    /// </summary>
    public static bool Aloof(Node control)
    {
        Vector2 away = Vector2.Abs(control.Pose.Offset);
        return control.Pose.Alpha <= 0 || away.X > control.Size.X / 2 || away.Y > control.Size.Y / 2;
    }

    private bool IsSkipped(Node node)
    {
        for (int i = 0; i < skipped.Count; i++)
        {
            if (skipped[i] == node)
                return true;
        }

        return false;
    }

    /// <summary>A node's own placement, as drawn, in its parent's units.</summary>
    private static Matrix3x2 Local(Node node)
    {
        ref readonly Pose pose = ref node.Pose;
        Matrix3x2 local = Matrix3x2.CreateScale(node.Scale * pose.Scale, node.Pivot);
        float degrees = node.Rotation + pose.Rotation;
        if (degrees != 0)
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), node.Pivot);
        local.Translation += node.Position + pose.Offset;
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
