using static Vexmoor.Game.Core.CanvasAreas;
using RectangleF = System.Drawing.RectangleF;

namespace Vexmoor.Game.Battle;

/// <summary>The room that the floating texts share: what each holds while it shows, and what is read, which they keep off.</summary>
internal sealed class TextRoom
{
    /// <summary>The gap kept between a text and anything else, so that none even touches.</summary>
    private const float Gap = 6;

    /// <summary>The canvas, which a text never leaves.</summary>
    private static readonly Rect WholeCanvas = new(Canvas);

    /// <summary>How long a text shows before it may be ended to make way for another: by then its sum is whole.</summary>
    public const double Seen = TeXiao_WenBen.JoinSeconds;

    private readonly List<Stay> stays = [];
    private List<RectangleF> kept = [], before = [];

    // What lies within reach of the places that the text being placed may take: all that it needs to look at.
    private Stay[] nearStays = new Stay[64];
    private Rect[] nearKept = new Rect[64];
    private int nearStayCount, nearKeptCount;

    /// <summary>What the player reads, which the texts keep off.</summary>
    public ReadSurvey Read { get; } = new();

    // The time of the frame, which is the same for all its texts.
    private double now;

    /// <summary>How many texts of a lane show now.</summary>
    public int Crowd(TextLanes lanes)
    {
        Forget();
        int count = 0;
        foreach (Stay stay in stays)
            count += stay.Lanes == lanes ? 1 : 0;
        return count;
    }

    /// <summary>Whether a text that sweeps these areas on the canvas stays on it and leaves all that is read clear.</summary>
    public bool IsClear(in Rect start, in Rect flight)
    {
        if (!WholeCanvas.Contains(start) || !WholeCanvas.Contains(flight))
            return false;
        for (int i = 0; i < nearKeptCount; i++)
        {
            if (nearKept[i].IntersectsWith(start) || nearKept[i].IntersectsWith(flight))
                return false;
        }

        return true;
    }

    /// <summary>Whether another text is in the way of one that sweeps these areas.</summary>
    public bool IsInTheWay(in Rect start, in Rect flight)
    {
        for (int i = 0; i < nearStayCount; i++)
        {
            if (nearStays[i].Meets(start, flight, now))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Narrows what <see cref="IsClear"/> and <see cref="LeastSeen"/> look at to what meets an area, for the places of one
    /// text: each of them weighs far fewer controls and texts than the room holds.
    /// </summary>
    /// <param name="reach">An area that holds all that the text may sweep at any of its places.</param>
    public void Within(in Rect reach)
    {
        (nearStayCount, nearKeptCount) = (0, 0);
        foreach (Stay stay in stays)
        {
            if (stay.Meets(reach, reach, now))
                Append(ref nearStays, ref nearStayCount, stay);
        }

        foreach (RectangleF area in kept)
        {
            if (new Rect(area).IntersectsWith(reach))
                Append(ref nearKept, ref nearKeptCount, new Rect(area));
        }
    }

    private static void Append<T>(ref T[] items, ref int count, T item)
    {
        if (count == items.Length)
            Array.Resize(ref items, 2 * count);
        items[count++] = item;
    }

    /// <summary>
    /// Notes what is read, once a frame, before the first text of the frame is placed; what has come up since sends
    /// away the texts that would lie on it.
    /// </summary>
    public void Survey()
    {
        Forget();
        if (!Read.Take())
            return;
        (kept, before) = (before, kept);
        kept.Clear();
        IReadOnlyList<RectangleF> read = Read.Areas;
        for (int i = 0; i < read.Count; i++)
            kept.Add(RectangleF.Inflate(read[i], Gap, Gap));

        for (int i = 0; i < kept.Count; i++)
        {
            if (i >= before.Count || before[i] != kept[i])
                Clear(new Rect(kept[i]), new Rect(kept[i]));
        }
    }

    /// <summary>Makes room for a text that has nowhere clear to go, ending those in its way: each has had its moment.</summary>
    public void Clear(in Rect start, in Rect flight)
    {
        for (int i = stays.Count - 1; i >= 0; i--)
        {
            if (stays[i].Meets(start, flight, now))
                stays[i].End();
        }

        Forget();
    }

    /// <summary>How long the youngest of the texts that the areas meet has shown, or infinity for none.</summary>
    public double LeastSeen(in Rect start, in Rect flight)
    {
        double least = double.PositiveInfinity;
        for (int i = 0; i < nearStayCount; i++)
        {
            if (nearStays[i].Meets(start, flight, now))
                least = Math.Min(least, now - nearStays[i].Since);
        }

        return least;
    }

    public void Hold(Stay stay)
    {
        if (!stays.Contains(stay))
            stays.Add(stay);
    }

    /// <summary>Lets go of the texts that have faded.</summary>
    private void Forget()
    {
        now = Time.Elapsed;
        for (int i = stays.Count - 1; i >= 0; i--)
        {
            if (stays[i].Until <= now)
            {
                stays[i] = stays[^1];
                stays.RemoveAt(stays.Count - 1);
            }
        }
    }

    /// <summary>
    /// What one text holds: where it appears, until it has, and where it then rests, until it has faded. A text counts in
    /// its lanes' crowd from when it starts, and is in the way of others once it has a place.
    /// </summary>
    internal sealed class Stay(Action end)
    {
        private Rect start, flight;
        public double Since, Appeared, Until;
        public TextLanes? Lanes;

        /// <summary>Whether the text has been given its place.</summary>
        public bool IsPlaced { get; private set; }

        /// <summary>Starts the text's time in its lanes, before it has a place.</summary>
        public void Begins(TextLanes lanes, float appearing, float seconds)
        {
            (Lanes, IsPlaced) = (lanes, false);
            (Since, Appeared, Until) = (Time.Elapsed, Time.Elapsed + appearing, Time.Elapsed + seconds);
        }

        /// <summary>What the text sweeps while it appears, and then while it flies, each with the gap around it.</summary>
        public void Sweeps(in Rect appearing, in Rect flying) =>
            (start, flight, IsPlaced) = (appearing.Inflated(Gap), flying.Inflated(Gap), true);

        /// <summary>Whether the text, at a time, is in the way of another that sweeps these areas.</summary>
        public bool Meets(in Rect appearing, in Rect flying, double now) =>
            IsPlaced && (flight.IntersectsWith(appearing) || flight.IntersectsWith(flying)
                         || (now < Appeared && (start.IntersectsWith(appearing) || start.IntersectsWith(flying))));

        public void End()
        {
            Until = 0;
            end();
        }
    }
}
