using SkiaSharp;
using Vector3 = System.Numerics.Vector3;

namespace Vexmoor.Tools;

/// <summary>How a widget looks in a headless game, to recognise it in the real window.</summary>
internal sealed class Sight
{
    /// <summary>Pixels are compared in cells of this side, which forgives a presenter its own smoothing.</summary>
    private const int Cell = 4;
    private const int SameShade = 28;
    private readonly SKRectI area;
    private readonly List<Vector3> cells;
    private readonly float tolerance;

    /// <param name="tolerance">The share of the widget that may differ, as its corners do over moving scenery.</param>
    public Sight(Journey twin, Node widget, Viewport view, float tolerance = 0.2f)
    {
        using var picture = new SKBitmap(view.Width, view.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        using var renderer = new Renderer();
        renderer.Draw(twin.Runtime, canvas, view.Width, view.Height);

        Vector2 centre = Vector2.Transform(widget.CanvasPosition, view.Matrix), half = widget.Size * view.Scale / 2;
        area = SKRectI.Round(new SKRect(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y));
        area.Intersect(picture.Info.Rect);
        (cells, this.tolerance) = (CellsOf(picture), tolerance);
    }

    public bool IsIn(SKBitmap picture) =>
        CellsOf(picture).Zip(cells).Count(pair => Vector3.Distance(pair.First, pair.Second) > SameShade) <= tolerance * cells.Count;

    private List<Vector3> CellsOf(SKBitmap picture)
    {
        List<Vector3> shades = [];
        ReadOnlySpan<byte> pixels = picture.GetPixelSpan();
        for (int top = area.Top; top + Cell <= area.Bottom; top += Cell)
        {
            for (int left = area.Left; left + Cell <= area.Right; left += Cell)
            {
                Vector3 sum = default;
                for (int i = 0; i < Cell * Cell; i++)
                {
                    int at = (top + i / Cell) * picture.RowBytes + (left + i % Cell) * 4;
                    sum += new Vector3(pixels[at], pixels[at + 1], pixels[at + 2]);
                }

                shades.Add(sum / (Cell * Cell));
            }
        }

        return shades;
    }
}
