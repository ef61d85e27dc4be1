using SkiaSharp;

namespace Vexmoor.Platform;

/// <summary>A text with all that decides its look. A zero side of the box is unbounded.</summary>
internal sealed record TextSprite(
    string Text, float FontSize, Color Color, Color Outline, Vector2 Box, Align Align, bool Wraps, bool Rich) : Sprite
{
    /// <inheritdoc cref="Label.WordSpacing"/>
    public float WordSpacing { get; init; }

    /// <summary>Room around the letters for their outline.</summary>
    public float Margin => MathF.Ceiling(FontSize * 0.16f);

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var layout = new TextLayout(this);
        using var font = new SKFont { Size = layout.FontSize, Subpixel = true, Hinting = SKFontHinting.None };
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var runs = Runs(layout, font).ToList();
        if (Outline.A > 0)
        {
            (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, Math.Min(14, layout.FontSize * 0.2f), Outline.ToSkia());
            runs.ForEach(run => canvas.DrawText(run.Blob, Margin, Margin, paint));
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var (blob, color) in runs)
        {
            paint.Color = (Outline.A > 0 ? Legible(color) : color).ToSkia();
            canvas.DrawText(blob, Margin, Margin, paint);
            blob.Dispose();
        }
    }

    /// <summary>Pure red, blue or magenta would sink into a dark outline, so deep colours are drawn lighter in the same hue.</summary>
    private static Color Legible(Color color)
    {
        const float Dimmest = 0.52f;
        float brightness = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        return brightness >= Dimmest ? color : Color.Lerp(color, Color.White, (Dimmest - brightness) / (1 - brightness));
    }

    /// <summary>The stretches of letters that share a typeface and a colour.</summary>
    private static IEnumerable<(SKTextBlob Blob, Color Color)> Runs(TextLayout layout, SKFont font)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var run in layout.Letters.Where(letter => letter.Code != '\n').GroupBy(letter => (letter.Glyph.Face, letter.Color)))
        {
            font.Typeface = run.Key.Face;
            font.Embolden = !run.Key.Face.IsBold;
            builder.AddPositionedRun([.. run.Select(letter => letter.Glyph.Id)], font, [.. run.Select(letter => letter.Baseline)]);
            yield return (builder.Build()!, run.Key.Color);
        }
    }
}
