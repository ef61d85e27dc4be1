using System.Threading.RateLimiting;

namespace Vexmoor.Server;

/// <summary>One request's room in the body budget, which grows by a piece at a time and is given back whole.</summary>
/// <remarks>
/// The framework's leases cannot grow, so this one holds a lease for each piece of the body: a 2 MB body holds 64,
/// however many reads it came in.
/// </remarks>
internal sealed class BodyLease(ConcurrencyLimiter bytes, int budget) : IDisposable
{
    private readonly List<RateLimitLease> pieces = [];

    /// <summary>Takes <paramref name="count"/> more bytes; false when the budget has not that many left.</summary>
    public bool TryGrow(int count)
    {
        if (count > budget)
            return false;

        RateLimitLease lease = bytes.AttemptAcquire(count);
        if (!lease.IsAcquired)
        {
            lease.Dispose();
            return false;
        }

        pieces.Add(lease);
        return true;
    }

    public void Dispose()
    {
        pieces.ForEach(lease => lease.Dispose());
        pieces.Clear();
    }
}
