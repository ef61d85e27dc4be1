namespace Vexmoor.Platform;

/// <summary>Chained calls that make a layout read as one tree.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T At(float x, float y) => Put(node, new Vector2(x, y), static (n, place) => n.Position = place);

        public T Sized(float width, float height) => Put(node, new Vector2(width, height), static (n, size) => n.Size = size);

        public T Scaled(float scale) => Put(node, scale, static (n, factor) => n.Scale = new Vector2(factor));

        public T Turned(float degrees) => Put(node, degrees, static (n, angle) => n.Rotation = angle);

        public T Faded(float alpha) => Put(node, alpha, static (n, share) => n.Alpha = share);

        public T Named(string name) => node.Set(n => n.Name = name);

        public T Tagged(string tag) => node.Set(n => n.Tag = tag);

        public T Hidden() => node.Set(n => n.Hide());

        public T Clipped() => node.Set(n => n.ClipsChildren = true);

        /// <summary>Scales and turns about the middle of the bottom edge; call it after the size is set.</summary>
        public T Standing() => node.Set(n => n.Pivot = new Vector2(0, -n.Size.Y / 2));

        /// <summary>Makes the rectangle swallow the pointer.</summary>
        public T Solid() => node.Set(n => _ = n.Pointer);

        public T OnClick(Action action) => node.Set(n => n.Pointer.Clicked += action);

        public T With(params IEnumerable<Node> children)
        {
            foreach (Node child in children)
                node.Add(child);
            return node;
        }

        public T Attach(Component component) => node.Set(n => n.AddComponent(component));

        /// <summary>Runs an action every frame while the node is shown, for a look that follows some state.</summary>
        public T EachFrame(Action update) => node.Attach(new Updater(update));

        /// <summary>Applies any other setting without breaking the chain.</summary>
        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }

    /// <summary>Hands the node to a component's field or a local, whose type may be a base of the node's.</summary>
    public static T Out<T, TField>(this T node, out TField field) where T : Node, TField
    {
        field = node;
        return node;
    }

    private sealed class Updater(Action update) : Component
    {
        protected internal override void OnUpdate() => update();
    }

    /// <summary>Like <c>Set</c> without a closure, for the calls that components also make every frame.</summary>
    private static T Put<T, TValue>(T node, TValue value, Action<Node, TValue> assign) where T : Node
    {
        assign(node, value);
        return node;
    }
}
