using System.Net;
using System.Threading.RateLimiting;

namespace Vexmoor.Server;

/// <summary>So many events per sender in a sliding window, such as wrong passwords or new names; each sender has its own.</summary>
/// <remarks>The window runs on the machine's clock: the framework's limiters take no other.</remarks>
internal sealed class SenderAllowance(int count, TimeSpan window) : IDisposable
{
    private const int Segments = 10;

    private readonly PartitionedRateLimiter<IPAddress> limiter = PartitionedRateLimiter.Create<IPAddress, IPAddress>(
        sender => RateLimitPartition.GetSlidingWindowLimiter(sender, _ => new SlidingWindowRateLimiterOptions
        {
            PermitLimit = count,
            Window = window,
            SegmentsPerWindow = Segments,
            QueueLimit = 0,
        }));

    /// <summary>Asks without spending, so that a request can be refused before the work that would spend.</summary>
    public bool IsSpent(IPAddress sender)
    {
        using RateLimitLease lease = limiter.AttemptAcquire(sender, permitCount: 0);
        return !lease.IsAcquired;
    }

    public bool TrySpend(IPAddress sender) => TrySpend(sender, out _);

    /// <summary>False when spent, with the time until the window frees one.</summary>
    public bool TrySpend(IPAddress sender, out TimeSpan retryAfter)
    {
        using RateLimitLease lease = limiter.AttemptAcquire(sender);
        // The sliding window names no wait of its own; its spent permits come back a segment at a time.
        retryAfter = lease.TryGetMetadata(MetadataName.RetryAfter, out TimeSpan wait) ? wait : window / Segments;
        return lease.IsAcquired;
    }

    public void Dispose() => limiter.Dispose();
}
