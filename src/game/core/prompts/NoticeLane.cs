using System.Runtime.InteropServices;
using static Vexmoor.Game.Core.CanvasAreas;
using RectangleF = System.Drawing.RectangleF;

namespace Vexmoor.Game.Core;

/// <summary>
/// Keeps the notices off one another and off what is read: the topmost panel's title, the texts, the counters and bars,
/// and the controls with their names.
/// </summary>
/// <remarks>
/// Each notice sits at its home while that is clear, stays where it is while that is clear, and otherwise takes the clear
/// place nearest home. Where none is clear of whole controls and rows, it looks again clear only of what is read on them:
/// their names with the plates they are printed on, and the rows that show a text. With none still, it stands above
/// the open panel, or in the screen's top band, clear of the panel's title and texts where it can be, else anywhere clear
/// of the controls with their names and the title. Where even that finds no place, nothing keeps it off what is read, and
/// a stack ends the line rather than show it there.
/// </remarks>
internal sealed partial class NoticeLane : Component
{
    /// <summary>The gap kept around what stays in sight, which also takes the overshoot of a notice popping in.</summary>
    private const float Margin = 12, Step = 8;

    /// <summary>The height of the screen's top band, where a notice stands when no place is clear.</summary>
    private const float TopBand = 480;

    private readonly List<Lane> lanes = [];

    // Whole controls and rows, each with only what is read on them; the world's are listed apart, as a backdrop frees them.
    private readonly Areas kept = new(), world = new(), frame = new(), content = new();

    // The controls with their names, and the title, off the scrolled map, which a notice with no other place may cover.
    private readonly List<RectangleF> fixedControls = [];

    // What the notice being placed must keep off: the kept areas, the panel's content if it keeps off that, the other notices.
    private readonly List<RectangleF> blocked = [];
    private RectangleF? title, window;

    // Where the places searched must lie, and the last of the blocked areas that stopped one.
    private RectangleF within = Canvas;
    private int lastBlocker;

    /// <param name="rise">How far the notice's animation lifts it above where it is placed.</param>
    /// <param name="sideways">What a step sideways costs against a step up or down; infinite keeps it on its column.</param>
    /// <param name="offContent">Whether it keeps off the rows and the texts of the topmost panel too.</param>
    /// <param name="unclear">
    /// What is done, in a frame in which the notice finds no clear place, with how it stands: a stack's oldest lines give
    /// way, as a panel opened over a stack may leave it no room.
    /// </param>
    public NoticeLane Add(Node notice, float rise = 0, float sideways = float.PositiveInfinity, bool offContent = false,
        Action<Standing>? unclear = null)
    {
        lanes.Add(new Lane(notice, notice.Position, rise, sideways, offContent, unclear));
        read.Skip(notice);
        return this;
    }

    /// <summary>Places the notices that show now. A prompt names the notice it has just shown, which counts as seen.</summary>
    /// <returns>How the named notice stands; clear while it shows nothing.</returns>
    public Standing Place(Node? shown = null)
    {
        Runtime.Current.Arrange();
        bool surveyed = false;
        Standing standing = Standing.Clear;
        foreach (Lane lane in lanes)
            lane.Extent = Measure(lane, lane.Notice == shown);
        foreach (Lane lane in lanes)
        {
            lane.Standing = Standing.Clear;
            if (lane.Extent is not { } extent)
                continue;
            if (!surveyed)
                Survey();
            surveyed = true;
            Node notice = lane.Notice;
            (Vector2 chosen, Standing found) = Choose(lane, extent);
            RectangleF placed = Moved(extent, chosen - notice.Position);
            lane.Standing = found == Standing.Clear && !Canvas.Contains(placed) ? Standing.Aside : found;
            if (notice == shown)
                standing = lane.Standing;
            (notice.Position, lane.Extent) = (chosen, placed);
        }

        return standing;
    }

    /// <summary>Places the notices, and lets those that find no clear place make way, which places them again.</summary>
    protected override void OnUpdate()
    {
        Place();
        for (int i = 0; i < lanes.Count; i++)
        {
            if (lanes[i] is { Standing: not Standing.Clear, Unclear: { } makeWay } lane)
                makeWay(lane.Standing);
        }
    }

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

    /// <summary>Lists what the lane's notice must keep off: whole controls and rows, or only what is read on them.</summary>
    private void Block(Lane lane, bool onlyRead)
    {
        blocked.Clear();
        blocked.AddRange(kept.Of(onlyRead));
        if (lane.OffContent)
            blocked.AddRange(content.Of(onlyRead));
        BlockNotices(lane);
    }

