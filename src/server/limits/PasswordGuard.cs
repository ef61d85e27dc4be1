using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace Vexmoor.Server;

/// <summary>
/// Counts wrong passwords per account and sender, and per sender across all accounts with a looser cap, so that one
/// player's typing never refuses another behind the same address. A check under way counts as a wrong password until
/// it proves right, so that a burst sent at once gets no more than its allowance hashed.
/// </summary>
/// <remarks>
/// The framework's window limiters cannot give a permit back, and a right password must give its place back: an
/// honest burst of uploads would otherwise spend the allowance that typing mistakes have. The windows run on the
/// server's clock. The same tallies tell the hashing which senders' checks keep failing.
/// </remarks>
internal sealed class PasswordGuard(ServerLimits limits, TimeProvider clock, LimitLog log)
{
    /// <summary>The mark of a page that checks a password.</summary>
    public static readonly object Page = new PasswordPage();

    private readonly Dictionary<(IPAddress Sender, string? Account), Tally> tallies = [];
    private readonly Lock gate = new();
    private int talliesAtLastSweep;

    /// <summary>Refuses a sender that has spent its allowance across all accounts before its request is read.</summary>
    public void Watch(WebApplication app) => app.Use((context, next) =>
    {
        if (context.GetEndpoint()?.Metadata.GetMetadata<PasswordPage>() is null)
            return next(context);

        IPAddress sender = Senders.Of(context);
        lock (gate)
        {
            if (RetryAfter(sender, account: null, underWay: false) is { } wait)
                throw Refuse(sender, account: null, wait);
        }

        return next(context);
    });

    /// <summary>
    /// Whether the sender's wrong passwords in the window outnumber those of its passwords that a hash proved right: a
    /// sender that has shown nothing yet, or more right than wrong, does not.
    /// </summary>
    public bool KeepsFailing(IPAddress sender)
    {
        lock (gate)
        {
            if (!tallies.TryGetValue((sender, null), out Tally? tally))
                return false;

            tally.Forget(clock.GetUtcNow() - limits.WrongPasswordWindow);
            return tally.Failures.Count > tally.Proofs.Count;
        }
    }

    /// <summary>Counts a password of the sender's that a hash of its own proved right, while its check is under way.</summary>
    /// <remarks>A remembered or shared proof costs the sender nothing, so it shows nothing either.</remarks>
    public void Proven(IPAddress sender)
    {
        lock (gate)
        {
            if (!tallies.TryGetValue((sender, null), out Tally? tally))
                return;

            // More than the wrong passwords that the sender may have would never be outnumbered, so the oldest go.
            if (tally.Proofs.Count >= limits.WrongPasswordsPerSender)
                tally.Proofs.Dequeue();
            tally.Proofs.Enqueue(clock.GetUtcNow());
        }
    }

    /// <summary>Runs the check if the allowance holds room for one more wrong password, and counts it if it is one.</summary>
    /// <exception cref="LimitRefusal">The account's or the sender's allowance is spent, or held by checks under way.</exception>
    public async Task<PlayerReply> CheckAsync(Credentials player, Func<Credentials, Task<PlayerReply>> check)
    {
        IPAddress sender = player.Sender;
        lock (gate)
        {
            if (RetryAfter(sender, player.Account, underWay: true) is { } wait)
                throw Refuse(sender, player.Account, wait);

            if (RetryAfter(sender, account: null, underWay: true) is { } senderWait)
                throw Refuse(sender, account: null, senderWait);

            TallyOf(sender, player.Account).UnderWay++;
            TallyOf(sender, null).UnderWay++;
        }

        var reply = PlayerReply.Malformed;
        try
        {
            return reply = await check(player);
        }
        finally
        {
            lock (gate)
            {
                End(sender, player.Account, reply);
                End(sender, null, reply);
            }
        }
    }

    private LimitRefusal Refuse(IPAddress sender, string? account, TimeSpan wait)
    {
        // The line names no account: the log tells of attacks, not of whom a player is.
        var (limit, what) = account is null
            ? ("passwords-per-sender",
                $"has sent {limits.WrongPasswordsPerSender} wrong passwords, or checks under way, for all accounts; all are answered 429")
            : ("passwords",
                $"has sent {limits.WrongPasswords} wrong passwords, or checks under way, for one account; it is answered 429 for that one");
        var refusal = new LimitRefusal(limit, StatusCodes.Status429TooManyRequests, wait, sender, what);
        refusal.Tell(log);
        return refusal;
    }

    // Null while the allowance has room; else how long until it may. The caller holds the gate, as for the others below.
    private TimeSpan? RetryAfter(IPAddress sender, string? account, bool underWay)
    {
        if (!tallies.TryGetValue((sender, account), out Tally? tally))
            return null;

        DateTimeOffset now = clock.GetUtcNow();
        tally.Forget(now - limits.WrongPasswordWindow);
        var allowed = account is null ? limits.WrongPasswordsPerSender : limits.WrongPasswords;
        if (tally.Failures.Count + (underWay ? tally.UnderWay : 0) < allowed)
            return null;

        // Checks under way end within the time that one may wait for its hash.
        return tally.Failures.Count >= allowed ? tally.Failures.Peek() + limits.WrongPasswordWindow - now : limits.HashWait;
    }

    private Tally TallyOf(IPAddress sender, string? account)
    {
        if (!tallies.TryGetValue((sender, account), out Tally? tally))
        {
            Sweep();
            tallies.Add((sender, account), tally = new Tally());
        }

        return tally;
    }

    private void End(IPAddress sender, string? account, PlayerReply reply)
    {
        Tally tally = tallies[(sender, account)];
        tally.UnderWay--;
        if (reply == PlayerReply.WrongPassword)
            tally.Failures.Enqueue(clock.GetUtcNow());
        else if (tally.IsEmpty)
            tallies.Remove((sender, account));
    }

    // Each sender holds a bounded number of tallies; those of senders who stopped go once their window has passed.
    private void Sweep()
    {
        if (tallies.Count < Math.Max(1024, talliesAtLastSweep * 2))
            return;

        DateTimeOffset since = clock.GetUtcNow() - limits.WrongPasswordWindow;
        foreach (var (key, tally) in tallies)
        {
            tally.Forget(since);
            if (tally.IsEmpty)
                tallies.Remove(key);
        }

        talliesAtLastSweep = tallies.Count;
    }

    /// <summary>The wrong passwords in the window and, for a sender's own, the right ones hashed, oldest first; and the checks under way.</summary>
    private sealed class Tally
    {
        public Queue<DateTimeOffset> Failures { get; } = new();

        public Queue<DateTimeOffset> Proofs { get; } = new();

        public int UnderWay { get; set; }

        public bool IsEmpty => UnderWay == 0 && Failures.Count == 0 && Proofs.Count == 0;

        public void Forget(DateTimeOffset since)
        {
            Forget(Failures, since);
            Forget(Proofs, since);
        }

        private static void Forget(Queue<DateTimeOffset> times, DateTimeOffset since)
        {
            while (times.TryPeek(out DateTimeOffset oldest) && oldest <= since)
                times.Dequeue();
        }
    }

    private sealed class PasswordPage;
}
