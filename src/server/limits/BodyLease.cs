using System.Net;
using System.Threading.RateLimiting;

namespace Vexmoor.Server;

/// <summary>
/// One request's room in the body budget, and in its sender's part of it while the body is coming, which grows by a piece
/// at a time and is given back whole.
/// </summary>
/// <remarks>
/// The framework's leases cannot grow, so this one holds a lease for each piece of the body: a 2 MB body holds 64,
/// however many reads it came in.
/// </remarks>
internal sealed class BodyLease(ConcurrencyLimiter bytes, BodyShares shares, IPAddress sender, int budget) : IDisposable
{
    private readonly List<RateLimitLease> pieces = [];
    private long taken;

    /// <summary>The sender's part when its last piece did not fit it, or null when the whole budget was short.</summary>
    public long? ShareSpent { get; private set; }

    /// <summary>Takes <paramref name="count"/> more bytes; false when the sender's part or the budget has not that many left.</summary>
    public bool TryGrow(int count)
    {
        if (count > budget)
            return false;

        if (!shares.TryTake(sender, count, out long share))
        {
            ShareSpent = share;
            return false;
        }

        RateLimitLease lease = bytes.AttemptAcquire(count);
        if (!lease.IsAcquired)
        {
            lease.Dispose();
            shares.Give(sender, count);
            return false;
        }

        pieces.Add(lease);
        taken += count;
        return true;
    }

    /// <summary>
    /// The body has come whole: its bytes leave the sender's part, which bounds what a sender has still to send, and stay
    /// in the budget until the request has been answered.
    /// </summary>
    public void Arrived()
    {
        if (taken > 0)
            shares.Give(sender, taken);
        taken = 0;
    }

    public void Dispose()
    {
        pieces.ForEach(lease => lease.Dispose());
        pieces.Clear();
        if (taken > 0)
            shares.Give(sender, taken);
        taken = 0;
    }
}
