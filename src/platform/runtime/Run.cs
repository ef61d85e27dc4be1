namespace Vexmoor.Platform;

/// <summary>The single instances of the current run. A class's static accessor forwards to one of these.</summary>
public static class Run
{
    /// <summary>Makes an object the single instance of <typeparamref name="T"/>, replacing an earlier one.</summary>
    public static void Register<T>(T instance) where T : class => Runtime.Current.Instances.Set(instance);

    /// <summary>The registered instance, or null when there is none or it was destroyed with its scene.</summary>
    public static T? Find<T>() where T : class
    {
        T? instance = Runtime.Current.Instances.Get<T>();
        return instance is Component { IsDestroyed: true } ? null : instance;
    }

    /// <summary>The registered instance, which must exist.</summary>
    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in this scene.");

    /// <summary>The instance that is created on first use and lives until the run ends.</summary>
    public static T Own<T>() where T : class, new() => Own(static () => new T());

    /// <inheritdoc cref="Own{T}()"/>
    public static T Own<T>(Func<T> create) where T : class
    {
        if (Find<T>() is { } existing)
            return existing;
        T created = create();
        Register(created);
        return created;
    }
}
