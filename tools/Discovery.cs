namespace Vexmoor.Tools;

/// <summary>Finds commands, shots and benches, so that adding one is adding a file.</summary>
public static class Discovery
{
    /// <summary>An instance of each class that implements <typeparamref name="T"/> and has the filter in its name.</summary>
    public static List<T> All<T>(string filter = "") =>
    [
        .. typeof(Discovery).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .Where(type => type.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
