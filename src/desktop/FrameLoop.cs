using System.Diagnostics;

namespace Vexmoor.Desktop;

/// <summary>Runs the game at up to 60 frames a second, focused or not, and draws it unless the window is minimised.</summary>
internal sealed class FrameLoop(Runtime runtime, GameWindow window)
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);
    private static readonly TimeSpan MinimisedWakeUp = TimeSpan.FromSeconds(0.2);
    private readonly EventPump events = new(runtime, window);
    private readonly FramePacer pacer = new(runtime, TimeProvider.System);
    private volatile bool stopping;

    /// <summary>May be called from any thread.</summary>
    public void Stop() => stopping = true;

    public void Run()
    {
        try
        {
            RunFrames();
        }
        catch (Exception error)
        {
            // A failure outside the game's components, as in drawing, ends the program, but not before it has saved.
            runtime.Log.Write(new LogEntry(LogLevel.Error, error.Message, error.ToString()));
            runtime.Quit();
            runtime.Storage.Flush();
            throw;
        }

        runtime.Quit();
    }

    private void RunFrames()
    {
        var watch = Stopwatch.StartNew();
        TimeSpan due = TimeSpan.Zero;
        while (!stopping && !runtime.IsQuitting)
        {
            events.Drain();
            pacer.CatchUp();
            bool visible = !window.IsMinimised;
            if (visible)
                window.Draw(runtime);
            due += visible ? FrameTime : MinimisedWakeUp;
            if (due - watch.Elapsed is { Ticks: > 0 } spare)
                Thread.Sleep(spare);
            else
                due = watch.Elapsed;
        }
    }
}
