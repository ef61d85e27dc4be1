namespace Vexmoor.Platform;

/// <summary>A layer whose scale changes now and then. While it rests, its pictures are as sharp and cheap as unscaled ones.</summary>
/// <remarks>Its children should animate their pose only: every new <c>Scale</c> would be rasterised afresh.</remarks>
public sealed class ZoomLayer : Node
{
    private Vector2 drawnScale = Vector2.One;

    protected internal override void Style(ref DrawState state)
    {
        state.SteadyZoom = Scale == drawnScale;
        drawnScale = Scale;
    }
}
