using SkiaSharp;

namespace Vexmoor.Platform;

/// <summary>A picture that fills only the lower share of its height.</summary>
internal sealed record SquashedSprite(Sprite Source, float Share) : Sprite
{
    public override Vector2 NaturalSize => Source.NaturalSize;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Scale(1, Share, 0, size.Y);
        Source.Paint(canvas, size);
    }
}
