using System.Numerics;
using SkiaSharp;

namespace Vexmoor.Platform;

/// <summary>What widgets draw with. Everything but flat colour and lines is a cached raster, so a frame is mostly plain copies.</summary>
public sealed class Painter : IDisposable
{
    internal static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private const int MaxRasterSide = 4096;
    private readonly SKPaint paint = new();
    private readonly SKPaint stroke = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private readonly TintFilters filters = new();
    private readonly Stack<SKRect> clips = new();
    private readonly RasterCache pictures;

    // Counters change their text all the time; apart, they cannot push the costly pictures out.
    private readonly RasterCache texts = new(16 << 20, TimeSpan.MaxValue);
    private SKCanvas canvas = null!;
    private SKRect clip;
    private float pixelsPerUnit;
    private (SKColorFilter? Filter, byte Alpha) paintSetting = (null, 255);

    internal Painter(TimeSpan frameBudget) => pictures = new RasterCache(96 << 20, frameBudget);

    internal long CachedBytes => pictures.Bytes + texts.Bytes;

    /// <summary>Draws a sprite centred on the node.</summary>
    public void Draw(Sprite sprite, ref Raster? raster, Vector2 size, in DrawState state, Color tint)
    {
        SKRect bounds = Bounds(state.Matrix, size);
        if (size.X <= 0 || size.Y <= 0 || tint.A <= 0 || !bounds.IntersectsWith(clip))
            return;
        if (ReferenceEquals(sprite, Sprite.Flat))
        {
            DrawFlat(size, state, tint);
            return;
        }

        float detail = state.SteadyZoom ? state.Zoom : Detail(state.Zoom);
        Vector2 pixels = size * Math.Min(pixelsPerUnit * detail, MaxRasterSide / Math.Max(size.X, size.Y));
        int width = Math.Max(1, (int)MathF.Round(pixels.X)), height = Math.Max(1, (int)MathF.Round(pixels.Y));
        if ((sprite is TextSprite ? texts : pictures).Get(ref raster, sprite, size, width, height) is not { } image)
            return;
        SetPaint(filters.Get(tint, state.Flash, state.Dimmed), state.Alpha * tint.A);
        bool upright = state.Matrix is { M11: > 0, M12: 0, M21: 0, M22: < 0 };
        if (upright && Math.Abs(bounds.Width - raster!.Key.Width) <= 0.51f && Math.Abs(bounds.Height - raster.Key.Height) <= 0.51f)
        {
            canvas.DrawImage(image, MathF.Round(bounds.Left), MathF.Round(bounds.Top), SKSamplingOptions.Default, paint);
            return;
        }

        Transform(state.Matrix);
        canvas.DrawImage(image, Centred(size), Smooth, paint);
        canvas.ResetMatrix();
    }

    /// <summary>Draws a line between two points in the node's units.</summary>
    public void DrawLine(Vector2 from, Vector2 to, float width, in DrawState state, Color color)
    {
        (stroke.Color, stroke.StrokeWidth) = (color.WithAlpha(color.A * state.Alpha).ToSkia(), width);
        Transform(state.Matrix);
        canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, stroke);
        canvas.ResetMatrix();
    }

    /// <summary>Limits drawing to the filled part of a rectangle, until <see cref="PopClip"/>.</summary>
    public void PushFill(in Matrix3x2 matrix, Vector2 size, FillMode mode, float amount)
    {
        if (mode is FillMode.Radial or FillMode.RadialReverse)
        {
            PushSector(matrix, size, mode == FillMode.Radial ? amount : -amount);
            return;
        }

        Vector2 part = size * (mode is FillMode.FromLeft or FillMode.FromRight ? new Vector2(amount, 1) : new Vector2(1, amount));
        Vector2 shift = (size - part) / (mode is FillMode.FromLeft or FillMode.FromBottom ? -2 : 2);
        PushClip(Matrix3x2.CreateTranslation(shift) * matrix, part);
    }

    public void PushClip(in Matrix3x2 matrix, Vector2 size)
    {
        SaveClip();
        clip = SKRect.Intersect(clip, Bounds(matrix, size));
        canvas.ClipRect(clip);
    }

    public void PopClip()
    {
        clip = clips.Pop();
        canvas.Restore();
    }

    public void Dispose()
    {
        foreach (IDisposable part in (IDisposable[])[pictures, texts, filters, paint, stroke])
            part.Dispose();
    }

    internal bool IsVisible(in Matrix3x2 matrix, Vector2 size) => Bounds(matrix, size).IntersectsWith(clip);

    internal void DropIdlePictures()
    {
        pictures.DropIdle();
        texts.DropIdle();
    }

    internal void Begin(SKCanvas target, Viewport viewport)
    {
        (canvas, pixelsPerUnit, clip) = (target, viewport.Scale, SKRect.Create(viewport.Width, viewport.Height));
        clips.Clear();
        canvas.RestoreToCount(1);
        PushClip(viewport.Matrix, Viewport.CanvasSize);
    }

    internal void End()
    {
        PopClip();
        pictures.EndFrame();
        texts.EndFrame();
    }

    /// <summary>Rounds a zoom up to a power of the square root of 2, so that zooming reuses a few rasters.</summary>
    private static float Detail(float zoom) =>
        zoom == 1 ? 1 : MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Max(zoom, 0.25f)) * 2 - 0.01f) / 2);

    private static SKRect Centred(Vector2 size) => SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);

    private static SKRect Bounds(in Matrix3x2 m, Vector2 size)
    {
        float x = (Math.Abs(m.M11) * size.X + Math.Abs(m.M21) * size.Y) / 2;
        float y = (Math.Abs(m.M12) * size.X + Math.Abs(m.M22) * size.Y) / 2;
        return new SKRect(m.M31 - x, m.M32 - y, m.M31 + x, m.M32 + y);
    }

    private void DrawFlat(Vector2 size, in DrawState state, Color color)
    {
        stroke.Color = color.WithAlpha(color.A * state.Alpha).ToSkia();
        Transform(state.Matrix);
        canvas.DrawRect(Centred(size), stroke);
        canvas.ResetMatrix();
    }

    private void PushSector(in Matrix3x2 matrix, Vector2 size, float turns)
    {
        SaveClip();
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        builder.ArcTo(Centred(new Vector2(size.Length() + 4)), -90, turns * 360, forceMoveTo: false);
        using SKPath sector = builder.Detach();
        Transform(matrix);
        canvas.ClipPath(sector);
        canvas.ResetMatrix();
    }

    private void SaveClip()
    {
        clips.Push(clip);
        canvas.Save();
    }

    /// <summary>Sets the canvas to the node's units, with y down as pictures have it.</summary>
    private void Transform(in Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));

    private void SetPaint(SKColorFilter? filter, float opacity)
    {
        var setting = (filter, (byte)(Math.Min(opacity, 1) * 255));
        if (setting == paintSetting)
            return;
        paintSetting = setting;
        (paint.ColorFilter, paint.Color) = (filter, SKColors.White.WithAlpha(paintSetting.Alpha));
    }
}
