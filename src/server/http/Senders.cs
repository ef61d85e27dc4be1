using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Http;

namespace Vexmoor.Server;

/// <summary>Who sent a request: the connection's peer, or the client that a trusted proxy names.</summary>
internal static class Senders
{
    /// <summary>The sender that the request's limits count against: an IPv6 client by its /64, which one site holds.</summary>
    public static IPAddress Of(HttpContext context) => Of(context.Connection.RemoteIpAddress);

    /// <summary>The sender that a peer's connections and requests count against, as for a request.</summary>
    public static IPAddress Of(IPAddress? peer) => Peer(peer) switch
    {
        { AddressFamily: AddressFamily.InterNetworkV6 } address when !IPAddress.IsLoopback(address) => Network64(address),
        var address => address,
    };

    /// <summary>The peer's own address, as a trusted proxy is named.</summary>
    public static IPAddress Peer(IPAddress? peer) => peer switch
    {
        // A dual-stack socket shows an IPv4 client as "::ffff:a.b.c.d", which is still the same sender.
        { IsIPv4MappedToIPv6: true } mapped => mapped.MapToIPv4(),
        { } address => address,
        null => IPAddress.None,
    };

    private static IPAddress Network64(IPAddress address)
    {
        Span<byte> bytes = stackalloc byte[16];
        address.TryWriteBytes(bytes, out _);
        bytes[8..].Clear();
        return new IPAddress(bytes);
    }
}
