using System.Diagnostics;
using SkiaSharp;

namespace Vexmoor.Tools;

/// <summary>Times frames on a 540x960 raster surface and prints them beside the floor scene's.</summary>
public sealed class Meter : IDisposable
{
    public const int Width = 540;
    public const int Height = 960;
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 600;
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Width, Height));
    private readonly Renderer renderer = new(live: true);
    private readonly double floor;

    public Meter()
    {
        using var scene = new FloorScene();
        Figures figures = Measure(() => scene.Draw(surface.Canvas));
        floor = figures.Mean;
        Console.WriteLine($"{"",-34}{"ms",8}{"p99 ms",8}{"x floor",9}{"B/frame",9}{"logic ms",10}");
        Print("floor scene", figures, "");
    }

    /// <summary>Measures a journey's frames as they now run, with and without drawing.</summary>
    /// <param name="eachFrame">Input or upkeep to apply before every frame.</param>
    public void Frames(string name, Journey game, Action? eachFrame = null) => Frames(name, game.Runtime, () =>
    {
        eachFrame?.Invoke();
        game.Step();
    });

    public void Frames(string name, Runtime runtime, Action step)
    {
        Figures drawn = Measure(() =>
        {
            step();
            Draw(runtime);
        });
        Print(name, drawn, $"{Measure(step).Mean:0.000}");
    }

    /// <summary>Times something that happens once.</summary>
    public void Once(string name, Action action) => Console.WriteLine($"{name,-34}{Milliseconds(action),8:0.00}");

    /// <summary>Draws a frame, for a timing that must include rasterising what has just appeared.</summary>
    public void Draw(Runtime runtime) => renderer.Draw(runtime, surface.Canvas, Width, Height);

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
    }

    private static double Milliseconds(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static Figures Measure(Action frame)
    {
        for (int i = 0; i < WarmUpFrames; i++)
            frame();
        var times = new double[MeasuredFrames];
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < times.Length; i++)
            times[i] = Milliseconds(frame);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Array.Sort(times);
        return new Figures(times.Average(), times[times.Length * 99 / 100], allocated / times.Length);
    }

    private void Print(string name, Figures figures, string logic) =>
        Console.WriteLine($"{name,-34}{figures.Mean,8:0.00}{figures.Worst,8:0.00}{figures.Mean / floor,9:0.0}{figures.Bytes,9}{logic,10}");

    private sealed record Figures(double Mean, double Worst, long Bytes);
}
