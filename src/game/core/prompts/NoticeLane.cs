using System.Runtime.InteropServices;
using static Vexmoor.Game.Core.CanvasAreas;
using RectangleF = System.Drawing.RectangleF;

namespace Vexmoor.Game.Core;

/// <summary>
/// Keeps the notices off one another, the topmost panel's title, the counters and bars, the texts being read and the
/// controls with their names.
/// </summary>
/// <remarks>
/// Each notice sits at its home while that is clear, stays where it is while that is clear, and otherwise takes the clear
/// place nearest home; with none, it goes home.
/// </remarks>
internal sealed class NoticeLane : Component
{
    /// <summary>The gap kept around what stays in sight, which also takes the overshoot of a notice popping in.</summary>
    private const float Margin = 12, Step = 8;

    private readonly List<Lane> lanes = [];
    private readonly List<RectangleF> kept = [], world = [], frame = [], content = [];

    // What the notice being placed must keep off: the kept areas, the panel's content if it keeps off that, the other notices.
    private readonly List<RectangleF> blocked = [];
    private RectangleF? title;

    // The first of the kept (and blocked) areas that is no control of the scrolled world, and the last that stopped a place.
    private int worldKept, lastBlocker;

    /// <param name="rise">How far the notice's animation lifts it above where it is placed.</param>
    /// <param name="sideways">What a step sideways costs against a step up or down; infinite keeps it on its column.</param>
    /// <param name="offContent">Whether it keeps off the rows and the texts of the topmost panel too.</param>
    public NoticeLane Add(Node notice, float rise = 0, float sideways = float.PositiveInfinity, bool offContent = false)
    {
        lanes.Add(new Lane(notice, notice.Position, rise, sideways, offContent));
        return this;
    }

    /// <summary>Places the notices that show now. A prompt names the notice it has just shown, which counts as seen.</summary>
    /// <returns>
    /// False when the named notice found no place on the screen clear of the other notices and of what stays in sight
    /// around the scrolled world.
    /// </returns>
    public bool Place(Node? shown = null)
    {
        Runtime.Current.Arrange();
        bool surveyed = false, clear = true;
        foreach (Lane lane in lanes)
            lane.Extent = Measure(lane, lane.Notice == shown);
        foreach (Lane lane in lanes)
        {
            if (lane.Extent is not { } extent)
                continue;
            if (!surveyed)
                Survey();
            surveyed = true;
            Block(lane);
            Node notice = lane.Notice;
            Vector2 chosen = Choose(lane, extent);
            RectangleF placed = Moved(extent, chosen - notice.Position);
            if (notice == shown)
                clear = Canvas.Contains(placed) && !CoversFrame(placed);
            (notice.Position, lane.Extent) = (chosen, placed);
        }

        return clear;
    }

    protected override void OnUpdate() => Place();

    /// <summary>What the notice covers while it shows, rise included; null while it shows nothing.</summary>
    private static RectangleF? Measure(Lane lane, bool seenAnyway)
    {
        RectangleF? extent = null;
        Node notice = lane.Notice;
        if (notice.Shown && (seenAnyway || notice.Alpha * notice.Pose.Alpha > 0))
        {
            // A stack of tips draws nothing of its own, and may keep its size for a frame after the last has gone.
            if (notice is Graphic or Arrangement { Face: not null })
                extent = Area(notice);
            Gather(notice, seenAnyway, ref extent);
        }

        return extent is { } area ? area with { Height = area.Height + lane.Rise } : null;
    }

    /// <summary>Lists what the lane's notice must keep off, the scrolled world's controls first.</summary>
    private void Block(Lane lane)
    {
        blocked.Clear();
        blocked.AddRange(kept);
        if (lane.OffContent)
            blocked.AddRange(content);
        foreach (Lane other in lanes)
        {
            if (other != lane && other.Extent is { } area)
                blocked.Add(RectangleF.Inflate(area, Margin, Margin));
        }
    }

    private Vector2 Choose(Lane lane, RectangleF extent)
    {
        RectangleF home = Moved(extent, lane.Home - lane.Notice.Position);
        if (IsClear(home))
            return lane.Home;
        if (IsClear(extent))
            return lane.Notice.Position;
        return lane.Home + (Nearest(lane, home) ?? Vector2.Zero);
    }

