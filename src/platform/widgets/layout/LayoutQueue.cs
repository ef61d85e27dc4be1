namespace Vexmoor.Platform;

/// <summary>Layouts waiting to be redone; any number of changes in a frame cost one arrangement.</summary>
internal sealed class LayoutQueue
{
    private readonly Queue<ILayout> order = new();
    private readonly HashSet<ILayout> waiting = [];

    public void Add(ILayout layout)
    {
        if (waiting.Add(layout))
            order.Enqueue(layout);
    }

    public void Flush()
    {
        while (order.TryDequeue(out ILayout? layout))
        {
            waiting.Remove(layout);
            Runtime.Guard(layout, static due => due.Arrange());
        }
    }
}
