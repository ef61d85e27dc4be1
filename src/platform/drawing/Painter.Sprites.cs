using System.Numerics;
using SkiaSharp;

namespace Vexmoor.Platform;

// Sprites. Without a graphics card a plain copy is the only cheap thing: scaling costs 18 times as much, turning 50 times.
public sealed partial class Painter
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private const int MaxRasterSide = 4096;

    /// <summary>The caches' limits, in canvases' worth of pixels.</summary>
    private const int PictureCanvases = 10, TextCanvases = 2;

    private readonly SKPaint paint = new();
    private readonly RasterCache pictures;

    // Counters change their text all the time; apart, they cannot push the costly pictures out.
    private readonly RasterCache texts;
    private byte opacity = 255;

    internal long CachedBytes => pictures.Bytes + texts.Bytes;

    internal bool IsRasterising => pictures.IsBusy || texts.IsBusy;

    /// <summary>Draws a sprite centred on the node.</summary>
    public void Draw(Sprite sprite, ref RasterSlot slot, Vector2 size, in DrawState state, Color tint)
    {
        SKRect bounds = Bounds(state.Matrix, size);
        if (size.X <= 0 || size.Y <= 0 || tint.A <= 0 || !bounds.IntersectsWith(clip))
            return;
        if (ReferenceEquals(sprite, Sprite.Flat))
        {
            DrawFlat(size, state, tint);
            return;
        }

        Vector2 pixels = size * Detail(sprite, ref slot, state.Zoom) * viewport.Scale;
        pixels = Vector2.Max(Vector2.One, Vector2.Round(pixels * Math.Min(1, MaxRasterSide / Math.Max(pixels.X, pixels.Y))));
        var key = new RasterKey(sprite, size, (int)pixels.X, (int)pixels.Y, Shade.Of(tint, state));
        if ((slot.Raster = (sprite is TextSprite ? texts : pictures).Get(key, slot.Raster)) is not { } raster)
            return;
        SetOpacity(state.Alpha * tint.A);
        bool isUpright = state.Matrix is { M12: 0, M21: 0, M22: < 0 };
        if (isUpright && Math.Abs(bounds.Width - raster.Key.Width) <= 0.51f && Math.Abs(bounds.Height - raster.Key.Height) <= 0.51f)
            Copy(raster, MathF.Round(bounds.Left), MathF.Round(bounds.Top), mirrored: state.Matrix.M11 < 0);
        else
            Resample(raster, size, state.Matrix);
    }

    /// <summary>Waits for the sprites that this frame was the first to go without; false if there were none.</summary>
    internal bool AwaitMissed(TimeSpan patience)
    {
        if (pictures.Missed.Count + texts.Missed.Count == 0)
            return false;
        Task.WaitAll([.. pictures.Missed, .. texts.Missed], patience);
        pictures.Collect();
        texts.Collect();
        return true;
    }

    internal void ForgetMissed()
    {
        pictures.Missed.Clear();
        texts.Missed.Clear();
    }

    internal void DropIdlePictures(int frames)
    {
        pictures.DropIdle(frames);
        texts.DropIdle(frames);
    }

    internal void EndFrame()
    {
        Vector2 pixels = Viewport.CanvasSize * viewport.Scale;
        long canvasBytes = (long)(4 * pixels.X * pixels.Y);
        pictures.EndFrame(PictureCanvases * canvasBytes);
        texts.EndFrame(TextCanvases * canvasBytes);
    }

    /// <summary>A resting zoom is rasterised exactly. A moving one is rounded up to a power of √2, to reuse a few rasters.</summary>
    private Vector2 Detail(Sprite sprite, ref RasterSlot slot, Vector2 zoom)
    {
        const int RestFrames = 4;
        if (zoom != slot.Zoom)
            (slot.Zoom, slot.ZoomingUntil) = (zoom, slot.Raster?.Key.Sprite == sprite ? pictures.Frame + RestFrames : 0);
        if (pictures.Frame >= slot.ZoomingUntil)
            return zoom;
        float largest = Math.Max(Math.Max(zoom.X, zoom.Y), 0.25f);
        return new Vector2(MathF.Pow(2, MathF.Ceiling(MathF.Log2(largest) * 2 - 0.01f) / 2));
    }

    private void Copy(Raster raster, float left, float top, bool mirrored)
    {
        if (mirrored)
            canvas.Scale(-1, 1, left + raster.Key.Width / 2f, 0);
        canvas.DrawImage(raster.Image, left + raster.Ink.Left, top + raster.Ink.Top, SKSamplingOptions.Default, paint);
        if (mirrored)
            canvas.ResetMatrix();
    }

    private void Resample(Raster raster, Vector2 size, in Matrix3x2 matrix)
    {
        Vector2 pixel = size / new Vector2(raster.Key.Width, raster.Key.Height);
        Vector2 corner = new Vector2(raster.Ink.Left, raster.Ink.Top) * pixel - size / 2;
        var target = SKRect.Create(corner.X, corner.Y, raster.Ink.Width * pixel.X, raster.Ink.Height * pixel.Y);
        Transform(matrix);
        canvas.DrawImage(raster.Image, target, Smooth, paint);
        canvas.ResetMatrix();
    }

    private void SetOpacity(float share)
    {
        byte wanted = (byte)(Math.Min(share, 1) * 255);
        if (wanted != opacity)
            paint.Color = SKColors.White.WithAlpha(opacity = wanted);
    }
}
