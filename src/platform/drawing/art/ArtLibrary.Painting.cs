/*
 * Paints a picture by following derived pictures down to the drawings they are made from. The
 * private Paint calls itself for each layer, clipping and moving the canvas, and passes the layers
 * met so far, innermost first, for the drawing to apply. Placement works out each move from SizeOf
 * and, for portrait crops, PortraitOf, which follows the same chain.
 */
using System.Text.Json;
using SkiaSharp;

namespace Vexmoor.Platform;

// Painting a drawing, or a derived picture layer by layer.
public sealed partial class ArtLibrary
{
    internal Vector2 SizeOf(string path) => files.TryGetValue(path, out SvgFile? file) ? file.Size : new(ArtLayer.CanvasSide);

    internal void Paint(string path, SKCanvas canvas, Vector2 size)
    {
        Vector2 scale = size / SizeOf(path);
        canvas.Scale(scale.X, scale.Y);
        Paint(path, canvas, []);
    }

    private void Paint(string path, SKCanvas canvas, ArtLayer[] outer)
    {
        if (files.TryGetValue(path, out SvgFile? file))
        {
            file.Paint(canvas, outer);
            return;
        }

        // Later layers cover earlier ones; an unknown path has none and paints nothing.
        foreach (ArtLayer layer in derived.GetValueOrDefault(path, []))
        {
            canvas.Save();
            using var frame = new SKRoundRect(layer.Target, layer.Round);
            // Must precede Concat, since the target is in this picture's units and not the
            // source's.
            canvas.ClipRoundRect(frame, antialias: true);
            canvas.Concat(Placement(layer));
            Paint(layer.Art, canvas, [layer, .. outer]);
            canvas.Restore();
        }
    }

    /// <summary>Maps a layer's source onto the canvas: a crop covers its target, a whole picture fits inside it.</summary>
    private SKMatrix Placement(ArtLayer layer)
    {
        Vector2 size = SizeOf(layer.Art);
        SKRect? crop = layer.Crop.ValueKind switch
        {
            JsonValueKind.Array => ArtLayer.Box(layer.Crop.Deserialize<float[]>()!),
            JsonValueKind.String => PortraitOf(layer.Art),
            _ => null,
        };
        SKRect from = crop ?? SKRect.Create(size.X, size.Y), to = layer.Target;
        float wide = to.Width / from.Width, high = to.Height / from.Height;
        // A whole 200 by 100 picture in a 512 square takes the smaller ratio, 2.56, and is 256
        // high; as a crop it takes 5.12 and the clip cuts the overhang.
        float scale = crop is null ? Math.Min(wide, high) : Math.Max(wide, high);
        return SKMatrix.CreateScaleTranslation(scale, scale, to.MidX - from.MidX * scale, to.MidY - from.MidY * scale);
    }

    private SKRect PortraitOf(string path)
    {
        if (files.TryGetValue(path, out SvgFile? file))
            return file.Portrait;
        // A derived picture's portrait is that of its first layer, moved to where the layer is
        // placed.
        return derived.TryGetValue(path, out ArtLayer[]? layers)
            ? Placement(layers[0]).MapRect(PortraitOf(layers[0].Art))
            : SKRect.Create(ArtLayer.CanvasSide, ArtLayer.CanvasSide);
    }
}
