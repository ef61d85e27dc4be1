/*
 * Draws lines and flat rectangles on a Skia canvas and narrows where drawing shows. Begin lends
 * the canvas and must come first; it clips to the visible canvas area, which its caller later ends
 * with a PopClip. Clips nest: a push saves the canvas and the pixel rectangle in step, and one
 * PopClip undoes one push. Code that moves the canvas into a node's units resets the matrix
 * afterwards, because PushClip hands over rectangles in pixels.
 */
using System.Numerics;
using SkiaSharp;

namespace Vexmoor.Platform;

/// <summary>What widgets draw with. Everything but flat colour and lines is a cached raster, so a frame is mostly plain copies.</summary>
public sealed partial class Painter : IDisposable
{
    private readonly SKPaint stroke = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint fill = new();
    private readonly SKPathBuilder outline = new();
    private readonly Stack<SKRect> clips = new();
    private SKCanvas canvas = null!;
    /// <summary>
    /// Encloses the current clip in pixels, so that IsVisible can test against it without asking
    /// the canvas.
    /// </summary>
    private SKRect clip;
    private Viewport viewport;

    // Left to itself, the library keeps to the oldest processors' instructions, at up to four times the cost.
    static Painter() => SKGraphics.Init();

    internal Painter(bool parallel) => (pictures, texts) = (new RasterCache(parallel), new RasterCache(parallel));

    /// <summary>Draws a line between two points in the node's units.</summary>
    public void DrawLine(Vector2 from, Vector2 to, float width, in DrawState state, Color color)
    {
        (stroke.Color, stroke.StrokeWidth) = (color.WithAlpha(color.A * state.Alpha).ToSkia(), width);
        Transform(state.Matrix);
        // Transform flips y, so negating it here too keeps the points y up.
        canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, stroke);
        canvas.ResetMatrix();
    }

    /// <summary>Limits drawing to the filled part of a rectangle, until <see cref="PopClip"/>.</summary>
    public void PushFill(in Matrix3x2 matrix, Vector2 size, FillMode mode, float amount)
    {
        if (mode is FillMode.Radial or FillMode.RadialReverse)
        {
            PushSector(matrix, size, mode == FillMode.Radial ? amount : -amount);
            return;
        }

        Vector2 part = size * (mode is FillMode.FromLeft or FillMode.FromRight ? new Vector2(amount, 1) : new Vector2(1, amount));
        // Moves the part from the centre to its edge: for 100 units from the left at 0.25, the
        // part is 25 wide and shifts by -37.5, covering -50 to -25.
        Vector2 shift = (size - part) / (mode is FillMode.FromLeft or FillMode.FromBottom ? -2 : 2);
        PushClip(Matrix3x2.CreateTranslation(shift) * matrix, part);
    }

    public void PushClip(in Matrix3x2 matrix, Vector2 size)
    {
        SaveClip();
        clip = SKRect.Intersect(clip, Bounds(matrix, size));
        canvas.ClipRect(clip);
    }

    public void PopClip()
    {
        clip = clips.Pop();
        canvas.Restore();
    }

    public void Dispose()
    {
        foreach (IDisposable part in (IDisposable[])[pictures, texts, paint, stroke, fill, outline])
            part.Dispose();
    }

    internal bool IsVisible(in Matrix3x2 matrix, Vector2 size) => Bounds(matrix, size).IntersectsWith(clip);

    internal void Begin(SKCanvas target, Viewport view)
    {
        (canvas, viewport, clip) = (target, view, SKRect.Create(view.Width, view.Height));
        clips.Clear();
        // Drops saves that an unfinished scene left on this canvas, to match the emptied stack.
        canvas.RestoreToCount(1);
        PushClip(view.Matrix, Viewport.CanvasSize);
    }

    private static SKRect Centred(Vector2 size) => SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);

    /// <summary>
    /// The upright pixel box around a centred, possibly turned rectangle: 100 by 40 turned a
    /// quarter gives 40 by 100.
    /// </summary>
    private static SKRect Bounds(in Matrix3x2 m, Vector2 size)
    {
        float x = (Math.Abs(m.M11) * size.X + Math.Abs(m.M21) * size.Y) / 2;
        float y = (Math.Abs(m.M12) * size.X + Math.Abs(m.M22) * size.Y) / 2;
        return new SKRect(m.M31 - x, m.M32 - y, m.M31 + x, m.M32 + y);
    }

    private void DrawFlat(Vector2 size, in DrawState state, Color color)
    {
        (fill.Color, fill.IsAntialias) = (color.WithAlpha(color.A * state.Alpha).ToSkia(), state.Matrix.M12 != 0);
        Transform(state.Matrix);
        canvas.DrawRect(Centred(size), fill);
        canvas.ResetMatrix();
    }

    private void PushSector(in Matrix3x2 matrix, Vector2 size, float turns)
    {
        // The rectangle in clip stays as it was, so IsVisible may accept what the sector hides.
        SaveClip();
        outline.MoveTo(0, 0);
        // Starts at the top and runs clockwise for positive turns, 0.25 being the top right
        // quarter. The diagonal plus 4 as diameter puts the arc beyond the corners.
        outline.ArcTo(Centred(new Vector2(size.Length() + 4)), -90, turns * 360, forceMoveTo: false);
        using SKPath sector = outline.Detach();
        Transform(matrix);
        canvas.ClipPath(sector);
        canvas.ResetMatrix();
    }

    private void SaveClip()
    {
        clips.Push(clip);
        canvas.Save();
    }

    /// <summary>Sets the canvas to the node's units, with y down as pictures have it.</summary>
    private void Transform(in Matrix3x2 m) => canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
}
