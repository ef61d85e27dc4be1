using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vexmoor.Tools;

/// <summary>Kills the real program at random moments, over and over on the same data folders, and loads what is left.</summary>
public sealed class KillsCommand : ICommand
{
    private const int Stage = 30;
    private static readonly TimeSpan OldestAllowed = TimeSpan.FromSeconds(60);
    private static readonly string Account = new JourneyOptions().Account;

    /// <summary>In a fight the records change all the time, so a save that stays the same has not been written.</summary>
    private static readonly PreparedSave Fighting = new("fighting", save =>
    {
        Saves.Mid.Apply(save);
        save.guanKaLevelDate.GuanKaLoad = Stage;
    });

    public string Usage => "kills [COUNT] [PUBLISHED]";

    public string Summary => "kills the real process at random moments: the save must load and be recent (Linux)";

    public int Run(string[] arguments)
    {
        int count = int.Parse(arguments.ElementAtOrDefault(0) ?? "200"), begun = 0;
        string program = PublishCommand.ProgramIn(arguments.ElementAtOrDefault(1));
        var ages = new ConcurrentBag<TimeSpan>();
        Workers.Run(() =>
        {
            using var folder = new ScratchFolder();
            using var display = new VirtualDisplay(400, 534);
            Journey.Write(Fighting, Now(folder.Path));
            while (Interlocked.Increment(ref begun) <= count)
            {
                ages.Add(PlayAndKill(program, folder.Path, display));
                ExpectToLoad(folder.Path);
            }
        });

        Console.WriteLine($"{ages.Count} kills, {ages.Count(age => age > TimeSpan.Zero)} of them after the title. " +
            $"Every save loaded; the oldest was {ages.Max().TotalSeconds:0.0} s old.");
        return ages.Max() <= OldestAllowed ? 0 : 1;
    }

    private static JourneyOptions Now(string dataDirectory) =>
        new() { DataDirectory = dataDirectory, Clock = new SteppedClock(DateTimeOffset.UtcNow) };

    /// <summary>Returns how much play the stored save was behind at the kill.</summary>
    private static TimeSpan PlayAndKill(string program, string folder, VirtualDisplay display)
    {
        // Most kills fall in the first seconds, when the stores are opened and recovered and saves come thick.
        TimeSpan life = TimeSpan.FromSeconds(Random.Shared.NextDouble() * (Random.Shared.Next(4) == 0 ? 90 : 10));
        using var copy = ScratchFolder.CopyOf(folder);
        using Journey twin = Journey.Fresh(Now(copy.Path)).EnterTitle().Wait(1);
        Node start = twin.Control("开始游戏");
        Sight? startButton = null;
        string? saved = null;
        var unsaved = new Stopwatch();

        using var game = new RealGame(program, folder, display);
        game.Within(life, () =>
        {
            if (unsaved.IsRunning && StoredSave.Text(folder, Account) is var text && text != saved)
            {
                saved = text;
                unsaved.Restart();
            }
            else if (!unsaved.IsRunning && game.FindWindow() && game.Shows(startButton ??= new Sight(twin, start, game.Viewport)))
            {
                game.Click(start.CanvasPosition);
                unsaved.Start();
            }

            return false;
        });
        TimeSpan age = unsaved.Elapsed;
        game.Kill();
        game.ExpectCleanLog();
        return age;
    }

    /// <summary>Loads a copy, which leaves the recovery of the folder itself to the next real start.</summary>
    private static void ExpectToLoad(string folder)
    {
        using var copy = ScratchFolder.CopyOf(folder);
        using Journey game = Journey.Fresh(Now(copy.Path)).EnterHub();
        if (ShuJuDate.Instance.IsZuDang || PlayerDataModel.guanKaLevel < Stage)
            throw new CommandException("A kill lost the save.");
    }
}