    private void BlockNotices(Lane lane)
    {
        foreach (Lane other in lanes)
        {
            if (other != lane && other.Extent is { } area)
                blocked.Add(RectangleF.Inflate(area, Margin, Margin));
        }
    }

    /// <summary>Where the notice goes, and how clear of what is read that is.</summary>
    private (Vector2 Position, Standing Standing) Choose(Lane lane, RectangleF extent)
    {
        RectangleF home = Moved(extent, lane.Home - lane.Notice.Position);
        within = Canvas;
        foreach (bool onlyRead in (ReadOnlySpan<bool>)[false, true])
        {
            Block(lane, onlyRead);
            if (IsClear(home))
                return (lane.Home, Standing.Clear);
            if (IsClear(extent))
                return (lane.Notice.Position, Standing.Clear);
            if (Nearest(lane, home) is { } shift)
                return (lane.Home + shift, Standing.Clear);
        }

        return Aside(lane, home, extent);
    }

    /// <summary>
    /// With no place clear, the place nearest home above the open panel, else in the screen's top band: clear of the
    /// panel's title and texts and of the other notices where it can be, else of the controls with their names, the title
    /// and the other notices, which is looked for anywhere at last. Only a place above the panel that is clear of its
    /// texts counts as clear. A crowded map may leave none, and then the notice may lie on the map's names, which the
    /// player drags away, in the top band or anywhere.
    /// </summary>
    /// <remarks>
    /// A notice may pass over a text or a counter for the moment it shows, but never hides what the player acts on, such
    /// as a forge's heroes' tabs or the buttons beside the map. Where no place keeps clear even of those, it has nowhere
    /// to stand.
    /// </remarks>
    private (Vector2 Position, Standing Standing) Aside(Lane lane, RectangleF home, RectangleF extent)
    {
        RectangleF top = RectangleF.FromLTRB(Canvas.Left, Canvas.Bottom - Math.Max(TopBand, home.Height), Canvas.Right, Canvas.Bottom);
        bool abovePanel = window is not null;
        foreach (RectangleF band in window is { } panel ? [AbovePanel(panel), top, Canvas] : (ReadOnlySpan<RectangleF>)[top, Canvas])
        {
            within = band;
            // With no panel open there is nothing to keep off but the controls.
            foreach (bool offPanel in band == Canvas || window is null ? [false] : (ReadOnlySpan<bool>)[true, false])
            {
                blocked.Clear();
                if (offPanel && title is { } heading)
                    blocked.Add(RectangleF.Inflate(heading, Margin, Margin));
                if (offPanel && lane.OffContent)
                    blocked.AddRange(content.Read);
                if (!offPanel)
                    blocked.AddRange(kept.Controls);
                BlockNotices(lane);
                Standing standing = abovePanel && offPanel ? Standing.Clear : Standing.Aside;
                if (IsClear(extent))
                    return (lane.Notice.Position, standing);
                if (band.Height >= home.Height && Nearest(lane, home) is { } shift)
                    return (lane.Home + shift, standing);
            }

            abovePanel = false;
        }

        foreach (RectangleF band in (ReadOnlySpan<RectangleF>)[top, Canvas])
        {
            within = band;
            blocked.Clear();
            blocked.AddRange(fixedControls);
            BlockNotices(lane);
            if (IsClear(extent))
                return (lane.Notice.Position, Standing.Aside);
            if (band.Height >= home.Height && Nearest(lane, home) is { } shift)
                return (lane.Home + shift, Standing.Aside);
        }

        // A notice wider than the screen stands centred on it.
        (float least, float most) = (Canvas.Left - home.Left, Canvas.Right - home.Right);
        float dx = least <= most ? Math.Clamp(0, least, most) : (least + most) / 2;
        return (lane.Home + new Vector2(dx, Canvas.Bottom - home.Bottom), Standing.Nowhere);
    }

    private static RectangleF AbovePanel(RectangleF panel) =>
        RectangleF.FromLTRB(Canvas.Left, Math.Min(panel.Bottom, Canvas.Bottom), Canvas.Right, Canvas.Bottom);

