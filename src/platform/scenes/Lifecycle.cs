namespace Vexmoor.Platform;

/// <summary>Takes components through created, enabled, started, updated, disabled and destroyed.</summary>
internal sealed class Lifecycle
{
    // The enabled components, in the order in which they were enabled, and those of them with an update of their own:
    // a deep floor or a busy fight has hundreds that only answer calls, which the frame's loop need not visit.
    private readonly List<Component> listed = [], updated = [];
    private readonly Queue<Component> starting = new();
    private readonly Queue<Node> doomed = new();

    // Whether a component was disabled since the lists were last swept; most frames none is.
    private bool hasDisabled;

    /// <summary>Brings components in line with whether their nodes are shown.</summary>
    public void Refresh(List<Component> components)
    {
        // All are created before any is enabled, so that single instances have registered by then.
        foreach (Component component in components)
        {
            if (component.IsCreated || !component.Node.Shown)
                continue;
            component.IsCreated = true;
            Runtime.Guard(component, static c => c.OnCreate());
        }

        foreach (Component component in components)
        {
            if (component.IsEnabled == component.Node.Shown || !component.IsCreated)
                continue;
            if (component.Node.Shown)
                Enable(component);
            else
                Disable(component);
        }
    }

    public void RunStarts()
    {
        while (starting.TryDequeue(out Component? component))
        {
            if (component.IsStarted || !component.IsEnabled)
                continue;
            component.IsStarted = true;
            Runtime.Guard(component, static c => c.OnStart());
        }
    }

    public void RunUpdates()
    {
        RunStarts();
        if (hasDisabled)
        {
            listed.RemoveAll(static component => !(component.IsListed = component.IsEnabled));
            updated.RemoveAll(static component => !component.IsListed);
        }

        hasDisabled = false;
        for (int i = 0, count = updated.Count; i < count; i++)
        {
            if (updated[i] is { IsEnabled: true, IsStarted: true } component)
                Runtime.Update(component);
        }

        RunStarts();
    }

    public void Broadcast(Action<Component> notice)
    {
        foreach (Component component in listed.ToArray())
        {
            if (component.IsEnabled)
                Runtime.Guard(component, notice);
        }
    }

    public void DestroyLater(Node node) => doomed.Enqueue(node);

    public void RunDestructions()
    {
        while (doomed.TryDequeue(out Node? node))
            node.DestroyNow();
    }

    private void Enable(Component component)
    {
        component.IsEnabled = true;
        if (!component.IsListed)
        {
            listed.Add(component);
            if (component.HasUpdate)
                updated.Add(component);
        }

        component.IsListed = true;
        if (!component.IsStarted)
            starting.Enqueue(component);
        Runtime.Guard(component, static c => c.OnEnable());
    }

    private void Disable(Component component)
    {
        component.IsEnabled = false;
        hasDisabled = true;
        Runtime.Guard(component, static c => c.OnDisable());
    }
}
