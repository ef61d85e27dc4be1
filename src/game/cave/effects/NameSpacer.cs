using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Vexmoor.Game.Battle;

namespace Vexmoor.Game.Cave;

/// <summary>
/// Lays out the creatures' names over their heads, apart from one another and off the HP bars, and keeps each readable
/// as the map is dragged: a name that the cavern's edge would cut, or the crosshair would lie on, moves aside, and while
/// no place is clear it does not show.
/// </summary>
internal sealed class NameSpacer
{
    /// <summary>The places a name looks at, as steps on the canvas from over its creature's head, nearest first.</summary>
    private static readonly Vector2[] Offsets =
    [
        .. from up in Enumerable.Range(0, 7)
           from across in Enumerable.Range(-4, 9)
           let offset = new Vector2(across * 50, up * 40)
           orderby offset.LengthSquared()
           select offset,
    ];

    /// <summary>The gap kept between two names, on the canvas.</summary>
    private const float Gap = 4;

    /// <summary>The share of a body's picture that its creature fills.</summary>
    private const float BodyShare = 0.8f;

    /// <summary>The names, each with where it stands over its creature's head and the step taken from there, in the map's units.</summary>
    private readonly List<Name> names = [];

    /// <summary>Where each name lies now, on the canvas, for the names after it to keep off.</summary>
    private readonly List<Rect> laid = [];

    /// <summary>The creatures' bodies, in the order in which they are drawn, each over the names of those before it.</summary>
    private readonly List<Rect> bodies = [], bars = [];

    /// <summary>The chests, the tower and the keeper, which stand on the floor over the creatures' names.</summary>
    private readonly List<Rect> props = [];

    /// <summary>Where a name that shows nowhere is noted, far from all else.</summary>
    private static readonly Rect Nowhere = new(-1e9f, -1e9f, 0, 0);

    private (int Who, float Scale) laidOut = (0, float.NaN);
    private (Vector2 Origin, Rect Cavern, Rect Crosshair) fitted;

    /// <summary>
    /// Lays the names out again when a creature comes or goes or the cavern zooms, and moves those that the map's drag has
    /// brought to the cavern's edge or under the crosshair.
    /// </summary>
    /// <param name="origin">Where the map's layer has its origin on the canvas, with <paramref name="frame"/> the size of its units there.</param>
    public void LayOut(Node spawner, Vector2 origin, Vector2 frame, in Rect cavern, Rect? crosshair)
    {
        int who = Who(spawner);
        for (int i = 0; i < spawner.Children.Count; i++)
            who = HashCode.Combine(who, Who(spawner.Children[i]));
        Rect aim = crosshair ?? default;
        if (laidOut == (who, frame.X))
        {
            if (fitted == (origin, cavern, aim))
                return;
        }
        else
        {
            laidOut = (who, frame.X);
            names.Clear();
            bars.Clear();
            bodies.Clear();
            props.Clear();
            FindCreatures(spawner, origin, frame);
            PlaceOverHeads(origin, frame);
        }

        fitted = (origin, cavern, aim);
        Fit(origin, frame, cavern, crosshair);
    }

    /// <summary>Which nodes a group holds, so that one that comes as another goes within a frame is noticed.</summary>
    private static int Who(Node group)
    {
        int who = group.Children.Count;
        for (int i = 0; i < group.Children.Count; i++)
            who = HashCode.Combine(who, RuntimeHelpers.GetHashCode(group.Children[i]));
        return who;
    }

    /// <summary>Notes the creatures under a node, oldest first, with their bodies and HP bars.</summary>
    private void FindCreatures(Node group, Vector2 origin, Vector2 frame)
    {
        for (int i = 0; i < group.Children.Count; i++)
        {
            Node child = group.Children[i];
            if (!child.Shown)
                continue;
            if (child.Tag is CaveTags.Chest or CaveTags.GoldenChest or CaveTags.Tower or CaveTags.Keeper)
                props.Add(ToMap(Grown(Boxes.Of(child.Children[1]), BodyShare), origin, frame));
            else if (child.FindComponent<MoShiShengWuClass>() is not { } creature)
                FindCreatures(child, origin, frame);
            else if (!creature.isDead)
            {
                // A creature that has just come is measured at the size that it is about to take.
                creature.shengWuNameText.Parent!.FindComponent<KeepLegible>()?.Apply();
                creature.xueTiaoGO.Parent!.FindComponent<KeepLegible>()?.Apply();
                bars.Add(ToMap(Boxes.Of(creature.xueTiaoGO).Inflated(Gap), origin, frame));
                bodies.Add(ToMap(Grown(Boxes.Of(creature.shengWuImage), BodyShare), origin, frame));
                if (creature.shengWuNameText.Text != "")
                    names.Add(new Name(creature.shengWuNameText, bodies.Count - 1));
            }
        }
    }

