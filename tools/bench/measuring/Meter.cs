namespace Vexmoor.Tools;

/// <summary>Times frames on a raster surface and on software OpenGL, beside the floor scene's, and collects other figures.</summary>
public sealed class Meter : IDisposable
{
    private const int RasterWarmUp = 300, GlWarmUp = 100, MeasuredFrames = 300, FramesPerFloor = 4;
    private readonly VirtualDisplay display = new(Easel.Width, Easel.Height);
    private readonly FloorScene floor = new();
    private readonly Report report = new();
    private readonly Easel raster, gl;
    private bool hasFloorRow;

    public Meter() => (raster, gl) = (new Easel(display.Name, openGl: false), new Easel(display.Name, openGl: true));

    internal string Display => display.Name;

    /// <summary>Measures a journey's frames as they now run.</summary>
    /// <param name="eachFrame">Input or upkeep to apply before every frame.</param>
    public void Frames(string name, Journey game, Action? eachFrame = null, FrameGoal? goal = null) =>
        Frames(name, game.Runtime, goal, () =>
        {
            eachFrame?.Invoke();
            game.Step();
        });

    public void Frames(string name, Runtime runtime, FrameGoal? goal, Action step)
    {
        if (!hasFloorRow)
            Measure("floor scene", null, () => { }, easel => easel.Draw(floor));
        hasFloorRow = true;
        Measure(name, goal, step, easel => easel.Draw(runtime));
    }

    /// <summary>Times something that happens once.</summary>
    public void Once(string name, Action action, double? atMost = null) => Figure(name, Timings.Of(action), "ms", atMost);

    public void Figure(string name, double value, string unit, double? atMost = null, double? atLeast = null) =>
        report.Figure(name, value, unit, atMost, atLeast);

    /// <summary>Draws a frame, for a timing that must include rasterising what has just appeared.</summary>
    public void Draw(Runtime runtime) => raster.Draw(runtime);

    public void Finish() => report.Finish();

    public void Dispose()
    {
        foreach (IDisposable part in (IDisposable[])[gl, raster, floor, display])
            part.Dispose();
    }

    private void Measure(string name, FrameGoal? goal, Action step, Func<Easel, Easel> draw)
    {
        // Copying a raster to the display is the same for every scene, and would only flatter the comparison.
        Sample onRaster = Take(step, () => draw(raster), () => raster.Draw(floor), RasterWarmUp, MeasuredFrames);
        int glFrames = goal is null ? MeasuredFrames / 3 : MeasuredFrames;
        Sample onGl = Take(step, () => draw(gl).Present(), () => gl.Draw(floor).Present(), GlWarmUp, glFrames);
        report.Frames(name, onRaster.Figures, onGl.Figures, onRaster.Logic, onRaster.Bytes, goal);
    }

    private static Sample Take(Action step, Action draw, Action drawFloor, int warmUpFrames, int count)
    {
        for (int i = 0; i < warmUpFrames; i++)
        {
            step();
            draw();
        }

        Timings logic = new(count), frames = new(count), floors = new(count);
        long allocated = 0;
        for (int i = 0; i < count; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            double stepped = Timings.Of(step);
            frames.Add(stepped + Timings.Of(draw));
            logic.Add(stepped);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;

            // The floor is drawn in between, so that a busy machine slows both alike.
            if (i % FramesPerFloor == 0)
                floors.Add(Timings.Of(drawFloor));
        }

        return new Sample(FrameFigures.Of(frames, floors), logic.Mean, allocated / count);
    }

    private sealed record Sample(FrameFigures Figures, double Logic, long Bytes);
}
