using System.Net;
using Microsoft.Extensions.Caching.Memory;
using Microsoft.Extensions.Logging;

namespace Vexmoor.Server;

/// <summary>
/// Tells the operator of a limit that trips, in one warning per sender and limit, and again only after a quiet spell:
/// a flood of refusals makes a line, never a line a request.
/// </summary>
/// <param name="limits">The quiet spell and the senders remembered; the defaults when none.</param>
internal sealed class LimitLog(ILogger<LimitLog> logger, ServerLimits? limits = null) : IDisposable
{
    private readonly TimeSpan quiet = (limits ?? new ServerLimits()).LogQuiet;

    // A crowd of senders makes a line each until this many are remembered; the oldest are then forgotten first.
    private readonly MemoryCache told = new(new MemoryCacheOptions { SizeLimit = (limits ?? new ServerLimits()).LoggedSenders });

    /// <summary>Warns that <paramref name="sender"/> has met <paramref name="limit"/>, unless it was told lately.</summary>
    /// <param name="limit">A short name for the limit, the first word of the line.</param>
    /// <param name="what">What the sender did and what the server does about it, ending the line.</param>
    public void Trip(string limit, IPAddress sender, string what)
    {
        if (IsNews((limit, sender)))
            logger.LogWarning("Limit {Limit}: {Sender} {What}.", limit, sender, what);
    }

    /// <summary>Warns of a limit that holds for everybody at once, such as the connections of the whole server.</summary>
    public void Trip(string limit, string what)
    {
        if (IsNews(limit))
            logger.LogWarning("Limit {Limit}: {What}.", limit, what);
    }

    private bool IsNews(object key)
    {
        // Alone, so that requests tripping the limit together make one line.
        lock (told)
        {
            if (told.TryGetValue(key, out _))
                return false;

            // A full memory refuses the entry until it has made room, and a sender that it cannot remember would be told of
            // at every request: such a one goes untold instead, as the crowd around it has been told of already.
            told.Set(key, true, new MemoryCacheEntryOptions { Size = 1, AbsoluteExpirationRelativeToNow = quiet });
            return told.TryGetValue(key, out _);
        }
    }

    public void Dispose() => told.Dispose();
}
