/*
 * Starts the program as a process of its own on a virtual display and measures from outside how
 * soon it draws and how much processor time it takes. A second journey, on a copy of the same
 * save, stands at the title and tells how the start button looks and where to click. The save must
 * be written before it is copied and before the program starts.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Vexmoor.Tools;

/// <summary>The real program, with its server and its sound: its start, and its processor use in a fight.</summary>
public sealed class ProgramBench : IBench
{
    // The runtime optimises the code of a new situation for some seconds.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(7), Watched = TimeSpan.FromSeconds(6);

    private static readonly PreparedSave Fighting = new("fighting", save =>
    {
        Saves.Late.Apply(save);
        save.guanKaLevelDate.GuanKaLoad = 55;
    });

    public void Run(Meter meter)
    {
        using var folder = new ScratchFolder();
        var options = new JourneyOptions { DataDirectory = folder.Path, Clock = new SteppedClock(DateTimeOffset.UtcNow) };
        Journey.Write(Fighting, options);
        using var copy = ScratchFolder.CopyOf(folder.Path);
        using Journey twin = Journey.Fresh(options with { DataDirectory = copy.Path }).EnterTitle().Wait(1);
        Node start = twin.Control("开始游戏");

        // The game takes nine tenths of the height, which makes its window 540x960.
        using var display = new VirtualDisplay(800, 1067);
        // Started before the process, so that the figure includes launching it.
        var watch = Stopwatch.StartNew();
        using var game = new RealGame(Path.Combine(AppContext.BaseDirectory, "Vexmoor"), folder.Path, display);
        game.Until(() => IsLit(display), "the first frame");
        meter.Figure("program's start to its first frame", watch.Elapsed.TotalMilliseconds, "ms", atMost: 1500);

        game.Until(game.FindWindow, "the window");
        var startButton = new Sight(twin, start, game.Viewport);
        game.Until(() => game.Shows(startButton), "the title");
        game.Click(start.CanvasPosition);
        meter.Figure("program fighting in its window", ShareOfCore(game), "% of a core");
        game.Minimise();
        meter.Figure("program fighting minimised", ShareOfCore(game), "% of a core", atMost: 3);
    }

    /// <summary>
    /// One captured pixel, halfway across the display, decides: anything but black counts as the
    /// first frame.
    /// </summary>
    private static bool IsLit(VirtualDisplay display)
    {
        using SKBitmap spot = display.Capture(SKRectI.Create(400, 500, 1, 1));
        return spot.GetPixel(0, 0) != SKColors.Black;
    }

    /// <summary>
    /// Processor time used over time watched: 3 s within 6 s make 50, and several busy threads can
    /// pass 100. The settling sleep comes first, so that the work set off by the click before it
    /// stays mostly out of the figure.
    /// </summary>
    private static double ShareOfCore(RealGame game)
    {
        Thread.Sleep(Settling);
        TimeSpan before = game.ProcessorTime;
        Thread.Sleep(Watched);
        return 100 * (game.ProcessorTime - before) / Watched;
    }
}
