using System.Text.Json;
using SkiaSharp;

namespace Vexmoor.Platform;

/// <summary>One layer of a derived picture: another picture, cropped, placed, recoloured or with parts left out.</summary>
internal sealed record ArtLayer(string Art)
{
    public const float CanvasSide = 512;

    /// <summary>[x, y, width, height] in the source's units, or "portrait".</summary>
    public JsonElement Crop { get; init; }
    public float[] At { get; init; } = [0, 0, CanvasSide, CanvasSide];
    public float Round { get; init; }
    public Dictionary<string, string> Palette { get; init; } = [];
    public string[] Hide { get; init; } = [];

    public SKRect Target => Box(At);

    public static SKRect Box(IReadOnlyList<float> numbers) => SKRect.Create(numbers[0], numbers[1], numbers[2], numbers[3]);
}
