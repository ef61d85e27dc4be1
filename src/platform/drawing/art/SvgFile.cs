using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Vexmoor.Platform;

/// <summary>A drawing on the disk. Only its root element is read until it is painted.</summary>
internal sealed class SvgFile(string path)
{
    private readonly Lazy<(SKRect View, SKRect? Portrait)> header = new(() => ReadHeader(path));

    public Vector2 Size => new(header.Value.View.Width, header.Value.View.Height);

    public SKRect Portrait => header.Value.Portrait ?? SKRect.Create(Size.X, Size.Y);

    public static SKPicture? Record(XElement root)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(root.ToString(SaveOptions.DisableFormatting)) is not { } picture)
            return null;
        // The parser owns its picture; recording it again gives us one that outlives the parser.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    /// <summary>Paints it in its own units, changed by the layers that led here, innermost first.</summary>
    public void Paint(SKCanvas canvas, IReadOnlyList<ArtLayer> layers)
    {
        XElement root = XElement.Parse(layers.Aggregate(File.ReadAllText(path), Recolour));
        root.Descendants().Where(e => e.Attribute("id") is { } id && layers.Any(layer => layer.Hide.Contains(id.Value))).Remove();
        root.SetAttributeValue("width", Size.X);
        root.SetAttributeValue("height", Size.Y);
        using SKPicture picture = Record(root) ?? throw new InvalidDataException($"{path} is not a drawing.");
        canvas.DrawPicture(picture);
    }

    private static string Recolour(string text, ArtLayer layer)
    {
        if (layer.Palette.Count == 0)
            return text;
        // One pass, so that a palette may swap two colours.
        string colours = string.Join('|', layer.Palette.Keys.Select(Regex.Escape));
        return Regex.Replace(text, $"(?:{colours})(?![0-9a-fA-F])", match => layer.Palette[match.Value]);
    }

    private static (SKRect, SKRect?) ReadHeader(string path)
    {
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        return (Box(reader.GetAttribute("viewBox")) ?? throw new InvalidDataException($"{path} has no viewBox."),
            Box(reader.GetAttribute("data-portrait")));
    }

    private static SKRect? Box(string? numbers) => numbers is null
        ? null
        : ArtLayer.Box([.. numbers.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))]);
}
