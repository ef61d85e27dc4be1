namespace Vexmoor.Platform;

// Finding children and components. These lookups also find hidden nodes.
public partial class Node
{
    /// <summary>The descendant at a path of names such as "Name/Name_Text", which must exist.</summary>
    public T Find<T>(string path) where T : Node =>
        Find(path) as T ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name} at \"{path}\".");

    /// <summary>The descendant at a path of names, or null.</summary>
    public Node? Find(string path)
    {
        Node? node = this;
        foreach (string name in path.Split('/'))
            node = node?.children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>The attached component of a type, which must exist.</summary>
    public T Component<T>() where T : class =>
        FindComponent<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T? FindComponent<T>() where T : class
    {
        for (int i = 0; i < components?.Count; i++)
        {
            if (components[i] is T match)
                return match;
        }

        return null;
    }

    public IEnumerable<T> ComponentsInChildren<T>() where T : class =>
        Descendants().SelectMany(node => node.components?.OfType<T>() ?? []);

    /// <summary>This node and all under it, in draw order.</summary>
    public IEnumerable<Node> Descendants(bool shownOnly = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out Node? node))
        {
            if (shownOnly && !node.Shown)
                continue;
            yield return node;
            for (int i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    /// <summary>This node and its parents, innermost first.</summary>
    public IEnumerable<Node> Ancestors()
    {
        for (Node? node = this; node is not null; node = node.Parent)
            yield return node;
    }
}
