using SkiaSharp;

namespace Vexmoor.Platform;

/// <summary>Writes laid-out letters. A fight writes new numbers all the time, so each thread keeps its pen.</summary>
internal sealed class Pen
{
    [ThreadStatic]
    private static Pen? own;

    private readonly SKFont font = new() { Subpixel = true, Hinting = SKFontHinting.None };
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKTextBlobBuilder builder = new();
    private readonly List<(SKTextBlob Blob, SKColor Color)> runs = [];

    public static Pen OfThread => own ??= new Pen();

    public void Write(SKCanvas canvas, TextLayout layout, Color outline)
    {
        font.Size = layout.FontSize;
        for (int start = 0; start < layout.Letters.Length;)
            start += layout.Letters[start].Code == '\n' ? 1 : AddRun(layout.Letters.AsSpan(start));
        if (outline.A > 0)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.Stroke, outline.ToSkia());
            paint.StrokeWidth = Math.Min(14, layout.FontSize * 0.2f);
            foreach (var (blob, _) in runs)
                canvas.DrawText(blob, 0, 0, paint);
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var (blob, color) in runs)
        {
            paint.Color = outline.A > 0 ? Legible(color) : color;
            canvas.DrawText(blob, 0, 0, paint);
            blob.Dispose();
        }

        runs.Clear();
    }

    /// <summary>Pure red, blue or magenta would sink into a dark outline, so deep colours are drawn lighter in the same hue.</summary>
    private static SKColor Legible(SKColor written)
    {
        Color color = Color.Hex((int)(uint)written);
        Color legible = Legible(color);
        return legible == color ? written : legible.ToSkia();
    }

    /// <inheritdoc cref="Legible(SKColor)"/>
    internal static Color Legible(Color color)
    {
        const float Dimmest = 0.52f;
        float brightness = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        return brightness >= Dimmest ? color : Color.Lerp(color, Color.White, (Dimmest - brightness) / (1 - brightness));
    }

    /// <summary>Takes the leading letters that share a line, a typeface and a colour, and returns how many they are.</summary>
    private int AddRun(ReadOnlySpan<TextLayout.Letter> letters)
    {
        (SKTypeface face, SKColor color) = (letters[0].Glyph.Face, letters[0].Color);
        int count = 1;
        while (count < letters.Length && letters[count] is { Code: not '\n' } next && next.Glyph.Face == face && next.Color == color)
            count++;
        (font.Typeface, font.Embolden) = (face, !letters[0].Glyph.IsBold);
        SKRawRunBuffer<SKPoint> run = builder.AllocateRawPositionedRun(font, count);
        for (int i = 0; i < count; i++)
            (run.Glyphs[i], run.Positions[i]) = (letters[i].Glyph.Id, letters[i].Baseline);
        runs.Add((builder.Build()!, color));
        return count;
    }
}
