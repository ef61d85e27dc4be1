using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.Extensions.DependencyInjection;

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

    /// <summary>Believes "X-Forwarded-For" from these peers alone; with none, no header can change the sender.</summary>
    /// <remarks>
    /// A request from a proxy that names no client, or none that is an address, is refused: counted as the proxy's own,
    /// it would share one allowance with every other such request, so that one bad client there refused them all.
    /// </remarks>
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
        var log = app.Services.GetRequiredService<LimitLog>();
        app.Use((context, next) =>
        {
            IPAddress sender = Peer(context.Connection.RemoteIpAddress);
            if (!proxies.Contains(sender))
                return next(context);

            log.Trip("proxy", sender, "forwards requests that name no client in X-Forwarded-For; they are refused");
            Form.Refuse(context.Response, StatusCodes.Status400BadRequest);
            return Task.CompletedTask;
        });
    }
}
