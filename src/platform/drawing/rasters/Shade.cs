using SkiaSharp;

namespace Vexmoor.Platform;

/// <summary>How a picture's colours are changed: tinted, washed towards white, or greyed out.</summary>
/// <param name="Flash">In steps, so that a fading flash reuses a few rasters.</param>
internal readonly record struct Shade(SKColor Tint, byte Flash, bool Dimmed)
{
    public static readonly Shade None = new(SKColors.White, 0, false);
    private const float FlashSteps = 8;

    public static Shade Of(Color tint, in DrawState state) =>
        new(tint.ToSkia().WithAlpha(255), (byte)MathF.Round(Math.Clamp(state.Flash, 0, 1) * FlashSteps), state.Dimmed);

    public SKColorFilter CreateFilter()
    {
        float flash = Flash / FlashSteps;
        float own = (Dimmed ? 0.2f : 1) * (1 - flash), grey = (Dimmed ? 0.17f : 0) * (1 - flash);
        var (r, g, b) = (Tint.Red / 255f, Tint.Green / 255f, Tint.Blue / 255f);
        return SKColorFilter.CreateColorMatrix((ReadOnlySpan<float>)
        [
            r * (own + grey), g * grey, b * grey, 0, flash,
            r * grey, g * (own + grey), b * grey, 0, flash,
            r * grey, g * grey, b * (own + grey), 0, flash,
            0, 0, 0, 1, 0,
        ]);
    }
}
