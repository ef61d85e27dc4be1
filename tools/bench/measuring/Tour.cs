/*
 * Measures how long first visits to scenes stall and lack pictures, and the memory in use at the
 * end. Take starts the bench again as a separate process; there Run draws either the floor scene
 * or a walk through the game and writes the result to standard output as JSON, which Take reads
 * back. During the walk each step of the journey calls Watch, which draws, keeps the pace and
 * updates the last of the arrivals. Now reduces those to first visits.
 */
using System.Diagnostics;
using System.Text.Json;
using Vexmoor.Desktop;

namespace Vexmoor.Tools;

/// <summary>Visits every scene in a new process, in which no code has run yet and nothing is cached.</summary>
internal sealed class Tour
{
    public const string Option = "--tour";
    private const int FramesWatched = 20;
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / 60);
    private readonly List<Arrival> arrivals = [];
    private readonly Stopwatch frame = new(), sinceShown = new();
    private readonly Easel easel;
    private int framesInScene;

    private Tour(Easel easel) => this.easel = easel;

    /// <param name="dataDirectory">The save to play; null to draw only the floor scene.</param>
    public static Result Take(string display, bool openGl, string? dataDirectory)
    {
        string[] arguments = [typeof(Tour).Assembly.Location, "bench", Option, display, $"{openGl}", dataDirectory ?? ""];
        using Process process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Read before waiting: a child whose pipe is full would block and never exit. Its output
        // must hold nothing but the JSON.
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? JsonSerializer.Deserialize<Result>(output)! : throw new CommandException("The tour failed.");
    }

    /// <summary>The new process's side of <see cref="Take"/>.</summary>
    public static void Run(string[] arguments)
    {
        NativeHeap.KeepSmall();
        using var easel = new Easel(arguments[0], bool.Parse(arguments[1]));
        var tour = new Tour(easel);
        Console.WriteLine(JsonSerializer.Serialize(arguments[2] == "" ? tour.DrawFloor() : tour.Walk(arguments[2])));
    }

    /// <summary>
    /// Drops the first arrival, whose first frame came before the frame clock was started, and
    /// keeps the earliest of each scene, so that returns to the hub do not count.
    /// </summary>
    private Result Now() => new(Environment.WorkingSet / 1048576.0, [.. arrivals.Skip(1).DistinctBy(arrival => arrival.Scene)]);

    private Result DrawFloor()
    {
        using var floor = new FloorScene();
        for (int i = 0; i < 60; i++)
            easel.Draw(floor).Present();
        return Now();
    }

    private Result Walk(string dataDirectory)
    {
        using Journey game = Journey.Fresh(new JourneyOptions { DataDirectory = dataDirectory });
        game.Host.MemoryReleaser = easel.Renderer.ReleaseUnusedMemory;
        // Has to come before EnterTitle, or the steps taken there would go unwatched.
        game.Stepped += () => Watch(game);
        game.EnterTitle().Step(FramesWatched).EnterHub().Step(FramesWatched);
        Landmark[] miniGames = [Landmark.Tooth, Landmark.Hair, Landmark.Dig, Landmark.CodeChest, Landmark.ClawAndWheel];
        // Wrapped in functions, so that each scene is entered in the loop below rather than while
        // the list is built.
        Func<Journey>[] entrances =
        [
            .. miniGames.Select(entrance => (Func<Journey>)(() => game.EnterMiniGame(entrance))),
            game.EnterCatch,
            () => game.OpenCaveLobby().EnterCave(),
        ];
        foreach (Func<Journey> enter in entrances)
        {
            enter().Step(FramesWatched);
            Scenes.Load(SceneNames.Hub);
            game.Step(FramesWatched);
        }

        game.EnterStage(55).Step(FramesWatched).Click("地图").UntilScene(SceneNames.Hub).Step(FramesWatched);
        return Now();
    }

    /// <summary>Draws the loading screen and a scene's first frames at the window's pace, and the rest only now and then.</summary>
    private void Watch(Journey game)
    {
        if (arrivals.Count == 0 || arrivals[^1].Scene != game.Scene)
        {
            arrivals.Add(new Arrival(game.Scene, 0, 0));
            framesInScene = 0;
        }

        bool isWatched = framesInScene++ < FramesWatched || game.Scene == SceneNames.Loading;
        // framesInScene has been raised by now: frames 1 to 20 are drawn, then 30, 40 and so on,
        // but the loading screen in full.
        if (isWatched || framesInScene % 10 == 0)
            easel.Draw(game.Runtime).Present();
        if (framesInScene == 1)
            sinceShown.Restart();
        if (isWatched)
        {
            Arrival arrival = arrivals[^1];
            bool hasHoles = easel.Renderer.IsRasterising && framesInScene <= FramesWatched;
            // The stall is the time since the last Watch ended, so it holds the step, any scene
            // building in it and this drawing. Pictures still missing 50 ms after the first frame
            // give a PopIn of 66.7, since they can appear no sooner than the next frame.
            arrivals[^1] = arrival with
            {
                Stall = Math.Max(arrival.Stall, frame.Elapsed.TotalMilliseconds),
                PopIn = hasHoles ? (sinceShown.Elapsed + FrameTime).TotalMilliseconds : arrival.PopIn,
            };
            // A frame of 10 ms sleeps for another 6.7, and one slower than 16.7 not at all.
            Thread.Sleep(TimeSpan.FromTicks(Math.Max(0, (FrameTime - frame.Elapsed).Ticks)));
        }

        // Restarted after the sleep, so that the pause does not count towards the next stall.
        frame.Restart();
    }

    /// <summary>In milliseconds: a scene's longest frame, its building included, and how long it lacked pictures.</summary>
    public sealed record Arrival(string Scene, double Stall, double PopIn);

    public sealed record Result(double Megabytes, List<Arrival> Arrivals);
}
