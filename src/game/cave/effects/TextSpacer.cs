using System.Runtime.CompilerServices;
using RectangleF = System.Drawing.RectangleF;

namespace Vexmoor.Game.Cave;

/// <summary>Lifts a new floating text to the nearest line on which it covers no other, and rises over no creature's name.</summary>
internal sealed class TextSpacer
{
    private const float LineHeight = 46, LineWidth = 170;

    /// <summary>The lines that a text looks at for one on which it covers no other and rises over no name.</summary>
    private const int MostLines = 10;

    /// <summary>How many names, one above another, a text may be lifted over at once.</summary>
    private const int MostNames = 8;

    /// <summary>The most that a text grows as it pops in.</summary>
    private const float Popped = 1.12f;

    /// <summary>The gap kept between a text and a name, on the canvas.</summary>
    private const float Gap = 4;

    /// <summary>A text that has faded below this no longer counts.</summary>
    private const float Faint = 0.3f;

    private readonly HashSet<Node> lines = [];

    /// <summary>Where the creatures' names are on the canvas, found once a frame and again when one comes or goes.</summary>
    private readonly List<RectangleF> names = [];
    private (long Frame, int Who) namesFound = (-1, 0);

    /// <param name="line">The visible part of a text, which may stand off its parent's place.</param>
    /// <param name="rise">How far the text rises while it shows, in its parent's parent's units.</param>
    public void Place(Node line, float rise)
    {
        lines.Add(line);
        int? clearOfNames = null;
        for (int lift = 0; lift < MostLines; lift++)
        {
            line.At(0, lift * LineHeight);
            if (NameUnder(line, rise) is not null)
                continue;
            clearOfNames ??= lift;
            if (!CoversAnother(line))
                return;
        }

        line.At(0, (clearOfNames ?? 0) * LineHeight);
        for (int names = 0; names < MostNames && NameUnder(line, rise) is { } name; names++)
            line.Position += new Vector2(0, Above(line, name) / line.Parent!.Scale.Y);
    }

    /// <summary>Lifts a text that shows off a name that has come under it, as a creature walks up to it.</summary>
    public void KeepOffNames(Node line)
    {
        for (int names = 0; names < MostNames && NameUnder(line, 0) is { } name; names++)
            line.Parent!.Position += new Vector2(0, Above(line, name));
    }

    /// <summary>How far a text goes up, in its parent's parent's units, to clear a name.</summary>
    private static float Above(Node line, RectangleF name)
    {
        Node layer = line.Parent!.Parent!;
        return (name.Bottom - Extent(line).Top) / (layer.ToCanvas(Vector2.UnitY) - layer.ToCanvas(Vector2.Zero)).Y;
    }

    private bool CoversAnother(Node line)
    {
        foreach (Node other in lines)
        {
            if (other == line || other.Pose.Alpha < Faint)
                continue;
            Vector2 gap = Vector2.Abs(line.Parent!.ToLocal(other.CanvasPosition) - line.Position);
            if (gap.X < LineWidth && gap.Y < LineHeight - 1)
                return true;
        }

        return false;
    }

    /// <summary>The first name that the text passes over, from where it is to where it has risen; with y up, a box's Bottom is its top.</summary>
    private RectangleF? NameUnder(Node line, float rise)
    {
        RectangleF area = Extent(line);
        Node layer = line.Parent!.Parent!;
        area.Height += rise * (layer.ToCanvas(Vector2.UnitY) - layer.ToCanvas(Vector2.Zero)).Y;
        FindNames();
        foreach (RectangleF name in names)
        {
            if (name.IntersectsWith(area))
                return name;
        }

        return null;
    }

    /// <summary>What a text covers as it pops in, with the gap around it, on the canvas.</summary>
    private static RectangleF Extent(Node line)
    {
        (Vector2 centre, Vector2 size) = line is Label label ? label.Ink : (Vector2.Zero, new Vector2(LineWidth, LineHeight));
        RectangleF area = Box(line.Parent!, line.Position + centre, size * Popped);
        area.Inflate(Gap, Gap);
        return area;
    }

    private void FindNames()
    {
        if (Run.Find<ShengWuPool>()?.Node is not { } spawner)
            return;
        int who = Who(spawner);
        for (int i = 0; i < spawner.Children.Count; i++)
            who = HashCode.Combine(who, Who(spawner.Children[i]));
        if (namesFound == (Time.Frame, who))
            return;
        namesFound = (Time.Frame, who);
        names.Clear();
        FindNames(spawner);
    }

    /// <summary>Which nodes a group holds, so that one that comes as another goes within a frame is noticed.</summary>
    private static int Who(Node group)
    {
        int who = group.Children.Count;
        for (int i = 0; i < group.Children.Count; i++)
            who = HashCode.Combine(who, RuntimeHelpers.GetHashCode(group.Children[i]));
        return who;
    }

    /// <summary>Notes the names of the creatures under a node, and under its groups of creatures.</summary>
    private void FindNames(Node group)
    {
        for (int i = 0; i < group.Children.Count; i++)
        {
            Node child = group.Children[i];
            if (!child.Shown)
                continue;
            if (child.FindComponent<MoShiShengWuClass>() is not { } creature)
            {
                FindNames(child);
                continue;
            }

            // A hidden name counts too, as it may show at any moment; and a creature that has just come is measured at the
            // size that it is about to take.
            Label name = creature.shengWuNameText;
            if (name.Text == "")
                continue;
            name.Parent!.FindComponent<KeepLegible>()?.Apply();
            (Vector2 centre, Vector2 size) = name.Ink;
            names.Add(Box(name, centre, size));
        }
    }

    /// <summary>A box of a node on the canvas.</summary>
    private static RectangleF Box(Node node, Vector2 centre, Vector2 size)
    {
        Vector2 a = node.ToCanvas(centre - size / 2), b = node.ToCanvas(centre + size / 2);
        Vector2 low = Vector2.Min(a, b), high = Vector2.Max(a, b);
        return RectangleF.FromLTRB(low.X, low.Y, high.X, high.Y);
    }
}
