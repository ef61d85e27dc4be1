using System.Numerics;
using SkiaSharp;

namespace Vexmoor.Platform;

/// <summary>Draws a run's scene on a surface of any size, with bars where the shapes differ.</summary>
/// <param name="live">For a window: rather than stall a frame on many new pictures, let some appear a few frames later.</param>
public sealed class Renderer(bool live = false) : IDisposable
{
    private static readonly SKColor Bars = new(0x14, 0x0d, 0x22);
    private readonly Painter painter = new(live ? TimeSpan.FromMilliseconds(16) : TimeSpan.MaxValue);

    // For each parent of the screen's cover, the first child that is not hidden under it.
    private readonly Dictionary<Node, int> firstUncovered = [];

    /// <summary>Memory held by rasterised pictures and texts.</summary>
    public long CachedBytes => painter.CachedBytes;

    public void Draw(Runtime runtime, SKCanvas canvas, int width, int height)
    {
        runtime.MakeCurrent();
        runtime.Layouts.Flush();
        FindCovered();
        var viewport = new Viewport(width, height);
        canvas.Clear(Bars);
        painter.Begin(canvas, viewport);
        Draw(runtime.Scenes.Root, new DrawState { Matrix = viewport.Matrix, Zoom = 1, Alpha = 1 });
        painter.End();
    }

    /// <summary>Draws one frame without a window and writes it as a PNG.</summary>
    public void SavePng(Runtime runtime, string path, int width = 540, int height = 960)
    {
        using SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(runtime, surface.Canvas, width, height);
        Png.Save(surface, path);
    }

    /// <summary>Frees the pictures that have not been drawn for a while.</summary>
    public void DropIdlePictures() => painter.DropIdlePictures();

    public void Dispose() => painter.Dispose();

    private void FindCovered()
    {
        firstUncovered.Clear();
        for (Node? node = Run.Find<ScreenCover>()?.Node; node is { Shown: true, Parent: { } parent }; node = parent)
            firstUncovered[parent] = node.SiblingIndex;
    }

    private void Draw(Node node, DrawState state)
    {
        state.Alpha *= node.Alpha * node.Pose.Alpha;
        if (state.Alpha < 0.004f)
            return;
        state.Matrix = node.LocalMatrix(node.Pose) * state.Matrix;
        state.Zoom *= Math.Max(Math.Abs(node.Scale.X), Math.Abs(node.Scale.Y));
        state.Flash = Math.Max(state.Flash, node.Pose.Flash);
        node.Style(ref state);
        node.Draw(painter, state);
        if (node.Children.Count == 0)
            return;
        if (node.ClipsChildren)
            painter.PushClip(state.Matrix, node.Size);
        bool isList = node is Arrangement;
        for (int i = firstUncovered.GetValueOrDefault(node); i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true } child && !(isList && IsScrolledAway(child, state.Matrix)))
                Draw(child, state);
        }

        if (node.ClipsChildren)
            painter.PopClip();
    }

    /// <summary>Whether a list's entry, allowing for badges that overhang it, lies outside what can be seen.</summary>
    private bool IsScrolledAway(Node entry, in Matrix3x2 list) =>
        entry.Size != Vector2.Zero && !painter.IsVisible(entry.LocalMatrix(entry.Pose) * list, entry.Size + new Vector2(200));
}
