using System.Diagnostics;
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
/// <param name="frameBudget">How long a frame may spend on drawings; the rest are rasterised in the background and appear later.</param>
internal sealed class RasterCache(long limitBytes, TimeSpan frameBudget) : IDisposable
{
    private const int MaxEntries = 3000;
    private const int IdleFrames = 5 * 60 * 60;
    private readonly Dictionary<(Sprite, Vector2, int, int), Raster> entries = [];
    private readonly Dictionary<Sprite, (Raster Raster, Task<SKImage> Work)> background = [];
    private TimeSpan spent;
    private long frame;

    public long Bytes { get; private set; }

    public static SKImage Rasterise(Sprite sprite, Vector2 size, int width, int height)
    {
        using SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Scale(width / size.X, height / size.Y);
        sprite.Paint(surface.Canvas, size);
        return surface.Snapshot();
    }

    /// <summary>The sprite at this size; while that is under way, at the size last drawn, or else null.</summary>
    public SKImage? Get(ref Raster? last, Sprite sprite, Vector2 size, int width, int height)
    {
        if (last is not null && (last.Image is null || (!ReferenceEquals(last.Key.Sprite, sprite) && last.Key.Sprite != sprite)))
            last = null;
        if (last is null || last.Key.Size != size || last.Key.Width != width || last.Key.Height != height)
            last = entries.GetValueOrDefault((sprite, size, width, height)) ?? Create((sprite, size, width, height)) ?? last;
        last?.LastFrame = frame;
        return last?.Image;
    }

    public void EndFrame()
    {
        foreach (var (sprite, (raster, work)) in background)
        {
            if (work.IsCompleted && background.Remove(sprite))
                Keep(raster, work.Result);
        }

        if (Bytes > limitBytes || entries.Count > MaxEntries)
            Trim(limitBytes * 3 / 4, MaxEntries * 3 / 4, drawnBefore: frame);
        spent = TimeSpan.Zero;
        frame++;
    }

    public void DropIdle() => Trim(0, 0, drawnBefore: frame - IdleFrames);

    public void Dispose() => Trim(0, 0, drawnBefore: long.MaxValue);

    private static Task<SKImage> RasteriseLater((Sprite Sprite, Vector2 Size, int Width, int Height) key) =>
        Task.Run(() => Rasterise(key.Sprite, key.Size, key.Width, key.Height));

    private Raster? Create((Sprite Sprite, Vector2 Size, int Width, int Height) key)
    {
        // Once work is queued, more of it on this thread would only wait for the same parser.
        if (key.Sprite is ArtSprite && (spent > frameBudget || background.Count > 0))
        {
            if (!background.ContainsKey(key.Sprite))
                background[key.Sprite] = (new Raster { Key = key }, RasteriseLater(key));
            return null;
        }

        long start = Stopwatch.GetTimestamp();
        Raster raster = Keep(new Raster { Key = key }, Rasterise(key.Sprite, key.Size, key.Width, key.Height));
        spent += Stopwatch.GetElapsedTime(start);
        return raster;
    }

    private Raster Keep(Raster raster, SKImage image)
    {
        (raster.Image, raster.LastFrame) = (image, frame);
        Bytes += raster.Bytes;
        return entries[raster.Key] = raster;
    }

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
