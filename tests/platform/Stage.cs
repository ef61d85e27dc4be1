/*
 * Hosts a Runtime for tests, with a fixed seed and errors thrown, on a temporary folder that
 * Dispose deletes. Tests add nodes, feed Input and advance time with Step, in frames of 0.02
 * seconds; Stroke runs a frame after each move and after the release, so that input takes effect.
 * Restart builds a new Runtime from the same options, so what was written to the folder carries
 * over.
 */
using SkiaSharp;

namespace Vexmoor.Tests.Platform;

/// <summary>A bare runtime on a temporary folder, with no game in it.</summary>
public sealed class Stage : IDisposable
{
    public Stage(Func<RuntimeOptions, RuntimeOptions>? configure = null)
    {
        // Folder is already set here, because property initialisers run before the constructor's
        // body.
        var options = new RuntimeOptions(Folder) { ThrowOnError = true, Seed = 1, AwaitReplies = true };
        Runtime = new Runtime(configure?.Invoke(options) ?? options);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("vexmoor-").FullName;
    public Runtime Runtime { get; private set; }
    public InputRouter Input => Runtime.Input;

    public T Add<T>(T node) where T : Node => Runtime.Scenes.Stage.Add(node);

    public void Step(float seconds = 0.02f)
    {
        // Rounds to whole frames: 0.1 seconds gives 5, and less than half a frame gives none.
        for (int frames = (int)MathF.Round(seconds / 0.02f); frames > 0; frames--)
            Runtime.Step(0.02f);
    }

    /// <summary>Presses at the first point, moves through the others and releases.</summary>
    public void Stroke(params Vector2[] points)
    {
        foreach (var (index, point) in points.Index())
        {
            Input.Move(point);
            if (index == 0)
                Input.Press();
            Step();
        }

        Input.Release();
        Step();
    }

    /// <summary>The drawn colour at a point of the canvas.</summary>
    public SKColor ColorAt(float x, float y)
    {
        using var renderer = new Renderer();
        using var bitmap = new SKBitmap(270, 480);
        using var canvas = new SKCanvas(bitmap);
        renderer.Draw(Runtime, canvas, bitmap.Width, bitmap.Height);
        Vector2 pixel = Vector2.Transform(new Vector2(x, y), new Viewport(bitmap.Width, bitmap.Height).Matrix);
        return bitmap.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    public void Restart()
    {
        // The old runtime must let go of the folder before the new one opens it.
        Runtime.Dispose();
        Runtime = new Runtime(Runtime.Options);
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
