using System.Runtime.CompilerServices;

namespace Vexmoor.Tests.Game;

/// <summary>The game's models without its screens: a headless run on a temporary data folder, with a new account loaded.</summary>
public sealed class ModelRig : IDisposable
{
    public const string Account = "tester@example.org";
    public const string Password = "correct-horse";
    private const float FrameSeconds = 0.05f;

    private readonly Func<string, IStorageBackend>? backend;

    /// <param name="settings">Replaces the default settings; the hosts are always the rig's own.</param>
    /// <param name="backend">Replaces the database, given the data folder, at each start.</param>
    public ModelRig(GameSettings? settings = null, Func<string, IStorageBackend>? backend = null)
    {
        Settings = (settings ?? new()) with { WebHost = FakeTimeServer.Primary, FallbackTimePage = FakeTimeServer.Fallback };
        this.backend = backend;
        Boot();
        Save.SetZhangHao(Account, Password);
        Load();
    }

    public string DataDirectory { get; } = Directory.CreateTempSubdirectory("vexmoor-").FullName;
    public GameSettings Settings { get; }
    public FakeTimeServer Server { get; } = new();
    public Runtime Runtime { get; private set; } = null!;
    public ShuJuDate Save => ShuJuDate.Instance;
    public PlayerDataModel Player => PlayerDataModel.GetInstance();
    public TimeGetter Clock => TimeGetter.Instance;

    /// <summary>The enciphered save as the device holds it; empty when there is none.</summary>
    public string StoredSave
    {
        get => Store.Load(Account, "");
        set => Store.Save(Account, value);
    }

    /// <summary>Runs frames for this many real seconds; the time sources keep pace.</summary>
    public void Step(float seconds = FrameSeconds)
    {
        for (var frames = (int)MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Runtime.Step(FrameSeconds);
            Server.Now += (long)(FrameSeconds * 1000);
        }
    }

    /// <summary>Jumps the network clock to an instant, rounded down to a whole second, without any game time passing.</summary>
    public void SetClock(long instant)
    {
        Server.Now = instant;
        Server.Online = true;
        Refetch();
    }

    public void AdvanceClock(TimeSpan span) => SetClock(Server.Now + (long)span.TotalMilliseconds);

    /// <summary>Makes both time sources fail, so that the clock reads -1 until <see cref="SetClock"/>.</summary>
    public void GoOffline()
    {
        Server.Online = false;
        Refetch();
    }

    /// <summary>Has the clock ask its sources now.</summary>
    public void Refetch()
    {
        Runtime.NotifyFocus(true);
        AwaitClock();
    }

    /// <summary>Quits as a player would, which saves, and starts again after a time away.</summary>
    public void Restart(TimeSpan away = default)
    {
        Runtime.Quit();
        Crash(away);
    }

    /// <summary>Ends the run without a quit notice, so that nothing more is saved, and starts again.</summary>
    public void Crash(TimeSpan away = default)
    {
        Runtime.Dispose();
        Server.Now += (long)away.TotalMilliseconds;
        Boot();
        Save.LoadZhangHao();
        Load();
    }

    /// <summary>Edits the records, stores them and starts again, so that every model loads the edited state.</summary>
    public void Reload(Action<ShuJuDate> edit)
    {
        edit(Save);
        Save.SaveGame();
        Crash();
    }

    /// <summary>Whether a prompt on the screen holds this text.</summary>
    public bool Shows(string text) =>
        Runtime.Scenes.Root.Descendants(shownOnly: true).OfType<Label>().Any(label => label.Text.Contains(text));

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(DataDirectory, recursive: true);
    }

    // Found from this file, because the build folder need not lie inside the checkout.
    private static string ContentDirectory([CallerFilePath] string thisFile = "") => Path.GetFullPath("../../../content", thisFile);

    private void Boot()
    {
        Runtime = new Runtime(new RuntimeOptions(DataDirectory)
        {
            ContentDirectory = ContentDirectory(),
            Clock = Server.DeviceClock,
            HttpHandler = Server,
            StorageBackend = backend?.Invoke(DataDirectory),
            Seed = 1,
            ThrowOnError = true,
            AwaitReplies = true,
        });
        Run.Register(Settings);
        Runtime.Scenes.Register("Level", () => new Node().With(PersistentModels.Build(), PromptLayout.Build()));
        Scenes.Load("Level");
        Runtime.Step(0);
        AwaitClock();
    }

    private void Load()
    {
        Save.LoadGame();
        Save.SetZiDongSave(true);
    }

    private void AwaitClock()
    {
        // One frame for each source.
        Runtime.Step(0);
        Runtime.Step(0);
    }
}
