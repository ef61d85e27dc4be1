using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Vexmoor.Server;

/// <summary>Caps the connections that one address holds open, so that one client cannot take every socket the process has.</summary>
/// <remarks>
/// Once the process runs out of file handles, the listener stops accepting for good, even after the handles come back.
/// A trusted proxy carries every player's connections, so it is left to limit them itself.
/// </remarks>
internal sealed class SenderConnections(int perSender, IReadOnlyList<IPAddress> proxies)
{
    private readonly Dictionary<IPAddress, int> open = [];
    private readonly Lock gate = new();

    public ConnectionDelegate Guard(ConnectionDelegate next) => async connection =>
    {
        // A local socket without an address is the operator's own, such as a proxy on the same machine.
        var sender = (connection.RemoteEndPoint as IPEndPoint)?.Address is { } peer ? Senders.Of(peer) : null;
        if (sender is null || proxies.Contains(sender))
        {
            await next(connection);
            return;
        }

        // Returning without serving closes the connection before a byte of it is read.
        if (!TryEnter(sender))
            return;

        try
        {
            await next(connection);
        }
        finally
        {
            Leave(sender);
        }
    };

    private bool TryEnter(IPAddress sender)
    {
        lock (gate)
        {
            var count = open.GetValueOrDefault(sender);
            if (count >= perSender)
                return false;

            open[sender] = count + 1;
            return true;
        }
    }

    private void Leave(IPAddress sender)
    {
        lock (gate)
        {
            if (--open[sender] == 0)
                open.Remove(sender);
        }
    }
}
