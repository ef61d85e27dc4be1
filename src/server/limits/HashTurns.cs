using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;

namespace Vexmoor.Server;

/// <summary>
/// Turns to hash a password, which takes a core for a fifth of a second: a few at once for the whole server and a small
/// share of them per sender, so that neither one sender nor a crowd of them can starve the other pages or each other.
/// </summary>
/// <remarks>
/// A request first waits for one of its sender's turns, and only then in the server's line: each sender holds at most
/// its share of places there, so that the line serves senders in turn, however many requests one of them sends.
/// </remarks>
internal sealed class HashTurns : IDisposable
{
    private readonly ServerLimits limits;
    private readonly PartitionedRateLimiter<IPAddress> perSender;
    private readonly PartitionedRateLimiter<IPAddress> server;
    private readonly PartitionedRateLimiter<IPAddress> turns;

    public HashTurns(ServerLimits limits)
    {
        this.limits = limits;

        // A sender's waiting requests each hold a connection of its own, so its connections bound them already.
        perSender = PartitionedRateLimiter.Create<IPAddress, IPAddress>(sender => RateLimitPartition.GetConcurrencyLimiter(
            sender, _ => new ConcurrencyLimiterOptions { PermitLimit = limits.HashesPerSender, QueueLimit = limits.ConnectionsPerSender }));

        // Its line holds no more than each sender's share, so it needs no bound of its own, and serves in order of arrival.
        var line = new ConcurrencyLimiterOptions
        {
            PermitLimit = limits.HashesAtOnce,
            QueueLimit = int.MaxValue,
            QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
        };
        server = PartitionedRateLimiter.Create<IPAddress, bool>(_ => RateLimitPartition.GetConcurrencyLimiter(true, _ => line));
        turns = PartitionedRateLimiter.CreateChained(perSender, server);
    }

    /// <summary>Runs <paramref name="hash"/> in a turn of <paramref name="sender"/>'s.</summary>
    /// <exception cref="LimitRefusal">No turn came within <see cref="ServerLimits.HashWait"/>.</exception>
    public async Task<T> RunAsync<T>(IPAddress sender, Func<T> hash)
    {
        using RateLimitLease? turn = await WaitAsync(sender);
        if (turn is not { IsAcquired: true })
            throw Refuse(sender);

        return hash();
    }

    /// <summary>The refusal of a request that has waited <see cref="ServerLimits.HashWait"/> for a hash.</summary>
    public LimitRefusal Refuse(IPAddress sender) =>
        new("hashing", StatusCodes.Status429TooManyRequests, limits.HashWait, sender,
            $"has waited {limits.HashWait.TotalSeconds} s for a turn to hash a password; it is answered 429");

    // Null when the deadline passed first.
    private async Task<RateLimitLease?> WaitAsync(IPAddress sender)
    {
        using var deadline = new CancellationTokenSource(limits.HashWait);
        try
        {
            return await turns.AcquireAsync(sender, cancellationToken: deadline.Token);
        }
        catch (OperationCanceledException)
        {
            return null;
        }
    }

    public void Dispose()
    {
        turns.Dispose();
        server.Dispose();
        perSender.Dispose();
    }
}
