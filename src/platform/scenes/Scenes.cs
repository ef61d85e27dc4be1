namespace Vexmoor.Platform;

/// <summary>Scene loading, and lookups that find shown objects only.</summary>
public static class Scenes
{
    public static string ActiveName => Runtime.Current.Scenes.ActiveName;

    private static IEnumerable<Node> ShownNodes => Runtime.Current.Scenes.Root.Descendants(shownOnly: true);

    /// <inheritdoc cref="SceneHost.Load"/>
    public static void Load(string name) => Runtime.Current.Scenes.Load(name);

    /// <summary>Makes a node survive scene loads, with its delayed calls and tasks.</summary>
    public static void Keep(Node node) => Runtime.Current.Scenes.Persistent.Add(node);

    public static Node? FindByName(string name) => ShownNodes.FirstOrDefault(node => node.Name == name);

    public static List<Node> FindByTag(string tag) => [.. ShownNodes.Where(node => node.Tag == tag)];

    public static T? FindComponent<T>() where T : class =>
        ShownNodes.Select(node => node.FindComponent<T>()).FirstOrDefault(found => found is not null);

    /// <inheritdoc cref="SceneHost.Prepare"/>
    public static void Prepare(string name) => Runtime.Current.Scenes.Prepare(name);
}
