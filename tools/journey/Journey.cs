using Vexmoor.Server;

namespace Vexmoor.Tools;

/// <summary>
/// The whole game without a window: stepped clock, seeded draws, a real server, and a pointer that goes through the hit test.
/// </summary>
public sealed partial class Journey : IDisposable
{
    /// <summary>A whole number of milliseconds, so that the network clock keeps pace with the server's.</summary>
    public const float FrameSeconds = 0.02f;
    public const string Password = "secret123";

    private readonly JourneyOptions options;
    private int launches;

    private Journey(JourneyOptions options)
    {
        this.options = options;
        DataDirectory = options.DataDirectory ?? Directory.CreateTempSubdirectory("vexmoor-").FullName;
        Server = options.Server ?? LocalServer.Start(new ServerOptions
        {
            DataDirectory = Path.Combine(DataDirectory, "server"),
            Clock = Clock,
            TokenTable = options.Settings.TokenTable,
            HashIterations = 10,
        });
        if (!options.WeekendEvent)
            Publish(RedPacketFile, "");
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public string DataDirectory { get; }
    public LocalServer Server { get; }
    public SteppedClock Clock => options.Clock;
    public TappedNetwork Network { get; } = new();
    public HeadlessHost Host { get; } = new();
    public Runtime Runtime { get; private set; } = null!;
    public string Scene => Runtime.Scenes.ActiveName;

    /// <summary>The first frame on a device that has never seen the game.</summary>
    public static Journey Fresh(JourneyOptions? options = null) => new Journey(options ?? new()).Launch();

    /// <summary>A logged-in player who has just reached the hub with a prepared save.</summary>
    /// <param name="edit">Further changes to the save's records, or to the device's stores, before the game starts.</param>
    public static Journey From(PreparedSave save, Action<ShuJuDate>? edit = null, JourneyOptions? options = null)
    {
        var journey = new Journey(options ?? new());
        journey.Prepare(save, edit);
        return journey.Launch().EnterHub();
    }

    /// <summary>Leaves a prepared save in a data folder without playing it.</summary>
    public static void Write(PreparedSave save, JourneyOptions options)
    {
        using var journey = new Journey(options);
        journey.Prepare(save, null);
    }

    /// <summary>Runs frames.</summary>
    public Journey Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (; frames > 0; frames--)
        {
            Clock.Advance(TimeSpan.FromMilliseconds(Math.Round(seconds * 1000)));
            Runtime.Step(seconds);
            Stepped?.Invoke();
        }

        return this;
    }

    /// <summary>Lets real seconds pass, frame by frame.</summary>
    public Journey Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, and fails if it does not in time.</summary>
    public Journey Until(Func<bool> condition, float seconds = 10, string what = "the condition")
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
            _ = waited < seconds ? Step() : throw Failure($"Waited {seconds} s for {what}.");
        return this;
    }

    public Journey UntilScene(string name, float seconds = 10) => Until(() => Scene == name, seconds, $"the scene {name}").Step();

    /// <summary>Makes the game's next draws return exactly these values.</summary>
    public Journey Draws(params ReadOnlySpan<double> values)
    {
        Runtime.Random.Script(values);
        return this;
    }

    /// <summary>Moves the world's clock on with no game time passing, and has the game ask the time again.</summary>
    public Journey Skip(TimeSpan span)
    {
        Clock.Advance(span);
        Runtime.NotifyFocus(true);
        return Step(3);
    }

    /// <summary>The window is minimised and restored; meanwhile the loop wakes now and then and catches up.</summary>
    public Journey Minimise(TimeSpan span)
    {
        TimeSpan wakeUp = TimeSpan.FromSeconds(0.2);
        var pacer = new FramePacer(Runtime, Clock);
        Runtime.NotifyFocus(false);
        for (; span > TimeSpan.Zero; span -= wakeUp)
        {
            Clock.Advance(wakeUp);
            pacer.CatchUp();
        }

        return Skip(TimeSpan.Zero);
    }

    /// <summary>The machine sleeps and wakes.</summary>
    public Journey Sleep(TimeSpan span)
    {
        Runtime.NotifyPause(true);
        Clock.Advance(span);
        Runtime.NotifyPause(false);
        return Skip(TimeSpan.Zero);
    }

    /// <summary>Closes the window, stays away, starts again and walks to the hub.</summary>
    public Journey Restart(TimeSpan away = default) => Relaunch(away).EnterHub();

    /// <summary>Closes the window, stays away, and runs the first frame of a new start.</summary>
    public Journey Relaunch(TimeSpan away = default)
    {
        Runtime.Quit();
        Runtime.Dispose();
        Clock.Advance(away);
        return Launch();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Network.Dispose();
        if (options.Server is null)
            Server.Dispose();
        if (options.DataDirectory is null)
            Directory.Delete(DataDirectory, recursive: true);
    }

    private Journey Launch()
    {
        Runtime = new Runtime(new RuntimeOptions(DataDirectory)
        {
            Clock = Clock,
            Seed = options.Seed + 1000 * launches++,
            Host = Host,
            HttpHandler = Network,
            ThrowOnError = true,
            AwaitReplies = true,
        });
        GameScenes.Start(Runtime, options.Settings with { EmbeddedServerAddress = Server.Address });
        return Step();
    }

    private void Prepare(PreparedSave prepared, Action<ShuJuDate>? edit)
    {
        Server.CreateAccount(options.Account, Password);
        Launch().Until(() => TimeGetter.Instance.Time != -1, what: "the network time");
        ShuJuDate save = ShuJuDate.Instance;
        save.SetZhangHao(options.Account, Password);
        save.LoadGame();
        prepared.Apply(save);
        edit?.Invoke(save);
        save.SaveGame();
        Runtime.Dispose();
    }
}
