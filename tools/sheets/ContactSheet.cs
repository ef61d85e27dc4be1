/*
 * Draws a grid of sprites on one surface, each scaled to its cell with its file name below, and
 * saves it as a PNG. The caller has to cut longer lists into pages of at most Capacity.
 */
using SkiaSharp;

namespace Vexmoor.Tools;

/// <summary>One page of labelled pictures.</summary>
internal static class ContactSheet
{
    public const int Capacity = Columns * 6;
    private const int Columns = 8;
    private const int Cell = 200;
    private const int Caption = 22;

    public static void Write(ArtLibrary art, string[] paths, string file)
    {
        // Rounds up, so that a partly filled last row gets its space: 9 paths give (9 + 7) / 8 = 2
        // rows.
        int rows = (paths.Length + Columns - 1) / Columns;
        using SKSurface surface = SKSurface.Create(new SKImageInfo(Columns * Cell, rows * (Cell + Caption)));
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        SKCanvas canvas = surface.Canvas;
        canvas.Clear(Palette.CardTop.ToSkia());
        foreach (var (index, path) in paths.Index())
        {
            Sprite sprite = art.Get(path);
            // Scales the longer side to 188, which leaves 6 pixels free at either end: 400 by 200
            // becomes 188 by 94.
            Vector2 size = sprite.NaturalSize * (Cell - 12) / Math.Max(sprite.NaturalSize.X, sprite.NaturalSize.Y);
            canvas.Save();
            canvas.Translate(index % Columns * Cell, index / Columns * (Cell + Caption));
            canvas.DrawText(Path.GetFileName(path), Cell / 2f, Cell + 12, SKTextAlign.Center, font, ink);
            canvas.Translate((Cell - size.X) / 2, (Cell - size.Y) / 2);
            // Keeps a sprite that paints beyond its size out of the neighbouring cells; Restore
            // lifts the clip again.
            canvas.ClipRect(SKRect.Create(size.X, size.Y));
            sprite.Paint(canvas, size);
            canvas.Restore();
        }

        Png.Save(surface, file);
        Console.WriteLine(file);
    }
}
