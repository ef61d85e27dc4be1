/*
 * Paints the source into a layer of its own, so that the colour filter acts once on the finished
 * picture when the layer is restored, not on each shape.
 */
using SkiaSharp;

namespace Vexmoor.Platform;

/// <summary>A picture with a colour blended into it.</summary>
internal sealed record BlendedSprite(Sprite Source, Color Color, SKBlendMode Mode) : Sprite
{
    public override Vector2 NaturalSize => Source.NaturalSize;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var filter = SKColorFilter.CreateBlendMode(Color.ToSkia(), Mode);
        using var paint = new SKPaint { ColorFilter = filter };
        int before = canvas.SaveLayer(paint);
        Source.Paint(canvas, size);
        canvas.RestoreToCount(before);
    }
}
