using System.Runtime.InteropServices;
using Vexmoor.Game.Battle;

namespace Vexmoor.Game.Cave;

/// <summary>
/// Places each floating text of the cave near its mark where, on its whole way up, it meets no other text, nothing that the
/// player reads and not the crosshair. It then keeps them so: a text that a drag of the map, a new creature or a notice
/// brings onto one of them, or to the cavern's edge, goes out at once. It serves only the eye, so it works only for frames
/// that are drawn, and has the creatures' names laid out there too.
/// </summary>
internal sealed partial class TextSpacer : Component
{
    /// <summary>The gap kept around a text, on the canvas.</summary>
    private const float Gap = 5;

    /// <summary>The most that a text grows as it pops in.</summary>
    private const float Popped = 1.12f;

    /// <summary>How long a text shows before it may be ended to make way for another.</summary>
    private const double Seen = 0.4;

    /// <summary>How many places clear of what is read a text weighs, when none is clear of texts too, to make way at.</summary>
    private const int MostWeighed = 12;

    /// <summary>The places a text over the map looks at, as steps on the canvas from its mark, nearest first; rather up, as texts rise.</summary>
    private static readonly Vector2[] Offsets = Steps(new Vector2(1, 1.3f));

    /// <summary>The same places for a text over the party, which keeps to its companion's column where it can.</summary>
    private static readonly Vector2[] PartyOffsets = Steps(new Vector2(3, 1.3f));

    private readonly List<Flight> flights = [];

    /// <summary>The texts that have begun since the last frame that was drawn, in the order in which they began.</summary>
    private readonly List<Flight> waiting = [];
    private readonly Dictionary<RisingText, Flight> byText = [];

    /// <summary>What the texts keep off this frame, on the canvas; names first.</summary>
    private readonly List<Rect> kept = [];

    // What lies within reach of the places of the text being placed.
    private Rect[] nearKept = new Rect[32];
    private Flight[] nearFlights = new Flight[32];
    private Rect[] nearReserved = new Rect[32];
    private int nearKeptCount, nearFlightCount;
    private readonly int[] weighedPlaces = new int[MostWeighed];

    private readonly (Node? Layer, Vector2 Origin, Vector2 Scale)[] frames = new (Node?, Vector2, Vector2)[4];
    private int frameCount;
    private double now;

    /// <summary>The cavern's zoom at the last look, to notice one that brings texts together.</summary>
    private float checkedZoom = float.NaN;

    /// <summary>Where a text over the map may show, and where one over the party may, on the canvas.</summary>
    private Rect cavern, screen;

    public static TextSpacer Instens => Run.Get<TextSpacer>();

    /// <summary>Begins a text that plays for some seconds; it takes its place before it is first drawn.</summary>
    public void Place(RisingText text, float seconds)
    {
        if (!byText.TryGetValue(text, out Flight? flight))
            byText[text] = flight = new Flight(text);
        flights.Remove(flight);
        text.line.Position = Vector2.Zero;

        // Over the party a text shows in its place, as a rising one would soon leave the party's panel.
        flight.OnMap = text.Node.Parent != MSK_CWWenZiTX.Instens.Node;
        text.rises = flight.OnMap;
        (flight.Since, flight.Until) = (Time.Elapsed, Time.Elapsed + seconds);
        if (!flight.IsWaiting)
            waiting.Add(flight);
        flight.IsWaiting = true;
    }

    /// <summary>Before a frame is drawn: lays out the names, places the texts that wait, and ends those that lie on something.</summary>
    private void Drawing()
    {
        frameCount = 0;
        Survey(texts: flights.Count + waiting.Count > 0);
        for (int i = 0; i < waiting.Count; i++)
        {
            Flight flight = waiting[i];
            flight.IsWaiting = false;
            if (flight.Until > now && !flight.Text.Node.IsDestroyed)
                Take(flight);
        }

        waiting.Clear();
        Recheck();
    }

    /// <summary>Takes the clear place nearest to its mark for a text, for the rest of the time that it shows.</summary>
    private void Take(Flight flight)
    {
        RisingText text = flight.Text;
        Node node = text.Node, line = text.line, layer = node.Parent!;
        // A pooled text may come from the other layer, at the other size.
        node.FindComponent<KeepLegible>()?.Apply();
        float seconds = (float)(flight.Until - now);
        (Vector2 origin, Vector2 scale) = LayerFrame(layer);
        flight.Body = Body(text);
        Rect body = ToCanvas(InLayer(flight.Body, node), origin, scale);
        float rise = text.rises ? text.speed * seconds * scale.Y : 0;
        Rect sweep = Grown(body, Popped);
        sweep = new Rect(sweep.X, sweep.Y, sweep.Width, sweep.Height + rise).Inflated(Gap);
        Within(sweep);

        // Over the map a text may also show nowhere, wholly outside the window; over the party it shows on the screen.
        Vector2[] offsets = flight.OnMap ? Offsets : PartyOffsets;
        int best = -1, clearCount = 0;
        for (int i = 0; i < offsets.Length && best < 0; i++)
        {
            Rect there = sweep.Moved(offsets[i]);
            if (!(flight.OnMap ? Fits(cavern, there) : screen.Contains(there)) || MeetsKept(there))
                continue;
            if (!MeetsFlight(there))
                best = i;
            else if (clearCount < MostWeighed)
                weighedPlaces[clearCount++] = i;
        }

        if (best < 0 && clearCount > 0)
            best = MakeWay(sweep, offsets, clearCount);
        if (best < 0)
        {
            // Nowhere on the way is clear of what is read: the text does not show.
            line.Alpha = 0;
            return;
        }

        line.Position = offsets[best] / scale / node.Scale;
        flight.Body = flight.Body.Moved(offsets[best] / scale / node.Scale);
        flight.Sweep = FromCanvas(sweep.Moved(offsets[best]), origin, scale);
        flights.Add(flight);
    }

