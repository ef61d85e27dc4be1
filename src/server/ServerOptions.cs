using System.Net;

namespace Vexmoor.Server;

/// <summary>Where a <see cref="LocalServer"/> listens, where it keeps its data and which clock it follows.</summary>
public sealed record ServerOptions
{
    /// <summary>The folder of the database and the operator's files; created when absent.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The address to listen on, or several joined by ";". Port 0 picks a free port.</summary>
    public string Url { get; init; } = "http://127.0.0.1:0";

    /// <summary>The source of the time page, and of every expiry, interval and season.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>
    /// The time token's ten rows of five characters, one row per digit. Without it the server uses the data folder's
    /// "token-table.txt", or else <see cref="TimeToken.DefaultTable"/>.
    /// </summary>
    public IReadOnlyList<string>? TokenTable { get; init; }

    /// <summary>PBKDF2 rounds for new passwords. Each stored hash remembers its own count.</summary>
    public int HashIterations { get; init; } = 600_000;

    /// <summary>
    /// The proxies whose "X-Forwarded-For" names the client, and "X-Forwarded-Proto" its scheme. Requests from any other
    /// peer are the client, and their headers are ignored, so that nobody can pose as many players.
    /// </summary>
    public IReadOnlyList<IPAddress> TrustedProxies { get; init; } = [];

    /// <summary>The least time between two uploads, and between two downloads, of one account's save.</summary>
    public TimeSpan BackupInterval { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Replaces the setting of a file's mode, for tests of file systems that refuse one.</summary>
    public Action<string, UnixFileMode>? SetFileMode { get; init; }

    /// <summary>What the server allows each client, and all of them together.</summary>
    public ServerLimits Limits { get; init; } = new();

    /// <summary>A ceiling on the database file, in pages, that stands for a full disk.</summary>
    internal long? DiskPages { get; init; }

    /// <summary>What derives the passwords' digests; a test's own holds checks under way.</summary>
    internal IPasswordHasher Hasher { get; init; } = new Pbkdf2Hasher();
}