    /// <summary>
    /// Gives each name, oldest first, the nearest place over its creature's head clear of the names before it and of every
    /// HP bar (a hidden name or bar counts too, as it may show at any moment), and where it can, of the bodies and the things on
    /// the floor that are drawn over it.
    /// </summary>
    private void PlaceOverHeads(Vector2 origin, Vector2 frame)
    {
        laid.Clear();
        for (int n = 0; n < names.Count; n++)
        {
            Name name = names[n];
            name.Label.Position = new Vector2(0, CreatureLayout.NameHeight);
            name.Head = ToMap(Boxes.OfText(name.Label).Inflated(Gap), origin, frame);
            Rect at = ToCanvas(name.Head, origin, frame);
            Vector2 step = Vector2.Zero;
            // First clear of all of them, then of the names and bars alone, and in a thick crowd of the names alone.
            for (int pass = 0; pass < 3; pass++)
            {
                if (Search(at, origin, frame, pass, name.Body, null, null) is { } found)
                {
                    step = found;
                    break;
                }
            }

            name.Step = step;
            laid.Add(at.Moved(step));
        }
    }

    /// <summary>
    /// Keeps each name where it was laid while it shows whole in the cavern, or wholly outside it, off the crosshair; any
    /// other takes the nearest place that is, clear of the names and bars, or shows nowhere.
    /// </summary>
    private void Fit(Vector2 origin, Vector2 frame, in Rect cavern, Rect? crosshair)
    {
        laid.Clear();
        for (int n = 0; n < names.Count; n++)
            laid.Add(ToCanvas(names[n].Head, origin, frame).Moved(names[n].Step));
        for (int n = 0; n < names.Count; n++)
        {
            Name name = names[n];
            Rect at = laid[n];
            Vector2? step = name.Step;
            if (!Readable(at, cavern, crosshair))
            {
                laid[n] = Nowhere;
                step = Search(ToCanvas(name.Head, origin, frame), origin, frame, 1, name.Body, cavern, crosshair);
                laid[n] = step is { } found ? ToCanvas(name.Head, origin, frame).Moved(found) : Nowhere;
            }

            Node above = name.Label.Parent!;
            name.Label.Position = new Vector2(0, CreatureLayout.NameHeight) + (step ?? name.Step) / (above.ToCanvas(Vector2.One) - above.ToCanvas(Vector2.Zero));
            name.Label.Alpha = step is null ? 0 : 1;
        }
    }

    /// <summary>Whether a name shows whole, or not at all, in the cavern, and is not under the crosshair.</summary>
    private static bool Readable(in Rect at, in Rect cavern, Rect? crosshair) =>
        (cavern.Contains(at) || !cavern.IntersectsWith(at)) && !(crosshair is { } aim && aim.IntersectsWith(at));

    /// <summary>The nearest step from over the head at which a name meets nothing that it must keep off at this pass.</summary>
    private Vector2? Search(in Rect at, Vector2 origin, Vector2 frame, int pass, int body, Rect? cavern, Rect? crosshair)
    {
        foreach (Vector2 offset in Offsets)
        {
            Rect there = at.Moved(offset);
            if ((cavern is { } window && !Readable(there, window, crosshair))
                || Meets(CollectionsMarshal.AsSpan(laid), there, Vector2.Zero, Vector2.One)
                || (pass < 2 && Meets(CollectionsMarshal.AsSpan(bars), there, origin, frame))
                || (pass == 0 && (Meets(CollectionsMarshal.AsSpan(bodies)[(body + 1)..], there, origin, frame)
                                  || Meets(CollectionsMarshal.AsSpan(props), there, origin, frame))))
                continue;
            return offset;
        }

        return null;
    }

    /// <summary>Whether an area on the canvas meets one of some areas, given in units with this origin and size.</summary>
    private static bool Meets(ReadOnlySpan<Rect> areas, in Rect area, Vector2 origin, Vector2 frame)
    {
        foreach (ref readonly Rect other in areas)
        {
            if (ToCanvas(other, origin, frame).IntersectsWith(area))
                return true;
        }

        return false;
    }

    private static Rect Grown(in Rect area, float by) =>
        new(area.X - area.Width * (by - 1) / 2, area.Y - area.Height * (by - 1) / 2, area.Width * by, area.Height * by);

    private static Rect ToCanvas(in Rect local, Vector2 origin, Vector2 scale) =>
        new(origin.X + local.X * scale.X, origin.Y + local.Y * scale.Y, local.Width * scale.X, local.Height * scale.Y);

    private static Rect ToMap(in Rect area, Vector2 origin, Vector2 scale) =>
        new((area.X - origin.X) / scale.X, (area.Y - origin.Y) / scale.Y, area.Width / scale.X, area.Height / scale.Y);

    /// <summary>A creature's name, where it stands over the head, in the map's units, and the step laid out from there, on the canvas.</summary>
    private sealed class Name(Label label, int body)
    {
        public Label Label => label;

        /// <summary>The creature's place in the order of bodies.</summary>
        public int Body => body;

        public Rect Head;
        public Vector2 Step;
    }
}
