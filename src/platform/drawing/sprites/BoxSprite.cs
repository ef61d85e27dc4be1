using SkiaSharp;

namespace Vexmoor.Platform;

/// <summary>A rounded box with an optional gradient, outline, lip and gloss: the stuff of panels, buttons and bars.</summary>
public sealed record BoxSprite(Color Fill, float Radius = 0) : Sprite
{
    /// <summary>The colour that the fill shades into at the bottom.</summary>
    public Color? Bottom { get; init; }
    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }

    /// <summary>A band along the bottom edge that makes the box look raised.</summary>
    public Color Lip { get; init; }
    public float LipHeight { get; init; }

    /// <summary>Opacity of a white highlight along the top.</summary>
    public float Gloss { get; init; }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var outer = SKRect.Inflate(SKRect.Create(size.X, size.Y), -OutlineWidth / 2, -OutlineWidth / 2);
        SKRect face = outer with { Bottom = outer.Bottom - LipHeight };
        if (LipHeight > 0)
            Rounded(canvas, outer, paint, Lip);
        using (paint.Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, size.Y),
            [Fill.ToSkia(), (Bottom ?? Fill).ToSkia()], SKShaderTileMode.Clamp))
        {
            Rounded(canvas, face, paint, Color.White);
        }

        paint.Shader = null;
        if (Gloss > 0)
            Rounded(canvas, GlossArea(face), paint, Color.White.WithAlpha(Gloss));
        if (OutlineWidth <= 0)
            return;
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, OutlineWidth);
        Rounded(canvas, outer, paint, Outline);
    }

    private SKRect GlossArea(SKRect face)
    {
        float top = face.Top + OutlineWidth / 2 + Math.Min(7, face.Height * 0.13f);
        float inset = OutlineWidth / 2 + Math.Min(Radius, face.Height / 2) * 0.45f;
        return new SKRect(face.Left + inset, top, face.Right - inset, top + Math.Min(24, face.Height * 0.22f));
    }

    private void Rounded(SKCanvas canvas, SKRect area, SKPaint paint, Color color)
    {
        float radius = Math.Min(Radius, Math.Min(area.Width, area.Height) / 2);
        paint.Color = color.ToSkia();
        canvas.DrawRoundRect(area, radius, radius, paint);
    }
}
