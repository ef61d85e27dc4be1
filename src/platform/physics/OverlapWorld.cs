namespace Vexmoor.Platform;

/// <summary>Finds the overlaps that began or ended in a frame. Nothing is reported while time stands still.</summary>
internal sealed class OverlapWorld
{
    private readonly List<Collider> colliders = [];
    private readonly HashSet<(Collider, Collider)> touching = [];
    private readonly List<(Collider First, Collider Second, bool Entered)> changes = [];

    public void Add(Collider collider) => colliders.Add(collider);

    public void Detect(FrameClock clock)
    {
        if (clock.Delta <= 0 || colliders.Count == 0)
            return;
        colliders.RemoveAll(static collider => collider.IsDestroyed);
        foreach (Collider collider in colliders)
        {
            if (collider.IsLive)
                collider.Measure();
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

    private void FindEnded()
    {
        foreach (var (first, second) in touching)
        {
            if (!first.Touches(second) && touching.Remove((first, second)))
                changes.Add((first, second, false));
        }
    }

    private void FindBegun()
    {
        for (int i = 0; i < colliders.Count; i++)
        {
            for (int k = i + 1; colliders[i].IsLive && k < colliders.Count; k++)
            {
                if (colliders[i].Touches(colliders[k]) && touching.Add((colliders[i], colliders[k])))
                    changes.Add((colliders[i], colliders[k], true));
            }
        }
    }
}
