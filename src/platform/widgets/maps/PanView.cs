namespace Vexmoor.Platform;

/// <summary>An area in which dragging moves a map in any direction. The map may lie anywhere below it, scaled or not.</summary>
public sealed class PanView : Node
{
    private readonly Node map;
    private readonly Vector2 reach;

    /// <param name="reach">How far the map may move from its parent's centre, each way.</param>
    public PanView(Node map, Vector2 reach)
    {
        (this.map, this.reach) = (map, reach);
        Pointer.Dragged += Drag;
    }

    public bool Draggable { get; set; } = true;

    private void Drag(Vector2 delta)
    {
        // A drag that is under way when a panel pauses the game still arrives here.
        if (!Draggable || Time.Scale == 0 || map.Parent is not { } parent)
            return;
        Vector2 moved = parent.ToLocal(delta) - parent.ToLocal(Vector2.Zero);
        map.Position = Vector2.Clamp(map.Position + moved, -reach, reach);
    }
}
