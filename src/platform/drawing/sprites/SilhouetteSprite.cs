/*
 * Paints the source into a separate layer whose colours are all replaced by one when it is
 * restored.
 */
using SkiaSharp;

namespace Vexmoor.Platform;

/// <summary>A picture's shape in one colour.</summary>
internal sealed record SilhouetteSprite(Sprite Source, Color Color) : Sprite
{
    public override Vector2 NaturalSize => Source.NaturalSize;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // SrcIn multiplies the colour by the picture's alpha, so soft edges stay soft.
        using var filter = SKColorFilter.CreateBlendMode(Color.ToSkia(), SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = filter };
        int before = canvas.SaveLayer(paint);
        Source.Paint(canvas, size);
        canvas.RestoreToCount(before);
    }
}
