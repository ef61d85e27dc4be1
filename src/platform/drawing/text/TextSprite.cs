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
        var runs = Runs(layout, font);
        if (Outline.A > 0)
        {
            (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, Math.Min(14, layout.FontSize * 0.2f), Outline.ToSkia());
            foreach (var (blob, _) in runs)
                canvas.DrawText(blob, Margin, Margin, paint);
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
    private static List<(SKTextBlob Blob, Color Color)> Runs(TextLayout layout, SKFont font)
    {
        using var builder = new SKTextBlobBuilder();
        List<(SKTextBlob, Color)> runs = new(1);
        TextLayout.Letter[] letters = layout.Letters;
        for (int start = 0, end; start < letters.Length; start = end)
        {
            TextLayout.Letter first = letters[start];
            end = start + 1;
            if (first.Code == '\n')
                continue;
            while (end < letters.Length && letters[end].Continues(first))
                end++;
            font.Typeface = first.Glyph.Face;
            font.Embolden = !first.Glyph.Face.IsBold;
            SKRawRunBuffer<SKPoint> run = builder.AllocateRawPositionedRun(font, end - start);
            for (int i = start; i < end; i++)
                (run.Glyphs[i - start], run.Positions[i - start]) = (letters[i].Glyph.Id, letters[i].Baseline);
            runs.Add((builder.Build()!, first.Color));
        }

        return runs;
    }
}
