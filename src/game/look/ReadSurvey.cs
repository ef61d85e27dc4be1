using Matrix3x2 = System.Numerics.Matrix3x2;
using RectangleF = System.Drawing.RectangleF;

namespace Vexmoor.Game.Look;

/// <summary>
/// What the player reads on the screen, found from the scene once a frame: the labels that show a text, the controls with
/// their captions, and the counters, bars and texts tagged as read. The passing texts and the notices are placed off it.
/// </summary>
/// <remarks>
/// Areas are as drawn, with what animation adds, as a pet's portrait lunges into the texts beside it when it attacks, and
/// are cut at clipping parents; or, for a notice that stays a while, as laid out, so that a panel popping in does not
/// send it about. What is tagged as passing is left out, and so is all that is drawn from the ceiling on, which lies over
/// the texts and so is never covered by them.
/// </remarks>
public sealed partial class ReadSurvey
{
    /// <summary>A control this wide is a backdrop or a row: what is read on it is its labels, each on its own.</summary>
    private static readonly float WidestControl = Viewport.CanvasSize.X / 2;

    private readonly List<Node> skipped = [];
    private readonly List<RectangleF> areas = [];
    private readonly List<ReadFinding> findings = [];
    private Node? ceiling;
    private bool reachedCeiling, laidOut;
    private long surveyedFrame = -1;

    /// <summary>
    /// The areas read, on the canvas, in draw order: the texts, the controls with their captions, save those as wide as
    /// a row, and what is tagged as read.
    /// </summary>
    public IReadOnlyList<RectangleF> Areas => areas;

    /// <summary>All that was found, in draw order, with the panels and the surfaces that lie over what came before.</summary>
    public IReadOnlyList<ReadFinding> Findings => findings;

    /// <summary>Leaves a node out, with all under it.</summary>
    public ReadSurvey Skip(Node node)
    {
        skipped.Add(node);
        return this;
    }

    /// <summary>Leaves out a node and all that is drawn after it.</summary>
    public ReadSurvey Below(Node first)
    {
        ceiling = first;
        return this;
    }

    /// <summary>
    /// Takes areas as laid out, leaving aside what animation adds, and a label's whole box, which holds its text as it
    /// changes.
    /// </summary>
    public ReadSurvey AsLaidOut()
    {
        laidOut = true;
        return this;
    }

    /// <summary>Surveys the current scene, unless it has been this frame and is not asked again; true when it surveyed.</summary>
    /// <remarks>It runs in every frame that shows a passing text or a notice, so it allocates nothing.</remarks>
    public bool Take(bool again = false)
    {
        if (surveyedFrame == Time.Frame && !again)
            return false;
        surveyedFrame = Time.Frame;
        areas.Clear();
        findings.Clear();
        reachedCeiling = false;
        Node root = Runtime.Current.Scenes.Root;
        Visit(root, Local(root), null, Lying.Plain, inControl: false);
        return true;
    }

    private void Visit(Node node, in Matrix3x2 world, RectangleF? clip, Lying lying, bool inControl)
    {
        if (node == ceiling)
        {
            reachedCeiling = true;
            return;
        }

        bool listed = node.Parent is Column or Grid;
        if (listed)
            Add(Found.Row, lying | Lying.InList, Box(world, node), clip, node);
        if (node.Parent is Panel panel && node == panel.Frame)
            Add(Found.Panel, lying, Box(world, node), clip, node, Box(Local(panel.Title.Parent!) * world, panel.Title.Parent!));
        else if (node.TakesPointer && node is not ScrollView && CoversScreen(node))
            Add(Found.Cover, lying, Box(world, node), clip, node);

        if (node.Tag is Kit.ReadoutTag or Kit.ReadingTag)
            Add(Found.Tagged, lying, Box(world, node), clip, node);
        else if (node is Button or Slider or TextField && !inControl && !Aloof(node))
        {
            Lying control = lying | (listed ? Lying.InList : 0) | (node.Size.X < WidestControl ? 0 : Lying.Wide);
            int at = findings.Count;
            RectangleF whole = Box(world, node);
            Add(Found.Control, control, whole, clip, node);
            Captions(node, world, clip, control, ref whole);
            if (at < findings.Count && findings[at].Node == node)
                Reckon(at, whole, clip);
            inControl = (control & Lying.Wide) == 0;
        }
        else if (node is Label { Text.Length: > 0 } label && !inControl)
            Add(Found.Text, lying, Box(world, label), clip, node);

        if (node.ClipsChildren)
        {
            RectangleF own = Box(world, node);
            clip = clip is { } outer ? RectangleF.Intersect(outer, own) : own;
        }

        lying |= node is Panel ? Lying.InPanel : node is ScrollView && CoversScreen(node) ? Lying.OnMap : 0;
        IReadOnlyList<Node> children = node.Children;
        for (int i = 0, count = children.Count; i < count && !reachedCeiling; i++)
        {
            Node child = children[i];
            if (Seen(child) && !IsSkipped(child))
                Visit(child, Local(child) * world, clip, lying, inControl);
        }
    }

    /// <summary>Notes the shown captions under a control, and adds them to its area, as a landmark's plate hangs below it.</summary>
    private void Captions(Node node, in Matrix3x2 world, RectangleF? clip, Lying lying, ref RectangleF area)
    {
        IReadOnlyList<Node> children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Node part = children[i];
            if (!Seen(part))
                continue;
            Matrix3x2 at = Local(part) * world;
            if (part is Label { Text.Length: > 0 } caption)
            {
                RectangleF name = Box(at, caption);
                area = RectangleF.Union(area, name);
                RectangleF plate = node is Graphic or Arrangement { Face: not null } ? RectangleF.Union(Box(world, node), name) : name;
                Add(Found.Caption, lying, name, clip, part, plate);
            }

            Captions(part, at, clip, lying, ref area);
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

    private static bool CoversScreen(Node node) => node.Size.X >= Viewport.CanvasSize.X && node.Size.Y >= Viewport.CanvasSize.Y;

    /// <summary>Whether a node is drawn, and so may be read, even as laid out: a panel popping in never fades from nothing.</summary>
    private static bool Seen(Node node) => node.Shown && node.Alpha * node.Pose.Alpha > 0 && node.Tag is not Kit.PassingTag;

    private bool IsSkipped(Node node)
    {
        for (int i = 0; i < skipped.Count; i++)
        {
            if (skipped[i] == node)
                return true;
        }

        return false;
    }
}