    /// <summary>
    /// The cheapest shift that clears the area and keeps it on the canvas, searched outward from home. A search that
    /// found nothing is not repeated while the area and what it must keep off stay the same.
    /// </summary>
    private Vector2? Nearest(Lane lane, RectangleF area)
    {
        foreach (Failure failure in lane.Failures)
        {
            if (failure.Area == area && failure.Within == within && CollectionsMarshal.AsSpan(blocked).SequenceEqual(CollectionsMarshal.AsSpan(failure.Among)))
                return null;
        }

        Vector2? found = Search(area, lane.Sideways);
        if (found is null)
            lane.Remember(area, within, blocked);
        return found;
    }

    /// <summary>
    /// Goes out from home column by column, and in each column row by row, both ways alike, and stops as soon as nothing
    /// further out can cost less than the clear place found. The shifts are multiples of the step, so that none is missed,
    /// and in each column the places flush with the lower and the upper edge, which a step may pass over: above a panel the
    /// room beside its title may be scarcely taller than the notice.
    /// </summary>
    private Vector2? Search(RectangleF area, float sideways)
    {
        bool across = float.IsFinite(sideways);
        float step = across ? 2 * Step : Step;
        float left = across ? within.Left - area.Left : 0, right = across ? within.Right - area.Right : 0;

        // With y up, a rectangle's Top is its lower edge.
        float down = within.Top - area.Top, up = within.Bottom - area.Bottom;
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

            foreach (float dy in (ReadOnlySpan<float>)[down, up])
            {
                if (down <= up && price + Math.Abs(dy) < cost && IsClear(Moved(area, new Vector2(dx, dy))))
                    (best, cost) = (new Vector2(dx, dy), price + Math.Abs(dy));
            }
        }

        return best;
    }

    /// <summary>0, then one step less, one step more, two steps less, and so on.</summary>
    private static float Offset(int index, float step) => (index + 1) / 2 * step * (index % 2 == 1 ? -1 : 1);

    private bool IsClear(RectangleF area)
    {
        if (!within.Contains(area))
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

    /// <summary>What a part of the screen holds: whole controls and rows, and what is read on them.</summary>
    private sealed class Areas
    {
        public List<RectangleF> Whole { get; } = [];
        public List<RectangleF> Read { get; } = [];

        /// <summary>What is read on the controls alone: the names, or the whole of a control read whole.</summary>
        public List<RectangleF> Controls { get; } = [];

        public List<RectangleF> Of(bool onlyRead) => onlyRead ? Read : Whole;

        public void Add(RectangleF whole, RectangleF? read)
        {
            Whole.Add(whole);
            if (read is { } area)
                Read.Add(area);
        }

        public void Clear()
        {
            Whole.Clear();
            Read.Clear();
            Controls.Clear();
        }
    }

    /// <summary>A notice, where it lives, and where it lies now.</summary>
    private sealed class Lane(Node notice, Vector2 home, float rise, float sideways, bool offContent, Action<Standing>? unclear)
    {
        public Node Notice => notice;
        public Vector2 Home => home;
        public float Rise => rise;
        public float Sideways => sideways;
        public bool OffContent => offContent;
        public Action<Standing>? Unclear => unclear;

        /// <summary>How it stood when last placed; clear while it shows nothing.</summary>
        public Standing Standing { get; set; }

        /// <summary>What the notice covers, rise included; null while it shows nothing.</summary>
        public RectangleF? Extent { get; set; }

        // A stack that gives way tries a few heights in turn, which make the others try a few places, at each new line;
        // each place is searched for clear of whole controls and then of what is read on them.
        private const int FailuresKept = 8;
        private int next;

        /// <summary>The last searches that found no clear place.</summary>
        public List<Failure> Failures { get; } = new(FailuresKept);

        /// <summary>Notes a search that failed, in place of the oldest noted once there are enough.</summary>
        public void Remember(RectangleF area, RectangleF within, List<RectangleF> among)
        {
            if (Failures.Count < FailuresKept)
                Failures.Add(new Failure());
            Failure failure = Failures[next];
            next = (next + 1) % FailuresKept;
            (failure.Area, failure.Within) = (area, within);
            failure.Among.Clear();
            failure.Among.AddRange(among);
        }
    }

    /// <summary>A home area that had no clear place, where it was looked for, and what it had to keep off.</summary>
    private sealed class Failure
    {
        public RectangleF Area { get; set; }

        /// <summary>Where the places searched had to lie.</summary>
        public RectangleF Within { get; set; }

        public List<RectangleF> Among { get; } = [];
    }
}
