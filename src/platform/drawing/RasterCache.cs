using SkiaSharp;

namespace Vexmoor.Platform;

/// <summary>A sprite rasterised at one size. A widget keeps the one it last drew, which spares it the lookup.</summary>
public sealed class Raster
{
    internal (Sprite Sprite, Vector2 Size, int Width, int Height) Key { get; init; }
    internal SKImage? Image { get; set; }
    internal long LastFrame { get; set; }
    internal long Bytes => 4L * Key.Width * Key.Height;
}

/// <summary>Rasterises sprites when first needed and drops the least recently drawn when over its limit.</summary>
internal sealed class RasterCache(long limitBytes) : IDisposable
{
    private const int MaxEntries = 3000;
    private const int IdleFrames = 5 * 60 * 60;
    private readonly Dictionary<(Sprite, Vector2, int, int), Raster> entries = [];
    private long frame;

    public long Bytes { get; private set; }

    public static SKImage Rasterise(Sprite sprite, Vector2 size, int width, int height)
    {
        using SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / size.X, height / size.Y);
        sprite.Paint(surface.Canvas, size);
        return surface.Snapshot();
    }

    public SKImage Get(ref Raster? last, Sprite sprite, Vector2 size, int width, int height)
    {
        if (last is not { Image: not null } || !ReferenceEquals(last.Key.Sprite, sprite) && last.Key.Sprite != sprite
            || last.Key.Size != size || last.Key.Width != width || last.Key.Height != height)
        {
            var key = (sprite, size, width, height);
            if (!entries.TryGetValue(key, out last))
            {
                entries[key] = last = new Raster { Key = key, Image = Rasterise(sprite, size, width, height) };
                Bytes += last.Bytes;
            }
        }

        last.LastFrame = frame;
        return last.Image!;
    }

    public void EndFrame()
    {
        if (Bytes > limitBytes || entries.Count > MaxEntries)
            Trim(limitBytes * 3 / 4, MaxEntries * 3 / 4, drawnBefore: frame);
        frame++;
    }

    public void DropIdle() => Trim(0, 0, drawnBefore: frame - IdleFrames);

    public void Dispose() => Trim(0, 0, drawnBefore: long.MaxValue);

    private void Trim(long bytes, int count, long drawnBefore)
    {
        foreach (Raster raster in entries.Values.Where(r => r.LastFrame < drawnBefore).OrderBy(r => r.LastFrame).ToList())
        {
            if (Bytes <= bytes && entries.Count <= count)
                return;
            entries.Remove(raster.Key);
            Bytes -= raster.Bytes;
            raster.Image?.Dispose();
            raster.Image = null;
        }
    }
}
