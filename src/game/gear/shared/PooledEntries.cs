namespace Vexmoor.Game.Gear;

/// <summary>Finds the entries of a pooled list.</summary>
internal static class PooledEntries
{
    /// <summary>The components of the children that are in use, as a copy that survives their return to the pool.</summary>
    public static List<T> Entries<T>(this Node list) where T : Component =>
        [.. list.Children.Where(child => child.Active).Select(child => child.Component<T>())];

    /// <summary>Empties a list into its pool.</summary>
    public static void ReturnEntries<T>(this Node list) where T : Component, IPooledEntry =>
        list.Entries<T>().ForEach(entry => entry.YinCang());
}