    /// <summary>
    /// The cheapest shift that clears the area and keeps it on the canvas, searched outward from home. A search that
    /// found nothing is not repeated while the area and what it must keep off stay the same.
    /// </summary>
    private Vector2? Nearest(Lane lane, RectangleF area)
    {
        foreach (Failure failure in lane.Failures)
        {
            if (failure.Area == area && CollectionsMarshal.AsSpan(blocked).SequenceEqual(CollectionsMarshal.AsSpan(failure.Among)))
                return null;
        }

        Vector2? found = Search(area, lane.Sideways);
        if (found is null)
            lane.Remember(area, blocked);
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

    /// <summary>Whether the area covers a counter, a control, a title or another notice, leaving the scrolled world aside.</summary>
    private bool CoversFrame(RectangleF area)
    {
        for (int i = worldKept; i < blocked.Count; i++)
        {
            if (blocked[i].IntersectsWith(area))
                return true;
        }

        return false;
    }

    private bool IsClear(RectangleF area)
    {
        if (!Canvas.Contains(area))
            return false;

        // The places that a search tries one after another are mostly stopped by the same area.
        if (lastBlocker < blocked.Count && blocked[lastBlocker].IntersectsWith(area))
            return false;
        for (int i = 0; i < blocked.Count; i++)
        {
            if (blocked[i].IntersectsWith(area))
            {
                lastBlocker = i;
                return false;
            }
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
        content.Clear();
        Visit(Runtime.Current.Scenes.Root, inWorld: false, inPanel: false);
        kept.Clear();
        foreach (RectangleF area in world)
            kept.Add(RectangleF.Inflate(area, Margin, Margin));
        worldKept = kept.Count;
        foreach (RectangleF area in frame)
            kept.Add(RectangleF.Inflate(area, Margin, Margin));
        if (title is { } heading)
            kept.Add(RectangleF.Inflate(heading, Margin, Margin));
        for (int i = 0; i < content.Count; i++)
            content[i] = RectangleF.Inflate(content[i], Margin, Margin);
    }

    /// <summary>Walks the shown nodes in draw order; it runs every frame that a notice shows, so it allocates nothing.</summary>
    private void Visit(Node node, bool inWorld, bool inPanel)
    {
        bool coversScreen = node.Size.X >= Canvas.Width && node.Size.Y >= Canvas.Height;
        if (node is Panel panel && Area(panel.Frame) is { } window)
        {
            title = Area(panel.Title.Parent!);
            Uncover(frame, window);
            content.Clear();
            inPanel = true;
        }
        else if (node.TakesPointer && node is not ScrollView && coversScreen)
        {
            world.Clear();
            (title, inPanel) = node.Parent is Panel ? (title, inPanel) : (null, false);
            if (!inPanel)
                content.Clear();
            if (node.FindComponent<ScreenCover>() is not null)
                frame.Clear();
        }
        else if (node is Button or Slider or TextField && Area(node) is { } control)
        {
            // A control's name may hang outside it, as a landmark's plate does below the landmark.
            Named(node, ref control);
            (inWorld ? world : frame).Add(control);
        }
        else if (node.Tag is Kit.ReadoutTag or Kit.ReadingTag && Area(node) is { } area)
        {
            (inWorld ? world : frame).Add(area);
        }

        // In a panel, its texts and the rows of its lists and grids.
        if (inPanel && (node is Label { Text.Length: > 0 } || node.Parent is Column or Grid) && Area(node) is { } part)
            content.Add(part);
        inWorld |= node is ScrollView && coversScreen;
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Shown)
                Visit(node.Children[i], inWorld, inPanel);
        }
    }

    /// <summary>Adds the shown labels under a control to its area.</summary>
    private static void Named(Node node, ref RectangleF area)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            Node part = node.Children[i];
            if (!part.Shown)
                continue;
            if (part is Label { Text.Length: > 0 } && Area(part) is { } name)
                area = RectangleF.Union(area, name);
            Named(part, ref area);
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

    /// <summary>A notice, where it lives, and where it lies now.</summary>
    private sealed class Lane(Node notice, Vector2 home, float rise, float sideways, bool offContent)
    {
        public Node Notice => notice;
        public Vector2 Home => home;
        public float Rise => rise;
        public float Sideways => sideways;
        public bool OffContent => offContent;

        /// <summary>What the notice covers, rise included; null while it shows nothing.</summary>
        public RectangleF? Extent { get; set; }

        // A stack that gives way tries a few heights in turn, which make the others try a few places, at each new line.
        private const int FailuresKept = 4;
        private int next;

        /// <summary>The last searches that found no clear place.</summary>
        public List<Failure> Failures { get; } = new(FailuresKept);

        /// <summary>Notes a search that failed, in place of the oldest noted once there are enough.</summary>
        public void Remember(RectangleF area, List<RectangleF> among)
        {
            if (Failures.Count < FailuresKept)
                Failures.Add(new Failure());
            Failure failure = Failures[next];
            next = (next + 1) % FailuresKept;
            failure.Area = area;
            failure.Among.Clear();
            failure.Among.AddRange(among);
        }
    }

    /// <summary>A home area that had no clear place, and what it had to keep off.</summary>
    private sealed class Failure
    {
        public RectangleF Area { get; set; }

        public List<RectangleF> Among { get; } = [];
    }
}
