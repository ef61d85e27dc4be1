using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;

namespace Vexmoor.Server;

/// <summary>
/// Turns to hash a password, which takes a core for a fifth of a second: a few at once for the whole server, in a line
/// where each sender holds a share of the places, and the senders whose checks keep failing one place among them all.
/// So neither one sender nor a crowd of them starves the other pages or each other, a sender alone uses every turn, and
/// a flood of wrong passwords waits behind the players whose passwords prove right and behind newcomers.
/// </summary>
/// <remarks>
/// A request waits first for one of its sender's places, which it holds until its hash is made; then, if its sender's
/// checks keep failing, for the failing senders' place; and then in the server's line, in order of arrival. The failing
/// senders' place is given back as soon as the turn is taken, so that their checks still use every turn that nobody else
/// wants. The framework's chained limiter would hold that lease with the others to the end, so the three limiters are
/// waited for here one after another.
/// </remarks>
internal sealed class HashTurns : IDisposable
{
    private readonly ServerLimits limits;
    private readonly PartitionedRateLimiter<IPAddress> shares;
    private readonly PartitionedRateLimiter<IPAddress> failing;
    private readonly ConcurrencyLimiter line;

    public HashTurns(ServerLimits limits, PasswordGuard standing)
    {
        this.limits = limits;

        // A sender's waiting requests each hold a connection of its own, so its connections bound them already.
        var share = new ConcurrencyLimiterOptions
        {
            PermitLimit = limits.HashesPerSender ?? limits.HashesAtOnce,
            QueueLimit = limits.ConnectionsPerSender,
        };
        shares = PartitionedRateLimiter.Create<IPAddress, IPAddress>(sender => RateLimitPartition.GetConcurrencyLimiter(sender, _ => share));

        // Each failing sender waits here with no more than its share, so the failing senders take the place in turn.
        var failingPlaces = new ConcurrencyLimiterOptions
        {
            PermitLimit = limits.FailingSendersInLine,
            QueueLimit = int.MaxValue,
            QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
        };
        failing = PartitionedRateLimiter.Create<IPAddress, bool>(sender => standing.KeepsFailing(sender)
            ? RateLimitPartition.GetConcurrencyLimiter(true, _ => failingPlaces)
            : RateLimitPartition.GetNoLimiter(false));

        // The line holds no more than the senders' shares, so it needs no bound of its own.
        line = new ConcurrencyLimiter(new ConcurrencyLimiterOptions
        {
            PermitLimit = limits.HashesAtOnce,
            QueueLimit = int.MaxValue,
            QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
        });
    }

    /// <summary>The end of a wait for a hash: <see cref="ServerLimits.HashWait"/> from now, or the client's leaving.</summary>
    public HashDeadline Deadline(CancellationToken gone) => new(limits.HashWait, gone);

    /// <summary>Runs <paramref name="hash"/> in a turn of <paramref name="sender"/>'s.</summary>
    /// <exception cref="LimitRefusal">No turn came before the deadline, or the sender has too many checks waiting.</exception>
    /// <exception cref="OperationCanceledException">The client has gone.</exception>
    public async Task<T> RunAsync<T>(IPAddress sender, Func<T> hash, HashDeadline deadline)
    {
        using RateLimitLease share = await WaitAsync(
            () => shares.AcquireAsync(sender, 1, deadline.Token), deadline, () => SendersOwn(sender));
        if (!share.IsAcquired)
        {
            throw new LimitRefusal("hashing", StatusCodes.Status429TooManyRequests, sender: sender,
                what: $"has {limits.ConnectionsPerSender} requests waiting for a turn to hash a password; more are answered 429 at once");
        }

        RateLimitLease turn;
        using (await WaitAsync(() => failing.AcquireAsync(sender, 1, deadline.Token), deadline, () => SendersOwn(sender)))
            turn = await WaitAsync(() => line.AcquireAsync(1, deadline.Token), deadline, Busy);

        using (turn)
            return hash();
    }

    /// <summary>The refusal of a request whose deadline passed while it waited behind the server's other checks.</summary>
    public LimitRefusal Busy() => new("hashing", StatusCodes.Status503ServiceUnavailable,
        what: $"every turn to hash a password was taken for {limits.HashWait.TotalSeconds} s; such waits are answered 503");

    public void Dispose()
    {
        line.Dispose();
        failing.Dispose();
        shares.Dispose();
    }

    // Its own checks, or those of other senders whose checks keep failing like its own, held the request back.
    private LimitRefusal SendersOwn(IPAddress sender) => new("hashing", StatusCodes.Status429TooManyRequests, sender: sender,
        what: $"has waited {limits.HashWait.TotalSeconds} s for a turn to hash a password, behind its own checks or, as its"
              + " checks keep failing, behind others'; it is answered 429");

    private static async Task<RateLimitLease> WaitAsync(
        Func<ValueTask<RateLimitLease>> acquire, HashDeadline deadline, Func<LimitRefusal> refusal)
    {
        try
        {
            return await acquire();
        }
        catch (OperationCanceledException) when (!deadline.Gone.IsCancellationRequested)
        {
            throw refusal();
        }
    }
}
