using System.Numerics;
using System.Runtime.CompilerServices;

namespace Vexmoor.Platform;

/// <summary>Finds the overlaps that began or ended in a frame. Nothing is reported while time stands still.</summary>
internal sealed class OverlapWorld
{
    private readonly List<Collider> colliders = [];
    private readonly List<Collider> live = [];

    // Where the triggers stand among the live colliders: two plain colliders never report, so a plain one is paired
    // only with the triggers after it.
    private readonly List<int> triggers = [];
    private readonly HashSet<(Collider, Collider)> touching = new(new PairComparer());
    private readonly List<(Collider First, Collider Second, bool Entered)> changes = [];

    // The colliders of a cave's floor share their layers, so each node's placement is worked out once a frame, not once
    // for every collider under it. The product is the one that Node.WorldMatrix forms, so the figures are the same.
    private readonly Dictionary<Node, Matrix3x2> placements = new(ReferenceEqualityComparer.Instance);

    public void Add(Collider collider) => colliders.Add(collider);

    public void Detect(FrameClock clock)
    {
        if (clock.Delta <= 0 || colliders.Count == 0)
            return;
        colliders.RemoveAll(static collider => collider.IsDestroyed);
        live.Clear();
        triggers.Clear();
        placements.Clear();
        foreach (Collider collider in colliders)
        {
            if (!collider.IsLive)
                continue;
            collider.Measure(Placement(collider.Node));
            if (collider.IsTrigger)
                triggers.Add(live.Count);
            live.Add(collider);
        }

        changes.Clear();
        FindEnded();
        FindBegun();
        foreach (var change in changes)
        {
            Runtime.Guard(change, static c => c.First.Raise(c.Second, c.Entered));
            Runtime.Guard(change, static c => c.Second.Raise(c.First, c.Entered));
        }
    }

    private Matrix3x2 Placement(Node node)
    {
        if (placements.TryGetValue(node, out Matrix3x2 world))
            return world;
        world = node.LocalMatrix(Pose.Rest);
        if (node.Parent is { } parent)
            world *= Placement(parent);
        placements[node] = world;
        return world;
    }

    private void FindEnded()
    {
        foreach (var (first, second) in touching)
        {
            if (!first.Touches(second) && touching.Remove((first, second)))
                changes.Add((first, second, false));
        }
    }

    /// <summary>Tries every pair of live colliders that could report, in the order in which they were created.</summary>
    private void FindBegun()
    {
        for (int i = 0, later = 0; i < live.Count; i++)
        {
            Collider first = live[i];
            while (later < triggers.Count && triggers[later] <= i)
                later++;
            if (first.IsTrigger)
            {
                for (int k = i + 1; k < live.Count; k++)
                    Try(first, live[k]);
            }
            else
            {
                for (int k = later; k < triggers.Count; k++)
                    Try(first, live[triggers[k]]);
            }
        }
    }

    private void Try(Collider first, Collider second)
    {
        if (first.CanTouch(second) && first.Reaches(second) && touching.Add((first, second)))
            changes.Add((first, second, true));
    }

    /// <summary>Pairs by identity, which spares each lookup the general comparers' calls.</summary>
    private sealed class PairComparer : IEqualityComparer<(Collider, Collider)>
    {
        public bool Equals((Collider, Collider) x, (Collider, Collider) y) =>
            ReferenceEquals(x.Item1, y.Item1) && ReferenceEquals(x.Item2, y.Item2);

        public int GetHashCode((Collider, Collider) pair) =>
            HashCode.Combine(RuntimeHelpers.GetHashCode(pair.Item1), RuntimeHelpers.GetHashCode(pair.Item2));
    }
}
