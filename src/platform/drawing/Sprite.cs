using SkiaSharp;

namespace Vexmoor.Platform;

/// <summary>A picture that can be painted at any size. Equal sprites share one rasterised copy per size.</summary>
public abstract record Sprite
{
    /// <summary>A plain white rectangle, to be tinted.</summary>
    public static Sprite Flat { get; } = new BoxSprite(Color.White);

    /// <summary>The size whose proportions an image keeps; zero for a sprite that takes any shape.</summary>
    public virtual Vector2 NaturalSize => Vector2.Zero;

    /// <summary>Paints it from (0, 0) to <paramref name="size"/>, y down.</summary>
    public abstract void Paint(SKCanvas canvas, Vector2 size);

    /// <summary>This picture with its corners kept and the rest stretched.</summary>
    public Sprite NineSliced(float border) => new SlicedSprite(this, border);

    /// <summary>This picture's shape in one colour.</summary>
    public Sprite Silhouette(Color color) => new SilhouetteSprite(this, color);

    /// <summary>This picture pressed down towards its bottom edge, to the given share of its height.</summary>
    public Sprite Squashed(float share) => new SquashedSprite(this, share);

    /// <summary>A downloaded bitmap or SVG, or null when it cannot be decoded.</summary>
    public static Sprite? Decode(byte[] bytes) => DecodedSprite.From(bytes);
}
