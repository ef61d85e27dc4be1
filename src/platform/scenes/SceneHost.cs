namespace Vexmoor.Platform;

/// <summary>Holds the scene builders, the running scene and the objects that outlive it.</summary>
public sealed class SceneHost
{
    private readonly Runtime runtime;
    private readonly Dictionary<string, Func<Node>> builders = [];
    private string? requested;

    internal SceneHost(Runtime runtime)
    {
        this.runtime = runtime;
        Stage = Root.Add(new Node("Stage"));
        Persistent = Root.Add(new Node("Persistent"));
    }

    public Node Root { get; } = Node.CreateRoot();

    /// <summary>Parent of the running scene.</summary>
    public Node Stage { get; }

    /// <summary>Parent of the objects that survive scene loads; drawn above the scene.</summary>
    public Node Persistent { get; }

    public string ActiveName { get; private set; } = "";

    /// <summary>The tree that <see cref="Prepare"/> has built, until the next change of scene.</summary>
    internal Node? Prepared { get; private set; }

    public void Register(string name, Func<Node> build) => builders[name] = build;

    /// <summary>Replaces the running scene at the end of the frame.</summary>
    public void Load(string name) =>
        requested = builders.ContainsKey(name) ? name : throw new ArgumentException($"There is no scene \"{name}\".");

    /// <summary>Builds a scene's tree ahead of its loading, which spares that frame the work. None of its components runs yet.</summary>
    public void Prepare(string name) => Prepared = Build(name);

    internal void SwitchIfRequested()
    {
        if (requested is not { } name)
            return;
        requested = null;
        foreach (Node node in Stage.Children.ToArray())
            node.DestroyNow();
        runtime.Input.Reset();
        ActiveName = name;
        Node? ready = Prepared?.Name == name ? Prepared : null;
        Prepared = null;
        Runtime.Guard((host: this, ready, name), static next => next.host.Stage.Add(next.ready ?? next.host.Build(next.name)));
    }

    private Node Build(string name) => builders[name]().Named(name);
}
