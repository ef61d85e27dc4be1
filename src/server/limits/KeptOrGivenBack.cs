using System.Threading.RateLimiting;

namespace Vexmoor.Server;

/// <summary>A lease whose permits are spent once <see cref="Keep"/> is called, and given back when it is disposed without.</summary>
internal abstract class KeptOrGivenBack : RateLimitLease
{
    /// <summary>Spends the permits at disposal, as the work that they were held for was done.</summary>
    public abstract void Keep();
}
