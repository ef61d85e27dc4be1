using System.Collections.Concurrent;
using SkiaSharp;

namespace Vexmoor.Platform;

/// <summary>The system's bold Chinese font, with fallbacks for the characters that it lacks.</summary>
public static class Fonts
{
    private static readonly Lazy<SKTypeface?> Chinese = new(() => Match('汉'));
    private static readonly ConcurrentDictionary<int, Glyph> Glyphs = new();

    public static bool HasChinese => Chinese.Value is not null;

    internal static Glyph GlyphOf(int character) => Glyphs.GetOrAdd(character, Measure);

    private static SKTypeface? Match(int character) =>
        SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-CN"], character);

    private static Glyph Measure(int character)
    {
        const float Size = 100;
        using var font = new SKFont(Chinese.Value ?? SKTypeface.Default, Size) { LinearMetrics = true, Hinting = SKFontHinting.None };
        if (font.GetGlyph(character) == 0 && Match(character) is { } fallback)
            font.Typeface = fallback;
        ushort id = font.GetGlyph(character);
        return new Glyph(font.Typeface, id, font.MeasureText([id]) / Size);
    }

    /// <summary>A character's shape; the advance is for a font of size 1.</summary>
    internal sealed record Glyph(SKTypeface Face, ushort Id, float Advance)
    {
        public bool IsBold { get; } = Face.IsBold;
    }
}
