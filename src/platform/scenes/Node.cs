namespace Vexmoor.Platform;

/// <summary>An object of a scene: a rectangle in a tree, with components. Sibling order is draw, layout and hit order.</summary>
public partial class Node
{
    private readonly List<Node> children = [];
    private List<Component>? components;
    private bool isRoot;

    public Node(string name = "") => Name = name;

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether it is in a running scene and it and all its parents are <see cref="Active"/>.</summary>
    public bool Shown { get; private set; }

    /// <summary>The node's own shown-or-hidden flag.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildrenChanged();
            RefreshShown();
        }
    } = true;

    /// <summary>The place among its siblings; the last is drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            parent.OnChildrenChanged();
        }
    }

    public void Show() => Active = true;

    public void Hide() => Active = false;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes a node the last child, taking it from its former parent; its local position is kept.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.Unlink();
        children.Add(child);
        child.Parent = this;
        CountPointerNodes(child.pointerNodes);
        OnChildrenChanged();
        child.RefreshShown();
        return child;
    }

    /// <summary>Attaches a component and returns it.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        component.Node = this;
        (components ??= []).Add(component);
        if (Shown)
            Runtime.Current.Lifecycle.Refresh([component]);
        return component;
    }

    /// <summary>Removes the node and everything under it at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Lifecycle.DestroyLater(this);

    public override string ToString() => (Parent is null ? "" : Parent + "/") + (Name == "" ? GetType().Name : Name);

    internal static Node CreateRoot() => new("") { isRoot = true, Shown = true };

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Active = false;
        foreach (Component component in ComponentsInChildren<Component>().Where(c => c.IsCreated).ToList())
            Runtime.Guard(component, static c => c.OnDestroy());
        foreach (Node node in Descendants())
            node.IsDestroyed = true;
        Unlink();
    }

    /// <summary>A child was added, removed, moved, shown, hidden or resized.</summary>
    protected virtual void OnChildrenChanged() { }

    private void Unlink()
    {
        Parent?.children.Remove(this);
        Parent?.CountPointerNodes(-pointerNodes);
        Parent?.OnChildrenChanged();
        Parent = null;
    }

    private void RefreshShown()
    {
        List<Component>? affected = null;
        MarkShown(ref affected);
        if (affected is not null)
            Runtime.Current.Lifecycle.Refresh(affected);
    }

    private void MarkShown(ref List<Component>? affected)
    {
        bool shown = Active && !IsDestroyed && (Parent?.Shown ?? isRoot);
        if (shown == Shown)
            return;
        Shown = shown;
        if (components is not null)
            (affected ??= []).AddRange(components);
        foreach (Node child in children)
            child.MarkShown(ref affected);
    }
}
