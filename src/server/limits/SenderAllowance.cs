using System.Net;
using System.Threading.RateLimiting;

namespace Vexmoor.Server;

/// <summary>
/// So many events per sender in a sliding window, such as new names; each sender has its own. An event is held while
/// the work that makes it runs, and counts only once that work has made it.
/// </summary>
/// <remarks>The window runs on the machine's clock: the framework's limiters take no other.</remarks>
internal sealed class SenderAllowance(int count, TimeSpan window) : IDisposable
{
    private const int Segments = 10;

    private readonly PartitionedRateLimiter<IPAddress> limiter = PartitionedRateLimiter.Create<IPAddress, IPAddress>(
        sender => RateLimitPartition.Get(sender, _ => new HeldWindow(count, window, Segments)));

    /// <summary>
    /// Holds one event of the sender's, to be kept once it has happened and disposed on every path. When the allowance
    /// is spent, the lease is not acquired and names the wait until the window frees one; when it is only held by work
    /// under way, it names none.
    /// </summary>
    public KeptOrGivenBack Hold(IPAddress sender) => (KeptOrGivenBack)limiter.AttemptAcquire(sender);

    public void Dispose() => limiter.Dispose();
}
