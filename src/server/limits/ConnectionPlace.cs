using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Http;

namespace Vexmoor.Server;

/// <summary>
/// A connection as <see cref="SenderConnections"/> counts it: whether a request of it is being served, and whether it
/// has been chosen to make room. Its requests reach it as a feature of their connection.
/// </summary>
internal sealed class ConnectionPlace(ConnectionContext connection)
{
    private readonly Lock gate = new();
    private int requests;
    private int waiting;

    /// <summary>Chosen to make room for a newcomer; it closes at once, or after the request being served.</summary>
    public bool IsEvicted { get; private set; }

    /// <summary>Made room by closing at once, so that its count was given back then.</summary>
    public bool ClosedAtOnce { get; private set; }

    /// <summary>Counts the requests of the connection under way, for the choice of which one makes room.</summary>
    public static async Task Track(HttpContext context, RequestDelegate next)
    {
        if (context.Features.Get<ConnectionPlace>() is not { } place)
        {
            await next(context);
            return;
        }

        place.Change(ref place.requests, +1);
        try
        {
            await next(context);
        }
        finally
        {
            place.Change(ref place.requests, -1);
        }
    }

    /// <summary>True while some request of the connection is served, rather than none or all waiting for a turn.</summary>
    public bool IsServing
    {
        get
        {
            lock (gate)
                return requests > waiting;
        }
    }

    public void BeginWait() => Change(ref waiting, +1);

    public void EndWait() => Change(ref waiting, -1);

    /// <summary>
    /// Closes the connection to make room: at once when no request of it is being served, else once its request has been
    /// answered, through Kestrel's own graceful close. True when it closes at once.
    /// </summary>
    public bool Evict()
    {
        bool waits;
        lock (gate)
        {
            IsEvicted = true;
            waits = waiting > 0;
            ClosedAtOnce = requests == waiting;
        }

        // A request waiting for its turn would never be answered in time; an idle connection closes at once anyway.
        if (ClosedAtOnce && waits)
            connection.Abort(new ConnectionAbortedException("Closed to make room for another sender's connection."));
        else
            connection.Features.Get<IConnectionLifetimeNotificationFeature>()?.RequestClose();

        return ClosedAtOnce;
    }

    private void Change(ref int count, int by)
    {
        lock (gate)
            count += by;
    }
}
