namespace Vexmoor.Platform;

/// <summary>One run of the program: owns the scenes, clocks, random source, stores, requests and single instances.</summary>
/// <remarks>Static accessors such as <see cref="Time"/> only forward here, so a new runtime is a true restart.</remarks>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private bool disposed;

    /// <summary>Work that serves only what is seen, with the component that it belongs to.</summary>
    private readonly List<(Component Owner, Action Work)> beforeDrawing = [];

    public Runtime(RuntimeOptions options)
    {
        current = this;
        Options = options;
        OwnerOnly.CreateFolder(options.DataDirectory);
        Log = new LogBook(Path.Combine(options.DataDirectory, LogBook.FileName));
        Random = new RandomSource(options.Seed);
        Storage = OpenStorage(options);
        Vault = new CredentialVault(options.DataDirectory, options.UseKeyring);
        Web = new WebClient(options.HttpHandler, options.AwaitReplies);
        Art = ArtLibrary.For(Path.Combine(options.ContentDirectory, "art"));
        Scenes = new SceneHost(this);
        Input = new InputRouter(this);
    }

    /// <summary>The runtime that this thread is running.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime is running on this thread.");

    public RuntimeOptions Options { get; }
    public LogBook Log { get; }
    public RandomSource Random { get; }
    public DeviceStorage Storage { get; }
    public ArtLibrary Art { get; }
    public SceneHost Scenes { get; }
    public InputRouter Input { get; }

    /// <summary>Resource paths that were asked for and do not exist.</summary>
    public SortedSet<string> MissingResources { get; } = new(StringComparer.Ordinal);

    /// <summary>Set once the game or the host has asked to quit; the host then disposes the runtime.</summary>
    public bool IsQuitting { get; private set; }

    internal CredentialVault Vault { get; }
    internal WebClient Web { get; }
    internal FrameClock Clock { get; } = new();
    internal InstanceTable Instances { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal LayoutQueue Layouts { get; } = new();
    internal OverlapWorld Overlaps { get; } = new();

    /// <summary>Makes this the thread's runtime, for tests that hold two games at once.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame that lasted the given real time.</summary>
    public void Step(float seconds)
    {
        current = this;
        Clock.Advance(seconds);
        Web.DeliverReplies();
        Lifecycle.RunStarts();
        Layouts.Flush();
        Input.Dispatch();
        Lifecycle.RunUpdates();
        Scheduler.Run(Clock);
        Overlaps.Detect(Clock);
        Lifecycle.RunDestructions();
        Scenes.SwitchIfRequested();
        Lifecycle.RunStarts();
        Layouts.Flush();
        Storage.Tick(seconds);
    }

    /// <summary>Brings rows, columns and lists up to date now, for code that reads positions between frames.</summary>
    public void Arrange() => Layouts.Flush();

    /// <summary>
    /// Has work that serves only what is seen run before every frame that is drawn, while its owner is shown; frames that
    /// are never drawn, as in a minimised window or a run without one, go without it.
    /// </summary>
    public void BeforeDrawing(Component owner, Action work) => beforeDrawing.Add((owner, work));

    /// <summary>Readies the scene to be drawn as it now stands: its layout, and the work asked for by <see cref="BeforeDrawing"/>.</summary>
    public void PrepareDrawing()
    {
        current = this;
        Layouts.Flush();
        beforeDrawing.RemoveAll(static entry => entry.Owner.IsDestroyed);
        for (int i = 0; i < beforeDrawing.Count; i++)
        {
            if (beforeDrawing[i].Owner.IsEnabled)
                Guard(beforeDrawing[i].Work);
        }

        Layouts.Flush();
    }

    /// <summary>Tells the game that the frame loop is about to stand still, or has just run again.</summary>
    public void NotifyPause(bool paused) => Notify(component => component.OnPause(paused));

    public void NotifyFocus(bool focused) => Notify(component => component.OnFocus(focused));

    /// <summary>Tells the game that the run ends. Only the first call counts.</summary>
    public void Quit()
    {
        if (IsQuitting)
            return;
        IsQuitting = true;
        Notify(component => component.OnQuit());
    }

    /// <summary>Closes the stores without a quit notice, as a crash would after the last flush.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        Web.Dispose();
        Storage.Dispose();
        if (current == this)
            current = null;
    }

    private DeviceStorage OpenStorage(RuntimeOptions options)
    {
        IStorageBackend backend = options.StorageBackend ?? new SqliteBackend(
            Path.Combine(options.DataDirectory, "device.db"), message => Log.Write(new LogEntry(LogLevel.Warning, message)), options.SetFileMode);
        try
        {
            return new DeviceStorage(backend);
        }
        catch
        {
            backend.Dispose();
            throw;
        }
    }

    /// <summary>Runs game code so that its failure is logged and does not stop the loop.</summary>
    internal static void Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception error) when (!Current.Options.ThrowOnError)
        {
            LogFailure(error);
        }
    }

    internal static void Guard(Action action) => Guard(action, static run => run());

    /// <summary>Guards a component's update as <see cref="Guard{T}"/> does, without a delegate: it runs hundreds of times a frame.</summary>
    internal static void Update(Component component)
    {
        try
        {
            component.OnUpdate();
        }
        catch (Exception error) when (!Current.Options.ThrowOnError)
        {
            LogFailure(error);
        }
    }

    private static void LogFailure(Exception error) => Current.Log.Write(new LogEntry(LogLevel.Error, error.Message, error.ToString()));

    private void Notify(Action<Component> notice)
    {
        current = this;
        Lifecycle.Broadcast(notice);
    }
}
