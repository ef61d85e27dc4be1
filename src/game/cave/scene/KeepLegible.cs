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

    /// <summary>Sizes the caption now, for one that is measured before its first update.</summary>
    internal void Apply()
    {
        // Looked up every frame, because pooled texts move between the map and the party's bar.
        Node cavern = PlayerGongJiFanWei.Instans.changJingTF;
        Node? layer = Node.Parent;
        while (layer is not null && layer != cavern)
            layer = layer.Parent;
        Node.Scaled(Math.Max(1, Smallest / (layer?.Scale.X ?? 1)));
    }
}
