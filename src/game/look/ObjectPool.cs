namespace Vexmoor.Game.Look;

/// <summary>Idle scene objects, reused in the order in which they came back. The pool only grows.</summary>
public sealed class ObjectPool<T>(Func<T> template) where T : Component
{
    // A queue and a set rather than one list: a deep floor takes and returns hundreds of texts, and taking from the
    // front of a list, or searching it for a returned one, walks it each time.
    private readonly Queue<T> idle = new();
    private readonly HashSet<T> isIdle = new(ReferenceEqualityComparer.Instance);

    /// <summary>The first idle object or a new one, for the caller to place.</summary>
    public T Take()
    {
        if (!idle.TryDequeue(out T? taken))
            return template();
        isIdle.Remove(taken);
        return taken;
    }

    /// <summary>The first idle object or a new one, shown as the last child of the parent.</summary>
    public T Take(Node parent)
    {
        T taken = Take();
        parent.Add(taken.Node).Show();
        return taken;
    }

    /// <summary>Takes an object back, once however often it is returned.</summary>
    public void Return(T used, bool hide = true)
    {
        if (hide)
            used.Node.Hide();
        if (isIdle.Add(used))
            idle.Enqueue(used);
    }
}
