using SkiaSharp;

namespace Vexmoor.Platform;

/// <summary>A picture of the art library, by resource path.</summary>
public sealed record ArtSprite(ArtLibrary Library, string Path) : Sprite
{
    public bool Exists => Library.Contains(Path);

    public override Vector2 NaturalSize => Library.SizeOf(Path);

    public override void Paint(SKCanvas canvas, Vector2 size) => Library.Paint(Path, canvas, size);
}
