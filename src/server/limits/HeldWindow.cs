using System.Threading.RateLimiting;

namespace Vexmoor.Server;

/// <summary>
/// A sliding window whose permits are held while the work that would spend them runs, and then kept, which spends them,
/// or given back by disposing the lease: the window counts what was done, not what was tried.
/// </summary>
/// <remarks>
/// A held permit counts against the window as a spent one does, so that a burst sent at once gets no more than the
/// window's permits held. The framework's window limiter counts what is kept; its leases cannot give a permit back.
/// </remarks>
internal sealed class HeldWindow : ReplenishingRateLimiter
{
    private static readonly string[] RetryAfterName = [MetadataName.RetryAfter.Name];

    private readonly SlidingWindowRateLimiter window;
    private readonly TimeSpan segment;
    private readonly Lock gate = new();
    private int held;
    private bool disposed;

    public HeldWindow(int permits, TimeSpan length, int segments)
    {
        window = new SlidingWindowRateLimiter(new SlidingWindowRateLimiterOptions
        {
            PermitLimit = permits,
            Window = length,
            SegmentsPerWindow = segments,
            QueueLimit = 0,
            AutoReplenishment = false,
        });
        segment = length / segments;
    }

    public override TimeSpan? IdleDuration
    {
        get
        {
            lock (gate)
                return held == 0 ? window.IdleDuration : null;
        }
    }

    // The partitioned limiter that holds this one replenishes it.
    public override bool IsAutoReplenishing => false;

    public override TimeSpan ReplenishmentPeriod => window.ReplenishmentPeriod;

    public override bool TryReplenish() => window.TryReplenish();

    /// <summary>The window's statistics; its permits held are not yet taken from those available.</summary>
    public override RateLimiterStatistics? GetStatistics() => window.GetStatistics();

    /// <summary>
    /// A held permit, or a refusal: one that names a "Retry-After" when the window's permits are spent, and none when
    /// permits still held could yet come back.
    /// </summary>
    protected override RateLimitLease AttemptAcquireCore(int permitCount)
    {
        lock (gate)
        {
            long available = window.GetStatistics()!.CurrentAvailablePermits;
            if (available - held >= Math.Max(1, permitCount))
            {
                held += permitCount;
                return new Held(this, permitCount);
            }

            // A spent segment comes back whole as the window slides past it.
            return new Refused(available < Math.Max(1, permitCount) ? segment : null);
        }
    }

    protected override ValueTask<RateLimitLease> AcquireAsyncCore(int permitCount, CancellationToken cancellationToken) =>
        ValueTask.FromResult(AttemptAcquireCore(permitCount));

    protected override void Dispose(bool disposing)
    {
        if (!disposing)
            return;

        lock (gate)
        {
            disposed = true;
            window.Dispose();
        }
    }

    // A lease may end after the server has stopped, when nothing counts any more.
    private void End(int permitCount, bool kept)
    {
        lock (gate)
        {
            held -= permitCount;

            // Cannot fail: the permits held were available, and only this spends them.
            if (kept && permitCount > 0 && !disposed)
                window.AttemptAcquire(permitCount).Dispose();
        }
    }

    /// <summary>Permits held for work under way: <see cref="KeptOrGivenBack.Keep"/> spends them, disposing alone gives them back.</summary>
    private sealed class Held(HeldWindow limiter, int permitCount) : KeptOrGivenBack
    {
        private int ended;
        private bool keep;

        public override bool IsAcquired => true;

        public override IEnumerable<string> MetadataNames => [];

        public override void Keep() => keep = true;

        public override bool TryGetMetadata(string metadataName, out object? metadata)
        {
            metadata = null;
            return false;
        }

        protected override void Dispose(bool disposing)
        {
            if (Interlocked.Exchange(ref ended, 1) == 0)
                limiter.End(permitCount, keep);
        }
    }

    private sealed class Refused(TimeSpan? retryAfter) : KeptOrGivenBack
    {
        public override bool IsAcquired => false;

        public override IEnumerable<string> MetadataNames => retryAfter is null ? [] : RetryAfterName;

        public override void Keep()
        {
        }

        public override bool TryGetMetadata(string metadataName, out object? metadata)
        {
            metadata = retryAfter;
            return retryAfter is not null && metadataName == MetadataName.RetryAfter.Name;
        }
    }
}