    /// <summary>Of the places clear of what is read, the one whose youngest text in the way is oldest; it ends those texts.</summary>
    private int MakeWay(in Rect sweep, Vector2[] offsets, int count)
    {
        (int best, double oldest) = (-1, double.NegativeInfinity);
        for (int i = 0; i < count; i++)
        {
            Rect there = sweep.Moved(offsets[weighedPlaces[i]]);
            double least = double.PositiveInfinity;
            for (int f = 0; f < nearFlightCount; f++)
            {
                if (nearReserved[f].IntersectsWith(there))
                    least = Math.Min(least, now - nearFlights[f].Since);
            }

            if (least > oldest)
                (best, oldest) = (weighedPlaces[i], least);
            if (least >= Seen)
                break;
        }

        Rect taken = sweep.Moved(offsets[best]);
        for (int f = 0; f < nearFlightCount; f++)
        {
            if (nearReserved[f].IntersectsWith(taken))
                End(nearFlights[f]);
        }

        return best;
    }

    /// <summary>
    /// Lets go of faded texts and ends those that now lie on something, as after a drag, a new creature or a zoom of the
    /// cavern, which brings the map's texts closer together.
    /// </summary>
    private void Recheck()
    {
        float zoom = LayerFrame(TeXiaoPool.Instens.wenZiFuJi).Scale.X;
        for (int i = flights.Count - 1; i >= 0; i--)
        {
            Flight flight = flights[i];
            if (flight.Until <= now || flight.Text.Node.IsDestroyed)
            {
                flights.RemoveAt(i);
                continue;
            }

            Rect body = Now(flight);
            if ((flight.OnMap && !Fits(cavern, body)) || MeetsAnyKept(body) || (flight.OnMap && MeetsPartyText(body)))
                End(flight);
        }

        if (zoom != checkedZoom)
            EndYoungerOfPairs();
        checkedZoom = zoom;
    }

    /// <summary>Ends the younger of every two texts of the map that have come to lie on each other.</summary>
    private void EndYoungerOfPairs()
    {
        for (int i = flights.Count - 1; i >= 0; i--)
        {
            for (int j = i - 1; j >= 0 && i < flights.Count; j--)
            {
                if (flights[i].OnMap && flights[j].OnMap && Now(flights[i]).IntersectsWith(Now(flights[j])))
                {
                    End(flights[i]);
                    break;
                }
            }
        }
    }

    protected override void OnCreate()
    {
        Run.Register(this);
        Runtime.Current.BeforeDrawing(this, Drawing);
    }

    /// <summary>Whether a text shows whole in a region, or not at all, rather than cut at its edge.</summary>
    private static bool Fits(in Rect region, in Rect area) => region.Contains(area) || !region.IntersectsWith(area);

    private bool MeetsPartyText(in Rect body)
    {
        foreach (Flight other in flights)
        {
            if (!other.OnMap && Now(other).IntersectsWith(body))
                return true;
        }

        return false;
    }

    private void End(Flight flight)
    {
        flight.Text.line.Alpha = 0;
        flights.Remove(flight);
    }

    private bool MeetsKept(in Rect area) => Meets(nearKept.AsSpan(0, nearKeptCount), area);

    private bool MeetsAnyKept(in Rect area) => Meets(CollectionsMarshal.AsSpan(kept), area);

    private bool MeetsFlight(in Rect area) => Meets(nearReserved.AsSpan(0, nearFlightCount), area);

    private static bool Meets(ReadOnlySpan<Rect> areas, in Rect area)
    {
        foreach (ref readonly Rect other in areas)
        {
            if (other.IntersectsWith(area))
                return true;
        }

        return false;
    }

    /// <summary>Narrows what a placement weighs to what lies within reach of its places.</summary>
    private void Within(in Rect sweep)
    {
        Rect reach = new Rect(sweep.X + Lowest.X, sweep.Y + Lowest.Y, sweep.Width + Highest.X - Lowest.X, sweep.Height + Highest.Y - Lowest.Y);
        (nearKeptCount, nearFlightCount) = (0, 0);
        foreach (Rect rect in kept)
        {
            if (!rect.IntersectsWith(reach))
                continue;
            if (nearKeptCount == nearKept.Length)
                Array.Resize(ref nearKept, 2 * nearKeptCount);
            nearKept[nearKeptCount++] = rect;
        }

        foreach (Flight flight in flights)
        {
            Rect reserved = Reserved(flight);
            if (!reserved.IntersectsWith(reach))
                continue;
            if (nearFlightCount == nearFlights.Length)
            {
                Array.Resize(ref nearFlights, 2 * nearFlightCount);
                Array.Resize(ref nearReserved, 2 * nearFlightCount);
            }

            (nearFlights[nearFlightCount], nearReserved[nearFlightCount]) = (flight, reserved);
            nearFlightCount++;
        }
    }

