namespace Vexmoor.Platform;

/// <summary>Single instances by type; an array slot per type keeps the lookup as cheap as a static field.</summary>
internal sealed class InstanceTable
{
    private static int slotCount;
    private object?[] slots = new object?[64];

    public T? Get<T>() where T : class => Slot<T>.Index < slots.Length ? (T?)slots[Slot<T>.Index] : null;

    public void Set<T>(T instance) where T : class
    {
        if (Slot<T>.Index >= slots.Length)
            Array.Resize(ref slots, Slot<T>.Index * 2);
        slots[Slot<T>.Index] = instance;
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
