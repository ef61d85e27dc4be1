/*
 * Holds a colour as four floats that may leave the range from 0 to 1 until ToSkia clamps them to
 * bytes. ToString and TryParse share one text form, four numbers parted by single spaces, and both
 * use the invariant culture whatever provider is passed, so saved text reads the same everywhere.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using SkiaSharp;

namespace Vexmoor.Platform;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1) : IParsable<Color>
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 0.92f, 0.016f);
    public static readonly Color Cyan = new(0, 1, 1);
    public static readonly Color Magenta = new(1, 0, 1);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>
    /// The share is not clamped, so a t outside 0 to 1 runs past the end colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color Parse(string s, IFormatProvider? provider) =>
        TryParse(s, provider, out Color color) ? color : throw new FormatException($"\"{s}\" is not a colour.");

    public static bool TryParse([NotNullWhen(true)] string? s, IFormatProvider? provider, out Color result)
    {
        // Null, a doubled space or a word that is no number each leave a NaN, which fails the
        // check below instead of throwing.
        float[] parts = [.. (s ?? "").Split(' ').Select(p => float.TryParse(p, CultureInfo.InvariantCulture, out float v) ? v : float.NaN)];
        bool valid = parts.Length == 4 && !parts.Any(float.IsNaN);
        result = valid ? new Color(parts[0], parts[1], parts[2], parts[3]) : default;
        return valid;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public override string ToString() => FormattableString.Invariant($"{R} {G} {B} {A}");

    public SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Adding a half rounds to the nearest byte, as the cast cuts off fractions: 0.5 becomes 128,
    /// and 1 becomes 255.5 and then 255.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
