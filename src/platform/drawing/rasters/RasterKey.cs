namespace Vexmoor.Platform;

/// <summary>All that decides a raster's pixels: the sprite, its size in units and in pixels, and its shade.</summary>
internal readonly record struct RasterKey(Sprite Sprite, Vector2 Size, int Width, int Height, Shade Shade)
{
    public RasterKey Unshaded => this with { Shade = Shade.None };
}
