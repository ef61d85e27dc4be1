namespace Vexmoor.Platform;

/// <summary>What a widget keeps for the painter between frames: the raster it last drew, and whether its zoom is moving.</summary>
public struct RasterSlot
{
    internal Raster? Raster;
    internal Vector2 Zoom;
    internal long ZoomingUntil;
}
