using SkiaSharp;

namespace Vexmoor.Platform;

/// <summary>A text, laid out and ready to be painted.</summary>
internal sealed record TextSprite(StyledText Text) : Sprite
{
    public TextLayout Layout { get; } = new(Text);

    /// <summary>Room around the letters for their outline.</summary>
    public float Margin => MathF.Ceiling(Text.FontSize * 0.16f);

    // The layout follows from the text, so it takes no part in comparisons.
    public bool Equals(TextSprite? other) => ReferenceEquals(this, other) || Text == other?.Text;

    public override int GetHashCode() => Text.GetHashCode();

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.Translate(Margin, Margin);
        Pen.OfThread.Write(canvas, Layout, Text.Outline);
    }
}
