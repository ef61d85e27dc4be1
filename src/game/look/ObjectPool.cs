namespace Vexmoor.Game.Look;

/// <summary>Idle scene objects, reused in the order in which they came back. The pool only grows.</summary>
public sealed class ObjectPool<T>(Func<T> template) where T : Component
{
    private readonly List<T> idle = [];

    /// <summary>The first idle object or a new one, for the caller to place.</summary>
    public T Take()
    {
        T taken = idle.Count > 0 ? idle[0] : template();
        idle.Remove(taken);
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
        if (!idle.Contains(used))
            idle.Add(used);
    }
}
