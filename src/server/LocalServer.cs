using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Vexmoor.Server;

/// <summary>The game's web host: clock, accounts, backups, leaderboards and broadcasts, served from one data folder.</summary>
public sealed class LocalServer : IDisposable
{
    private readonly Database database;
    private readonly Registrations? registrations;
    private readonly HashTurns? hashTurns;
    private readonly PasswordProofs? passwords;
    private readonly AccountStore accounts;
    private readonly WebApplication app;
    private bool disposed;

    private LocalServer(ServerOptions options, bool standAlone)
    {
        if (LimitChecks.Contradiction(options.Limits) is { } contradiction)
            throw new ArgumentException(contradiction);

        DataDirectory = Path.GetFullPath(options.DataDirectory);
        TimeProvider clock = options.Clock;
        var files = WritableFolder.Open(DataDirectory, () => OperatorFiles.Open(DataDirectory, clock));
        var token = new TimeToken(options.TokenTable ?? files.ReadLines(TimeToken.FileName) ?? TimeToken.DefaultTable);

        ServerLimits limits = options.Limits;
        IReadOnlyList<IPAddress> proxies = TrustedProxies.Of(options.TrustedProxies);
        database = WritableFolder.Open(DataDirectory, () => new Database(Path.Combine(DataDirectory, "server.db"), options.SetFileMode));
        try
        {
            app = BuildHost(options, proxies, standAlone);
            var log = app.Services.GetRequiredService<LimitLog>();
            var guard = new PasswordGuard(limits, clock, log);
            hashTurns = new HashTurns(limits, guard);
            passwords = new PasswordProofs(limits, clock, hashTurns, guard, options.Hasher, options.HashIterations);
            accounts = new AccountStore(database, passwords);
            registrations = new Registrations(limits, database, log);
            if (database.ModeRefusal is { } refusal)
                app.Logger.LogWarning("{Refusal}", refusal);

            app.Services.GetRequiredService<ConnectionLimits>().Watch();

            // A request meets the limits in this order, each once. Kestrel has bounded its connection, the server's count and
            // its sender's, and its headers before; the page meets the body budget and its body's limit as it reads the
            // body, then the account's wrong passwords and the sender's new accounts.
            LimitRefusal.Answer(app); // each refusal below becomes its status, Retry-After and log line
            app.Use(ConnectionPlace.Track); // which connections are being served, for the choice of one to make room
            app.TrustProxies(proxies); // who the sender is; a proxy's request that names nobody is refused
            guard.Watch(app); // a sender past its wrong passwords, before its body is read
            app.UseRequestTimeouts(); // the deadline of an upload's wait for its turn
            app.Use(app.Services.GetRequiredService<UploadTurns>().Wait); // one large body per sender at a time

            var players = new Players(accounts, guard, registrations);
            app.MapText("/time.asp", () => Reply.Number(clock.GetUtcNow().ToUnixTimeSeconds()));
            new AccountPages(players, new Captchas(clock, limits)).Map(app);
            new BackupPages(players, new BackupStore(database, clock, options.BackupInterval, limits, log), limits).Map(app);
            new BoardPages(players, new BoardStore(database), token, clock).Map(app);
            new BroadcastPage(files, accounts, clock, app.Logger).Map(app);
            new FilePages(files).Map(app);
            if (options.DiskPages is { } pages)
                database.LimitPages(pages);
        }
        catch
        {
            // Inside the game the process lives on, and must not keep the file open or a change to it half made.
            Release();
            throw;
        }
    }

    /// <summary>The address being served, with its real port and without a final slash: "http://127.0.0.1:40213".</summary>
    public string Address { get; private set; } = "";

    /// <summary>The folder of the operator's files. An edit there shows in the next reply.</summary>
    public string DataDirectory { get; }

    /// <summary>The database, for tests whose disk fills up or turns read-only while the server runs.</summary>
    internal Database Data => database;

    /// <summary>Starts a silent server inside this process and returns once it answers.</summary>
    /// <exception cref="IOException">The address is taken, or the data folder cannot be written.</exception>
    public static LocalServer Start(ServerOptions options) => Start(options, standAlone: false);

    /// <summary>Registers an account without a captcha. False when it exists already.</summary>
    public bool CreateAccount(string account, string password)
    {
        var credentials = new Credentials(account, password, IPAddress.None);
        if (!credentials.AreWellFormed)
            throw new ArgumentException("The account name or the password is empty, too long or holds a separator.");

        return Task.Run(() => accounts.TryCreateAsync(credentials)).GetAwaiter().GetResult();
    }

    /// <summary>Finishes the requests under way, frees the port and closes the database.</summary>
    public void Dispose()
    {
        if (disposed)
            return;

        disposed = true;
        Await(() => app.StopAsync());
        Release();
    }

    /// <summary>A stand-alone server also reports its faults on the console and stops on the process's signals.</summary>
    internal static LocalServer Start(ServerOptions options, bool standAlone)
    {
        var server = new LocalServer(options, standAlone);
        try
        {
            Await(() => server.app.StartAsync());
            server.Address = server.app.Urls.First();
            return server;
        }
        catch
        {
            server.Dispose();
            throw;
        }
    }

    private void Release()
    {
        // A start that failed part way has made only some of these.
        if (app is not null)
            Await(() => app.DisposeAsync().AsTask());
        database.Dispose();
        registrations?.Dispose();
        passwords?.Dispose();
        hashTurns?.Dispose();
    }

    internal void WaitForShutdown() => app.WaitForShutdown();

    // The caller may be a frame loop whose synchronisation context cannot run continuations while it waits here.
    private static void Await(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    private WebApplication BuildHost(ServerOptions options, IReadOnlyList<IPAddress> proxies, bool standAlone)
    {
        ServerLimits limits = options.Limits;

        // The empty builder reads no configuration and watches no files, which keeps a start to a few milliseconds.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = DataDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(options.Url).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = limits.MaxFormBytes;
            ConnectionLimits.Apply(kestrel, limits, proxies);
        });
        builder.Services.AddSingleton(limits).AddSingleton<LimitLog>().AddSingleton<ConnectionLimits>()
            .AddSingleton<BodyBudget>().AddSingleton<UploadTurns>();
        builder.Services.AddRequestTimeouts();

        // A connection reads ahead of its request up to this much, even while its request waits at a gate.
        builder.Services.Configure<SocketTransportOptions>(sockets => sockets.MaxReadBufferSize = limits.ReadAheadBytes);
        builder.Services.AddRoutingCore();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));
        if (standAlone)
        {
            // Kestrel warns of each connection past its cap; the limits' own log tells of a crowd once.
            builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning)
                .AddFilter("Microsoft.AspNetCore.Server.Kestrel.Connections", LogLevel.Error);
        }
        else
            builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();

        return builder.Build();
    }
}
