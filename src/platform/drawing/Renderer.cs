using System.Diagnostics;
using System.Numerics;
using SkiaSharp;

namespace Vexmoor.Platform;

/// <summary>Draws a run's scene on a surface of any size, with bars where the shapes differ.</summary>
/// <param name="live">For a window: new pictures are painted by several threads, and those that take too long appear later.</param>
public sealed class Renderer(bool live = false) : IDisposable
{
    private const int IdleFrames = 5 * 60 * 60;

    /// <summary>How long a frame waits for its new pictures.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(25);

    /// <summary>How long the old scene may stand in the window, building included, for the new one to appear whole.</summary>
    private static readonly TimeSpan SceneChange = TimeSpan.FromMilliseconds(75);

    private static readonly SKColor Bars = new(0x14, 0x0d, 0x22);
    private readonly Painter painter = new(parallel: live);

    // For each parent of the screen's cover, the first child that is not hidden under it.
    private readonly Dictionary<Node, int> firstUncovered = [];
    private readonly Stopwatch sinceLastFrame = new();
    private string lastScene = "";
    private int framesPrepared;

    /// <summary>Memory held by rasterised pictures and texts.</summary>
    public long CachedBytes => painter.CachedBytes;

    /// <summary>Whether pictures are still being painted, which the last frame went without.</summary>
    public bool IsRasterising => painter.IsRasterising;

    public void Draw(Runtime runtime, SKCanvas canvas, int width, int height)
    {
        runtime.PrepareDrawing();
        FindCovered();
        var viewport = new Viewport(width, height);
        framesPrepared = runtime.Scenes.Prepared is null ? 0 : framesPrepared + 1;
        // The frame that built the coming scene has done enough.
        if (live && framesPrepared == 2)
            Rehearse(runtime.Scenes.Prepared!, canvas, viewport);
        DrawScene(runtime.Scenes.Root, canvas, viewport);
        // A frame that comes a little late looks better than one with holes in it.
        TimeSpan spare = runtime.Scenes.ActiveName == lastScene ? TimeSpan.Zero : SceneChange - sinceLastFrame.Elapsed;
        if (painter.AwaitMissed(spare > Patience ? spare : Patience))
            DrawScene(runtime.Scenes.Root, canvas, viewport);
        lastScene = runtime.Scenes.ActiveName;
        painter.EndFrame();
        sinceLastFrame.Restart();
    }

    /// <summary>Draws one frame without a window and writes it as a PNG.</summary>
    public void SavePng(Runtime runtime, string path, int width = 540, int height = 960)
    {
        using SKSurface surface = SKSurface.Create(new SKImageInfo(width, height));
        Draw(runtime, surface.Canvas, width, height);
        Png.Save(surface, path);
    }

    /// <summary>Frees the pictures that have not been drawn for a while, and what was left over from reading the drawings.</summary>
    public void ReleaseUnusedMemory()
    {
        painter.DropIdlePictures(IdleFrames);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    public void Dispose() => painter.Dispose();

    private void FindCovered()
    {
        firstUncovered.Clear();
        for (Node? node = Run.Find<ScreenCover>()?.Node; node is { Shown: true, Parent: { } parent }; node = parent)
            firstUncovered[parent] = node.SiblingIndex;
    }

    /// <summary>Draws the coming scene where the real one will cover it, so that its pictures are painted while it waits.</summary>
    private void Rehearse(Node scene, SKCanvas canvas, Viewport viewport)
    {
        DrawScene(scene, canvas, viewport);
        painter.ForgetMissed();
    }

    private void DrawScene(Node root, SKCanvas canvas, Viewport viewport)
    {
        canvas.Clear(Bars);
        painter.Begin(canvas, viewport);
        Draw(root, new DrawState { Matrix = viewport.Matrix, Zoom = Vector2.One, Alpha = 1 });
        painter.PopClip();
    }

    private void Draw(Node node, DrawState state)
    {
        state.Alpha *= node.Alpha * node.Pose.Alpha;
        if (state.Alpha < 0.004f)
            return;
        state.Matrix = node.LocalMatrix(node.Pose) * state.Matrix;
        state.Zoom *= Vector2.Abs(node.Scale);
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
