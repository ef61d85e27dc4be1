using SkiaSharp;

namespace Vexmoor.Platform;

/// <summary>A sprite's pixels, without the empty margin, which would cost as much to draw as the picture.</summary>
internal sealed class Raster : IDisposable
{
    private Raster(in RasterKey key, SKImage image, SKRectI ink) => (Key, Image, Ink) = (key, image, ink);

    public RasterKey Key { get; }
    public SKImage Image { get; }

    /// <summary>Where the image lies within the key's width and height.</summary>
    public SKRectI Ink { get; }

    public long LastFrame { get; set; }
    public bool IsDisposed { get; private set; }
    public long Bytes => 4L * Ink.Width * Ink.Height;

    /// <summary>Paints the key's sprite. Any thread may.</summary>
    public static Raster Paint(in RasterKey key)
    {
        using var sheet = Sheet.Take(key.Width, key.Height);
        sheet.Canvas.Scale(key.Width / key.Size.X, key.Height / key.Size.Y);
        key.Sprite.Paint(sheet.Canvas, key.Size);
        SKRectI ink = sheet.FindInk();
        return new Raster(key, sheet.Copy(ink), ink);
    }

    /// <summary>A copy in other colours. Filtering a picture costs forty times as much as copying it, so it is done once.</summary>
    public Raster Shaded(Shade shade)
    {
        using var sheet = Sheet.Take(Ink.Width, Ink.Height);
        using SKColorFilter filter = shade.CreateFilter();
        using var paint = new SKPaint { ColorFilter = filter, BlendMode = SKBlendMode.Src };
        sheet.Canvas.DrawImage(Image, 0, 0, SKSamplingOptions.Default, paint);
        return new Raster(Key with { Shade = shade }, sheet.Copy(SKRectI.Create(Ink.Size)), Ink);
    }

    public void Dispose()
    {
        IsDisposed = true;
        Image.Dispose();
    }
}
