namespace Vexmoor.Server;

/// <summary>Every number with which the server holds back a client, in one place that an operator can set.</summary>
/// <remarks>Each value is a switch of the stand-alone server, named after it: <c>--wrong-passwords 10</c>.</remarks>
public sealed record ServerLimits
{
    /// <summary>
    /// The live captchas that one sender holds; past them its oldest goes. A classroom behind one address logs in at
    /// once, while a guess that names no captcha of its sender still never passes.
    /// </summary>
    public int CaptchasPerSender { get; init; } = 64;

    /// <summary>The senders that hold captchas at once; past them the one whose newest is oldest loses them.</summary>
    public int CaptchaSenders { get; init; } = 2500;

    /// <summary>How long a captcha serves when it leads to no success.</summary>
    public TimeSpan CaptchaLifetime { get; init; } = TimeSpan.FromMinutes(10);

    /// <summary>
    /// The wrong passwords for one account from one sender in <see cref="WrongPasswordWindow"/>, checks under way
    /// included, before that sender is refused for that account.
    /// </summary>
    public int WrongPasswords { get; init; } = 10;

    /// <summary>
    /// The wrong passwords from one sender for all accounts together, checks under way included: room for a classroom
    /// of fifty whose games each send their burst of seven at once.
    /// </summary>
    public int WrongPasswordsPerSender { get; init; } = 500;

    public TimeSpan WrongPasswordWindow { get; init; } = TimeSpan.FromMinutes(10);

    /// <summary>
    /// The password hashes made at once, for checks and new accounts together: half the processor's cores, so that the
    /// other pages always find a core free.
    /// </summary>
    public int HashesAtOnce { get; init; } = Math.Max(1, Environment.ProcessorCount / 2);

    /// <summary>
    /// The hashes that one sender's requests make, or wait for at the head of the server's line, at once; its other
    /// requests wait behind other senders'. By default as many as <see cref="HashesAtOnce"/>, so that a sender alone uses
    /// every turn.
    /// </summary>
    public int? HashesPerSender { get; init; }

    /// <summary>
    /// The places in the hashing line that the senders whose wrong passwords outnumber their right ones hold among them
    /// all, so that the others' checks go first while every turn that nobody else wants still hashes theirs.
    /// </summary>
    public int FailingSendersInLine { get; init; } = 1;

    /// <summary>How long a request may wait for its password to be hashed before it is answered 429.</summary>
    public TimeSpan HashWait { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>
    /// How long a password proven right is taken as right without hashing it again, so that the game's burst of requests,
    /// each with the password, costs one hash.
    /// </summary>
    public TimeSpan RightPasswordMemory { get; init; } = TimeSpan.FromMinutes(5);

    /// <summary>The right passwords remembered at once; past them, a new one waits until the least lately used are forgotten.</summary>
    public int RightPasswordsRemembered { get; init; } = 10_000;

    /// <summary>The accounts that one sender makes a day, by registering or by claiming a free name.</summary>
    public int NewAccountsPerDay { get; init; } = 10;

    /// <summary>The free names that one sender registers a day by a first upload, within <see cref="NewAccountsPerDay"/>.</summary>
    public int FreeNamesPerDay { get; init; } = 5;

    /// <summary>
    /// The database's size past which no account or free name is made. Existing accounts keep saving: a save replaces
    /// the last, so they grow it little.
    /// </summary>
    public long DiskBudgetBytes { get; init; } = 4L << 30;

    /// <summary>
    /// The downloads remembered while the disk refuses to record them, so that a save is still served but not twice within
    /// its interval; past them, a download is answered 507 as the disk's other writes are.
    /// </summary>
    public int DownloadsRemembered { get; init; } = 10_000;

    /// <summary>The largest body of the save pages. A late game's save takes under 300 KB once url-encoded.</summary>
    public int MaxSaveBytes { get; init; } = 2 << 20;

    /// <summary>The largest body of the hero page. One hero's record takes under 50 KB.</summary>
    public int MaxHeroBytes { get; init; } = 256 << 10;

    /// <summary>
    /// The largest body of every other page: a form of short fields. The game's longest, a score's upload, comes to under
    /// 3.7 KB even with the longest account, password and name that the server takes, each written in Chinese.
    /// </summary>
    public int MaxFormBytes { get; init; } = 4 << 10;

    /// <summary>
    /// How long the body of a form may take to come whole. The game sends one in a packet; at Kestrel's own least pace a
    /// form held one byte short would hold its bytes for over a minute.
    /// </summary>
    public TimeSpan FormBodyTime { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The bytes that the bodies being read and answered hold together, each as much as it has sent; past them a request
    /// is answered 503. Each sender sends one save or hero record at a time, the others from there waiting their turn, and
    /// holds in bodies still coming at most this divided by one more than the senders sending bodies; past that its
    /// request is answered 429.
    /// </summary>
    public int BodyBytes { get; init; } = 64 << 20;

    /// <summary>
    /// The pace in bytes a second below which a save or hero record is broken off, once it has had its grace. A late
    /// game's save comes within a minute and a quarter even so.
    /// </summary>
    public int MinUploadRate { get; init; } = 4 << 10;

    /// <summary>How long a save or hero record may come before <see cref="MinUploadRate"/> is asked of it.</summary>
    public TimeSpan UploadGrace { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>
    /// The connections that one address holds open: room for a classroom of fifty whose games each open seven at once.
    /// A trusted proxy has no such cap.
    /// </summary>
    public int ConnectionsPerSender { get; init; } = 500;

    /// <summary>
    /// The connections open at once, from everybody; by default half the process's file handles, at most 10,000. Past
    /// nine tenths of it, the address holding the most gives up its oldest to each newcomer.
    /// </summary>
    public int? MaxConnections { get; init; }

    /// <summary>
    /// The share of <see cref="MaxConnections"/>, in percent, past which each newcomer takes the place of a connection of the
    /// address holding the most; the rest stays for the newcomers that come in while places are given up.
    /// </summary>
    public int CrowdedConnectionsPercent { get; init; } = 90;

    /// <summary>
    /// The connections that Kestrel lets in above <see cref="MaxConnections"/>, in percent of it and at least one: room for
    /// those closing once they have given up their place, and for the trusted proxies', which have no cap of their own.
    /// </summary>
    public int ClosingConnectionsPercent { get; init; } = 10;

    /// <summary>How long a connection may wait idle for its next request, or for its first.</summary>
    public TimeSpan IdleTimeout { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>How long a request's headers may take to come.</summary>
    public TimeSpan HeadersTimeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// What a connection reads ahead of its request, even while the request waits its turn. Every connection may hold
    /// this much, so it stays small: uploads queued behind their senders' turns held 750 MB at 64 KB.
    /// </summary>
    public int ReadAheadBytes { get; init; } = 16 << 10;

    /// <summary>
    /// How long an upload waits for its sender's turn before it is answered 429: a save queued behind a body that trickles
    /// in at the least pace would otherwise wait for minutes, unanswered.
    /// </summary>
    public TimeSpan UploadTurnWait { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>The wait that "Retry-After" names when an upload finds its sender's turns or the bodies' budget taken.</summary>
    public TimeSpan BusyRetryAfter { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>How long the log keeps quiet of a sender and limit, or of a limit of the whole server, once it has told of it.</summary>
    public TimeSpan LogQuiet { get; init; } = TimeSpan.FromMinutes(10);

    /// <summary>
    /// The senders and limits that the log remembers having told of; past them, the oldest are forgotten first, and a crowd
    /// larger still goes untold, as the log has told of the crowd already.
    /// </summary>
    public int LoggedSenders { get; init; } = 10_000;
}