    private static readonly Vector2 Lowest = Offsets.Aggregate(Vector2.Min), Highest = Offsets.Aggregate(Vector2.Max);

    /// <summary>Steps of a grid around a mark, nearest first, each direction weighed as given, and downward a little more.</summary>
    private static Vector2[] Steps(Vector2 weight) =>
    [
        .. from up in Enumerable.Range(-3, 12)
           from across in Enumerable.Range(-5, 11)
           let offset = new Vector2(across * 52, up * 42)
           orderby (offset * new Vector2(weight.X, offset.Y < 0 ? weight.Y : 1)).LengthSquared()
           select offset,
    ];

    /// <summary>What a text covers at rest, in its own units, as it stands at the mark.</summary>
    private static Rect Body(RisingText text)
    {
        Rect area = Part(text.ziTiText);
        return text is TX_DLWPText drop ? Union(area, Part(drop.image)) : area;
    }

    private static Rect Part(Node part)
    {
        (Vector2 centre, Vector2 size) = part is Label label ? label.Ink : (Vector2.Zero, part.Size);
        Vector2 low = part.Position + centre - size / 2;
        return new Rect(low.X, low.Y, size.X, size.Y);
    }

    /// <summary>What a text covers in its layer's units, at the size that it has now: it grows as the cavern zooms out.</summary>
    private static Rect InLayer(in Rect body, Node node) =>
        new(node.Position.X + body.X * node.Scale.X, node.Position.Y + body.Y * node.Scale.Y, body.Width * node.Scale.X, body.Height * node.Scale.Y);

    private static Rect Union(in Rect a, in Rect b)
    {
        float left = Math.Min(a.X, b.X), bottom = Math.Min(a.Y, b.Y);
        float right = Math.Max(a.X + a.Width, b.X + b.Width), top = Math.Max(a.Y + a.Height, b.Y + b.Height);
        return new Rect(left, bottom, right - left, top - bottom);
    }

    private static Rect Grown(in Rect area, float by) =>
        new(area.X - area.Width * (by - 1) / 2, area.Y - area.Height * (by - 1) / 2, area.Width * by, area.Height * by);

    /// <summary>Where a layer's origin is on the canvas, and how large its units are there; the cave turns nothing.</summary>
    /// <remarks>Worked out once for each layer in a placement or a frame's look, as the texts share a few layers.</remarks>
    private (Vector2 Origin, Vector2 Scale) LayerFrame(Node layer)
    {
        for (int i = 0; i < frameCount; i++)
        {
            if (frames[i].Layer == layer)
                return (frames[i].Origin, frames[i].Scale);
        }

        Vector2 origin = layer.ToCanvas(Vector2.Zero), scale = layer.ToCanvas(Vector2.One) - origin;
        if (frameCount < frames.Length)
            frames[frameCount++] = (layer, origin, scale);
        return (origin, scale);
    }

    /// <summary>What a text covers now, on the canvas.</summary>
    private Rect Now(Flight flight)
    {
        (Vector2 origin, Vector2 scale) = LayerFrame(flight.Text.Node.Parent!);
        return ToCanvas(InLayer(flight.Body, flight.Text.Node), origin, scale);
    }

    /// <summary>What a text still holds on the canvas: its sweep from where it is now up.</summary>
    private Rect Reserved(Flight flight)
    {
        (Vector2 origin, Vector2 scale) = LayerFrame(flight.Text.Node.Parent!);
        Rect sweep = ToCanvas(flight.Sweep, origin, scale), body = ToCanvas(InLayer(flight.Body, flight.Text.Node), origin, scale);
        float bottom = Math.Max(sweep.Y, body.Y - Gap * 2);
        return new Rect(sweep.X, bottom, sweep.Width, Math.Max(0, sweep.Y + sweep.Height - bottom));
    }

    private static Rect ToCanvas(in Rect local, Vector2 origin, Vector2 scale) =>
        new(origin.X + local.X * scale.X, origin.Y + local.Y * scale.Y, local.Width * scale.X, local.Height * scale.Y);

    private static Rect FromCanvas(in Rect area, Vector2 origin, Vector2 scale) =>
        new((area.X - origin.X) / scale.X, (area.Y - origin.Y) / scale.Y, area.Width / scale.X, area.Height / scale.Y);

    /// <summary>The way of one text, as placed.</summary>
    private sealed class Flight(RisingText text)
    {
        public readonly RisingText Text = text;
        public bool OnMap, IsWaiting;

        /// <summary>What it covers, in its own units, and all that it sweeps, in its layer's units.</summary>
        public Rect Body, Sweep;

        public double Since, Until;
    }
}
