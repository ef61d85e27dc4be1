using System.Net;
using System.Threading.RateLimiting;

namespace Vexmoor.Server;

/// <summary>
/// The bytes that the bodies being read and answered may hold together. A body takes its bytes as they come, so a slow
/// sender holds only what it has sent, and gives them back once its request has been answered.
/// </summary>
/// <remarks>Past the budget a request is refused rather than kept waiting, since bodies half read could wait on each other.</remarks>
internal sealed class BodyBudget(ServerLimits limits, LimitLog log) : IDisposable
{
    private readonly ConcurrencyLimiter bytes = new(new ConcurrencyLimiterOptions { PermitLimit = limits.BodyBytes, QueueLimit = 0 });

    /// <summary>Bytes for one piece of a body, or null when the budget is spent; the lease gives them back.</summary>
    public RateLimitLease? TryTake(IPAddress sender, int count)
    {
        RateLimitLease lease = bytes.AttemptAcquire(count);
        if (lease.IsAcquired)
            return lease;

        lease.Dispose();
        log.Trip("bodies", sender, $"is refused while the bodies being read hold {limits.BodyBytes} bytes");
        return null;
    }

    public void Dispose() => bytes.Dispose();
}
