/*
 * Turns a tint, a flash strength and a dimmed flag into a colour matrix, and keeps it for the next
 * equal request. The cache owns its filters: a caller must not dispose one, nor hold it across a
 * later Get, which may empty the cache.
 */
using SkiaSharp;

namespace Vexmoor.Platform;

/// <summary>Colour filters for tinted, flashing and greyed pictures, made once per setting.</summary>
internal sealed class TintFilters : IDisposable
{
    private const int FlashSteps = 16;
    private const int Limit = 1024;
    private readonly Dictionary<(uint Tint, int Flash, bool Dimmed), SKColorFilter> filters = [];

    public SKColorFilter? Get(Color tint, float flash, bool dimmed)
    {
        if (tint is { R: 1, G: 1, B: 1 } && flash <= 0 && !dimmed)
            return null;
        // Rounding up keeps a faint flash visible: 0.01 becomes step 1 of 16. Alpha is left out,
        // so fading needs no new filters.
        var key = ((uint)tint.WithAlpha(1).ToSkia(), (int)MathF.Ceiling(Math.Clamp(flash, 0, 1) * FlashSteps), dimmed);
        if (filters.TryGetValue(key, out SKColorFilter? filter))
            return filter;
        if (filters.Count >= Limit)
            Dispose();
        return filters[key] = Create(tint, key.Item2 / (float)FlashSteps, dimmed);
    }

    public void Dispose()
    {
        foreach (SKColorFilter filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }

    private static SKColorFilter Create(Color tint, float flash, bool dimmed)
    {
        // Dimmed without flash, pure red becomes 0.37, 0.17, 0.17; flash then moves each channel
        // towards white.
        float own = (dimmed ? 0.2f : 1) * (1 - flash), grey = (dimmed ? 0.17f : 0) * (1 - flash);
        var (r, g, b, _) = tint;
        return SKColorFilter.CreateColorMatrix(
        [
            r * (own + grey), g * grey, b * grey, 0, flash,
            r * grey, g * (own + grey), b * grey, 0, flash,
            r * grey, g * grey, b * (own + grey), 0, flash,
            0, 0, 0, 1, 0,
        ]);
    }
}
