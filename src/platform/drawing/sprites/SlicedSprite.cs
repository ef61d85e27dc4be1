/*
 * Renders the source once at its natural size in device pixels, then stretches that image over the
 * target while its corners keep their size.
 */
using SkiaSharp;

namespace Vexmoor.Platform;

/// <summary>A picture drawn as nine patches, so that its border keeps its shape at any size.</summary>
internal sealed record SlicedSprite(Sprite Source, float Border) : Sprite
{
    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        Vector2 natural = Source.NaturalSize;
        float scale = canvas.TotalMatrix.ScaleX;
        var pixels = SKRectI.Create((int)(natural.X * scale), (int)(natural.Y * scale));
        using var sheet = Sheet.Take(pixels.Width, pixels.Height);
        sheet.Canvas.Scale(pixels.Width / natural.X, pixels.Height / natural.Y);
        Source.Paint(sheet.Canvas, natural);
        using SKImage whole = sheet.Copy(pixels);
        int border = (int)(Border * scale);
        // Undoes the canvas's scale, so that the patches are placed in pixels: at scale 2, a
        // border of 10 units is 20 pixels wide.
        canvas.Scale(1 / scale);
        canvas.DrawImageNinePatch(whole, new SKRectI(border, border, whole.Width - border, whole.Height - border),
            SKRect.Create(size.X * scale, size.Y * scale), SKFilterMode.Linear);
    }
}
