using System.Net;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Connections.Features;

namespace Vexmoor.Server;

/// <summary>
/// Caps the connections that one address holds open, and once the server is nearly full asks the address that holds the
/// most to give up its oldest, so that a crowd of addresses cannot leave a newcomer without a place.
/// </summary>
/// <remarks>
/// Kestrel's own cap on every connection, a little above the point where this one begins to make room, keeps the process
/// within its file handles. The oldest connection closes once its request under way has been answered, or at once if it
/// is idle. A trusted proxy carries every player's connections, so it is left to limit them itself.
/// </remarks>
internal sealed class SenderConnections(int perSender, int crowded, IReadOnlyList<IPAddress> proxies, LimitLog log)
{
    private readonly Dictionary<IPAddress, LinkedList<ConnectionContext>> open = [];
    private readonly Lock gate = new();
    private int total;

    public ConnectionDelegate Guard(ConnectionDelegate next) => async connection =>
    {
        // A local socket without an address is the operator's own, such as a proxy on the same machine.
        // An IPv6 client counts by its /64, as its requests do, while a proxy is named by its own address.
        var peer = (connection.RemoteEndPoint as IPEndPoint)?.Address is { } address ? Senders.Peer(address) : null;
        if (peer is null || proxies.Contains(peer))
        {
            await next(connection);
            return;
        }

        IPAddress sender = Senders.Of(peer);

        // Returning without serving closes the connection before a byte of it is read.
        if (TryEnter(sender, connection) is not { } place)
            return;

        try
        {
            await next(connection);
        }
        finally
        {
            Leave(sender, place);
        }
    };

    private LinkedListNode<ConnectionContext>? TryEnter(IPAddress sender, ConnectionContext connection)
    {
        (IPAddress Sender, ConnectionContext Connection)? making = null;
        LinkedListNode<ConnectionContext>? place = null;
        lock (gate)
        {
            LinkedList<ConnectionContext> mine = open.GetValueOrDefault(sender) ?? [];

            // Near the cap, a newcomer comes in only in place of the oldest connection of an address holding more.
            if (mine.Count < perSender && (total < crowded || (making = MakeRoom(mine.Count)) is not null))
            {
                open[sender] = mine;
                place = mine.AddLast(connection);
                total++;
            }
        }

        if (making is var (crowder, oldest))
        {
            log.Trip("connections", crowder, $"holds the most connections while the server is nearly full ({crowded}); its oldest close");
            oldest.Features.Get<IConnectionLifetimeNotificationFeature>()?.RequestClose();
        }
        else if (place is null)
        {
            log.Trip("connections", sender, "holds as many connections as it may; more are closed unanswered");
        }

        return place;
    }

    // The oldest connection of the address holding most, when that is more than the newcomer would hold. It leaves the list
    // at once, so that the next newcomer takes another.
    private (IPAddress, ConnectionContext)? MakeRoom(int newcomerHolds)
    {
        (IPAddress Sender, LinkedList<ConnectionContext> Connections)? most = null;
        foreach ((IPAddress sender, LinkedList<ConnectionContext> held) in open)
        {
            if (held.Count > (most?.Connections.Count ?? newcomerHolds + 1))
                most = (sender, held);
        }

        if (most is not var (crowder, connections) || connections.First is not { } oldest)
            return null;

        connections.Remove(oldest);
        total--;
        return (crowder, oldest.Value);
    }

    private void Leave(IPAddress sender, LinkedListNode<ConnectionContext> place)
    {
        lock (gate)
        {
            // A connection asked to close has left its list already.
            if (place.List is not { } connections)
                return;

            connections.Remove(place);
            total--;
            if (connections.Count == 0)
                open.Remove(sender);
        }
    }
}
