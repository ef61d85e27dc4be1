/*
 * Turns encoded bytes into a recorded picture that can be painted at any size. The bytes are tried
 * first as a bitmap and then as SVG text; what neither reader accepts, or what has no area, gives
 * null.
 */
using System.Text;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Vexmoor.Platform;

/// <summary>A picture that came from outside the game's own content.</summary>
internal sealed record DecodedSprite(SKPicture Picture) : Sprite
{
    private const int MaxSide = 4096;
    private static readonly SKSamplingOptions Unsmoothed = new(SKFilterMode.Nearest);
    private static readonly string[] SafeElements =
    [
        "svg", "g", "defs", "use", "path", "rect", "circle", "ellipse", "line", "polyline", "polygon",
        "linearGradient", "radialGradient", "stop", "clipPath",
    ];

    public override Vector2 NaturalSize => new(Picture.CullRect.Width, Picture.CullRect.Height);

    public static DecodedSprite? From(byte[] bytes) =>
        (FromBitmap(bytes) ?? FromSvg(bytes)) is { CullRect: { Width: > 0, Height: > 0 } } picture ? new(picture) : null;

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        // The divisions rely on From, which lets only positive sizes through. A 200 by 100 picture
        // painted at 100 by 100 is scaled by 0.5 and 1.
        canvas.Scale(size.X / NaturalSize.X, size.Y / NaturalSize.Y);
        canvas.DrawPicture(Picture);
    }

    private static SKPicture? FromBitmap(byte[] bytes)
    {
        using SKImage? image = bytes.Length == 0 ? null : SKImage.FromEncodedData(bytes);
        // A null image, from empty or undecodable bytes, fails this pattern just as one with a
        // side above 4096 does.
        if (image is not { Width: <= MaxSide, Height: <= MaxSide })
            return null;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(image.Width, image.Height)).DrawImage(image, 0, 0, Unsmoothed);
        return recorder.EndRecording();
    }

    private static SKPicture? FromSvg(byte[] bytes)
    {
        try
        {
            // An SVG can name files and addresses for its reader to open; only self-contained shapes are let through.
            using var reader = XmlReader.Create(new StringReader(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF')));
            XElement root = XElement.Load(reader);
            // Remove lists its matches before it detaches them, so the tree can be changed by its
            // own search; a dropped element takes its children along.
            root.Descendants().Where(element => !SafeElements.Contains(element.Name.LocalName)).Remove();
            root.DescendantsAndSelf().Attributes().Where(PointsOutside).Remove();
            return root.Name.LocalName == "svg" ? SvgFile.Record(root) : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// References within the document stay: an href such as "#a", or "url(#a)", which is blanked
    /// out before the search for any other "url(".
    /// </summary>
    private static bool PointsOutside(XAttribute attribute) => attribute.Name.LocalName == "href"
        ? !attribute.Value.StartsWith('#')
        : attribute.Value.Replace("url(#", "").Contains("url(", StringComparison.OrdinalIgnoreCase);
}
