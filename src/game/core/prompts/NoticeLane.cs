using System.Runtime.InteropServices;
using static Vexmoor.Game.Core.CanvasAreas;
using RectangleF = System.Drawing.RectangleF;

namespace Vexmoor.Game.Core;

/// <summary>Keeps the notices off the topmost panel's title, the counters and bars, and the controls.</summary>
/// <remarks>
/// Each notice sits at its home while that is clear, stays where it is while that is clear, and otherwise takes the clear
/// place nearest home; with none, it goes home.
/// </remarks>
internal sealed class NoticeLane : Component
{
    /// <summary>The gap kept around what stays in sight, which also takes the overshoot of a notice popping in.</summary>
    private const float Margin = 12, Step = 8;

    private readonly List<Lane> lanes = [];
    private readonly List<RectangleF> kept = [], world = [], frame = [];
    private RectangleF? title;

    // The first of the kept areas that is no control of the scrolled world.
    private int worldKept;

    /// <param name="rise">How far the notice's animation lifts it above where it is placed.</param>
    /// <param name="sideways">What a step sideways costs against a step up or down; infinite keeps it on its column.</param>
    public NoticeLane Add(Node notice, float rise = 0, float sideways = float.PositiveInfinity)
    {
        lanes.Add(new Lane(notice, notice.Position, rise, sideways));
        return this;
    }

    /// <summary>Places the notices that show now. A prompt names the notice it has just shown, which counts as seen.</summary>
    /// <returns>False when the named notice found no place clear of what stays in sight around the scrolled world.</returns>
    public bool Place(Node? shown = null)
    {
        Runtime.Current.Arrange();
        bool surveyed = false, clear = true;
        foreach (Lane lane in lanes)
        {
            RectangleF? extent = null;
            bool seenAnyway = lane.Notice == shown;
            Node notice = lane.Notice;
            if (notice.Shown && (seenAnyway || notice.Alpha * notice.Pose.Alpha > 0))
            {
                // A stack of tips draws nothing of its own, and may keep its size for a frame after the last has gone.
                if (notice is Graphic or Arrangement { Face: not null })
                    extent = Area(notice);
                Gather(notice, seenAnyway, ref extent);
            }

            if (extent is null)
                continue;
            if (!surveyed)
                Survey();
            surveyed = true;
            Vector2 chosen = Choose(lane, extent.Value);
            if (seenAnyway)
                clear = !CoversFrame(Moved(extent.Value, chosen - notice.Position));
            notice.Position = chosen;
        }

        return clear;
    }

    protected override void OnUpdate() => Place();

    private Vector2 Choose(Lane lane, RectangleF extent)
    {
        extent.Height += lane.Rise;
        RectangleF home = Moved(extent, lane.Home - lane.Notice.Position);
        if (IsClear(home))
            return lane.Home;
        if (IsClear(extent))
            return lane.Notice.Position;
        return lane.Home + (Nearest(lane, home) ?? Vector2.Zero);
    }

    /// <summary>
    /// The cheapest shift that clears the area and keeps it on the canvas, searched outward from home. A search that
    /// found nothing is not repeated until the area or what it must keep off changes.
    /// </summary>
    private Vector2? Nearest(Lane lane, RectangleF area)
    {
        if (lane.FailedAt == area && CollectionsMarshal.AsSpan(kept).SequenceEqual(CollectionsMarshal.AsSpan(lane.FailedAmong)))
            return null;
        Vector2? found = Search(area, lane.Sideways);
        lane.FailedAt = found is null ? area : null;
        lane.FailedAmong.Clear();
        if (found is null)
            lane.FailedAmong.AddRange(kept);
        return found;
    }

    /// <summary>
    /// Goes out from home column by column, and in each column row by row, both ways alike, and stops as soon as nothing
    /// further out can cost less than the clear place found. The shifts are multiples of the step, so that none is missed.
    /// </summary>
    private Vector2? Search(RectangleF area, float sideways)
    {
        bool across = float.IsFinite(sideways);
        float step = across ? 2 * Step : Step;
        float left = across ? Canvas.Left - area.Left : 0, right = across ? Canvas.Right - area.Right : 0;

        // With y up, a rectangle's Top is its lower edge.
        float down = Canvas.Top - area.Top, up = Canvas.Bottom - area.Bottom;
        float wide = Math.Max(-left, right), high = Math.Max(-down, up);
        (Vector2? best, float cost) = (null, float.MaxValue);
        for (int i = 0; Offset(i, step) is var dx && Math.Abs(dx) <= wide; i++)
        {
            float price = across ? Math.Abs(dx) * sideways : 0;
            if (price >= cost)
                break;
            if (dx < left || dx > right)
                continue;
            for (int j = 0; Offset(j, step) is var dy && Math.Abs(dy) <= high && price + Math.Abs(dy) < cost; j++)
            {
                if (dy >= down && dy <= up && IsClear(Moved(area, new Vector2(dx, dy))))
                    (best, cost) = (new Vector2(dx, dy), price + Math.Abs(dy));
            }
        }

        return best;
    }

