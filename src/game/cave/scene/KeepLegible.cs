namespace Vexmoor.Game.Cave;

/// <summary>Enlarges a caption while the cavern is zoomed out, so that it can still be read.</summary>
internal sealed class KeepLegible : Component
{
    /// <summary>The share of its full size below which a caption shrinks no further.</summary>
    private const float Smallest = 0.84f;

    protected override void OnUpdate() => Apply();

    /// <summary>Sizes every caption under a node now, as the cavern zooms, so that none is drawn for a frame at the old size.</summary>
    internal static void ApplyUnder(Node node)
    {
        node.FindComponent<KeepLegible>()?.Apply();
        for (int i = 0; i < node.Children.Count; i++)
            ApplyUnder(node.Children[i]);
    }

    // The zoomed layer above the caption, found again only when the caption moves, as a pooled text does between the
    // map and the party's bar: every caption of a deep floor looks for it every frame.
    private Node? parent, layer;

    /// <summary>Sizes the caption now, for one that is measured before its first update.</summary>
    internal void Apply()
    {
        if (Node.Parent != parent)
        {
            parent = Node.Parent;
            Node cavern = PlayerGongJiFanWei.Instans.changJingTF;
            layer = parent;
            while (layer is not null && layer != cavern)
                layer = layer.Parent;
        }

        Node.Scale = new Vector2(Math.Max(1, Smallest / (layer?.Scale.X ?? 1)));
    }
}
