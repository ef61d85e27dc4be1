using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Vexmoor.Server;

/// <summary>
/// Caps the connections that one address holds open, and the server's whole count, and once the server is nearly full asks
/// the address that holds the most to give up one, so that a crowd of addresses cannot leave a newcomer without a place.
/// </summary>
/// <remarks>
/// The one given up is the oldest whose request is not being served (idle, or waiting for its upload turn), which closes
/// at once; failing that the oldest, which closes once its request has been answered and counts until it has. Kestrel's
/// own cap, a little above this count's, keeps the process within its file handles while those close. A trusted proxy
/// carries every player's connections, so it is left to limit them itself.
/// </remarks>
/// <param name="most">The connections that the server holds at once.</param>
/// <param name="crowded">The count past which each newcomer takes the place of another's connection.</param>
internal sealed class SenderConnections(int perSender, int most, int crowded, IReadOnlyList<IPAddress> proxies, LimitLog log)
{
    /// <summary>What the log says of a newcomer refused because the server is full, whoever refuses it.</summary>
    public const string Full = "the server holds as many connections as it may; newcomers are closed unanswered";

    private readonly Dictionary<IPAddress, LinkedList<ConnectionPlace>> open = [];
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
        var place = new ConnectionPlace(connection);

        // Returning without serving closes the connection before a byte of it is read.
        if (TryEnter(sender, place) is not { } node)
            return;

        connection.Features.Set(place);
        try
        {
            await next(connection);
        }
        finally
        {
            Leave(sender, node);
        }
    };

    private LinkedListNode<ConnectionPlace>? TryEnter(IPAddress sender, ConnectionPlace place)
    {
        (IPAddress Sender, ConnectionPlace Place)? making = null;
        LinkedListNode<ConnectionPlace>? node = null;
        int held;
        lock (gate)
        {
            LinkedList<ConnectionPlace> mine = open.GetValueOrDefault(sender) ?? [];
            held = mine.Count;

            // Near the cap, a newcomer comes in only as a connection of an address holding more gives up its place.
            if (mine.Count < perSender && total >= crowded && (making = MakeRoom(mine.Count)) is var (_, evicted) && evicted.Evict())
                total--;

            if (mine.Count < perSender && (total < crowded || (making is not null && total < most)))
            {
                open[sender] = mine;
                node = mine.AddLast(place);
                total++;
            }
        }

        if (making is var (crowder, _))
            log.Trip("connections", crowder, $"holds the most connections while the server is nearly full ({crowded}); they close");

        if (node is null && held >= perSender)
            log.Trip("connections", sender, "holds as many connections as it may; more are closed unanswered");
        else if (node is null)
            log.Trip("connections", Full);

        return node;
    }

    // A connection of the address holding most, when that is more than the newcomer would hold. It leaves the address's list
    // at once, so that the next newcomer takes another; the caller holds the gate.
    private (IPAddress, ConnectionPlace)? MakeRoom(int newcomerHolds)
    {
        (IPAddress Sender, LinkedList<ConnectionPlace> Places)? largest = null;
        foreach ((IPAddress sender, LinkedList<ConnectionPlace> held) in open)
        {
            if (held.Count > (largest?.Places.Count ?? newcomerHolds + 1))
                largest = (sender, held);
        }

        // It holds two or more, so its list stays.
        if (largest is not var (crowder, places) || places.First is not { } oldest)
            return null;

        LinkedListNode<ConnectionPlace> chosen = oldest;
        for (LinkedListNode<ConnectionPlace>? node = oldest; node is not null; node = node.Next)
        {
            if (!node.Value.IsServing)
            {
                chosen = node;
                break;
            }
        }

        places.Remove(chosen);
        return (crowder, chosen.Value);
    }

    private void Leave(IPAddress sender, LinkedListNode<ConnectionPlace> node)
    {
        lock (gate)
        {
            // One that made room has left its address's list already, and one closed at once its count.
            if (node.List is not { } connections)
            {
                if (!node.Value.ClosedAtOnce)
                    total--;
                return;
            }

            connections.Remove(node);
            total--;
            if (connections.Count == 0)
                open.Remove(sender);
        }
    }
}