    /// <summary>0, then one step less, one step more, two steps less, and so on.</summary>
    private static float Offset(int index, float step) => (index + 1) / 2 * step * (index % 2 == 1 ? -1 : 1);

    /// <summary>Whether the area covers a counter, a control or a title other than the scrolled world's own controls.</summary>
    private bool CoversFrame(RectangleF area)
    {
        for (int i = worldKept; i < kept.Count; i++)
        {
            if (kept[i].IntersectsWith(area))
                return true;
        }

        return false;
    }

    private bool IsClear(RectangleF area)
    {
        if (!Canvas.Contains(area))
            return false;
        foreach (RectangleF other in kept)
        {
            if (other.IntersectsWith(area))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Notes, in draw order, what must stay in sight. A surface that covers the screen and takes the pointer (a panel's
    /// backdrop) leaves the controls of the scene's world below it, a scrolled view as large as the screen, free to be
    /// covered; the frame around the world, its counters and menus, stays in sight unless the surface is opaque.
    /// </summary>
    private void Survey()
    {
        title = null;
        world.Clear();
        frame.Clear();
        Visit(Runtime.Current.Scenes.Root, inWorld: false);
        kept.Clear();
        foreach (RectangleF area in world)
            kept.Add(RectangleF.Inflate(area, Margin, Margin));
        worldKept = kept.Count;
        foreach (RectangleF area in frame)
            kept.Add(RectangleF.Inflate(area, Margin, Margin));
        if (title is { } heading)
            kept.Add(RectangleF.Inflate(heading, Margin, Margin));
    }

    /// <summary>Walks the shown nodes in draw order; it runs every frame that a notice shows, so it allocates nothing.</summary>
    private void Visit(Node node, bool inWorld)
    {
        bool coversScreen = node.Size.X >= Canvas.Width && node.Size.Y >= Canvas.Height;
        if (node is Panel panel && Area(panel.Frame) is { } window)
        {
            title = Area(panel.Title.Parent!);
            Uncover(frame, window);
        }
        else if (node.TakesPointer && node is not ScrollView && coversScreen)
        {
            world.Clear();
            title = node.Parent is Panel ? title : null;
            if (node.FindComponent<ScreenCover>() is not null)
                frame.Clear();
        }
        else if ((node is Button or Slider or TextField || node.Tag == Kit.ReadoutTag) && Area(node) is { } area)
            (inWorld ? world : frame).Add(area);

        inWorld |= node is ScrollView && coversScreen;
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Shown)
                Visit(node.Children[i], inWorld);
        }
    }

    /// <summary>Trims from each area what a panel's window now hides, and drops what it hides whole.</summary>
    private static void Uncover(List<RectangleF> areas, RectangleF window)
    {
        for (int i = areas.Count - 1; i >= 0; i--)
        {
            RectangleF area = areas[i];
            bool across = window.Top <= area.Top && window.Bottom >= area.Bottom;
            bool along = window.Left <= area.Left && window.Right >= area.Right;
            if (across && along)
                areas.RemoveAt(i);
            else if (across && area.IntersectsWith(window))
                areas[i] = window.Left <= area.Left
                    ? RectangleF.FromLTRB(window.Right, area.Top, area.Right, area.Bottom)
                    : window.Right >= area.Right ? RectangleF.FromLTRB(area.Left, area.Top, window.Left, area.Bottom) : area;
            else if (along && area.IntersectsWith(window))
                areas[i] = window.Top <= area.Top
                    ? RectangleF.FromLTRB(area.Left, window.Bottom, area.Right, area.Bottom)
                    : window.Bottom >= area.Bottom ? RectangleF.FromLTRB(area.Left, area.Top, area.Right, window.Top) : area;
        }
    }

    /// <summary>Adds what the seen parts under a notice's node cover. It runs every frame, so it allocates nothing.</summary>
    private static void Gather(Node node, bool seenAnyway, ref RectangleF? extent)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            Node part = node.Children[i];
            if (!part.Shown || (!seenAnyway && part.Alpha * part.Pose.Alpha <= 0))
                continue;
            if (part.Size.X > 0 && part.Size.Y > 0 && Area(part) is { } area)
                extent = extent is { } sum ? RectangleF.Union(sum, area) : area;
            Gather(part, seenAnyway, ref extent);
        }
    }

    /// <summary>A notice, where it lives, and the last search that found it no place.</summary>
    private sealed class Lane(Node notice, Vector2 home, float rise, float sideways)
    {
        public Node Notice => notice;
        public Vector2 Home => home;
        public float Rise => rise;
        public float Sideways => sideways;

        /// <summary>The home area of the last search that found no clear place, and what it had to keep off.</summary>
        public RectangleF? FailedAt { get; set; }

        public List<RectangleF> FailedAmong { get; } = [];
    }
}
