using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.HttpOverrides;

namespace Vexmoor.Server;

/// <summary>Who sent a request: the connection's peer, or the client that a trusted proxy names.</summary>
internal static class Senders
{
    /// <summary>The sender that the request's limits count against: an IPv6 client by its /64, which one site holds.</summary>
    public static IPAddress Of(HttpContext context) => Of(context.Connection.RemoteIpAddress) switch
    {
        { AddressFamily: AddressFamily.InterNetworkV6 } address when !IPAddress.IsLoopback(address) => Network64(address),
        var address => address,
    };

    public static IPAddress Of(IPAddress? peer) => peer switch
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

    /// <summary>Believes "X-Forwarded-For" from these peers alone; with none, no header can change the sender.</summary>
    public static void TrustProxies(this WebApplication app, IReadOnlyList<IPAddress> proxies)
    {
        if (proxies.Count == 0)
            return;

        var forwarding = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor };

        // The defaults trust loopback, which on a shared machine is anybody.
        forwarding.KnownIPNetworks.Clear();
        forwarding.KnownProxies.Clear();
        foreach (var proxy in proxies)
            forwarding.KnownProxies.Add(proxy);

        app.UseForwardedHeaders(forwarding);
    }
}
