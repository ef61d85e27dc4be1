using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.HttpOverrides;

namespace Vexmoor.Server;

/// <summary>
/// The proxies whose "X-Forwarded-For" names the sender and "X-Forwarded-Proto" its scheme, and the refusal of what they
/// forward without a client.
/// </summary>
internal static class TrustedProxies
{
    /// <summary>The proxies as peers are seen: an IPv4 proxy given in its mapped IPv6 form is the same peer.</summary>
    public static IReadOnlyList<IPAddress> Of(IEnumerable<IPAddress> configured) =>
        configured.Select(proxy => Senders.Peer(proxy)).Distinct().ToList();

    /// <summary>
    /// Believes "X-Forwarded-For" and "X-Forwarded-Proto" from these peers alone; with none, no header can change the
    /// sender or the scheme.
    /// </summary>
    /// <remarks>
    /// A request from a proxy that names no client, or none that is an address, is refused: counted as the proxy's own,
    /// it would share one allowance with every other such request, so that one bad client there refused them all.
    /// </remarks>
    public static void TrustProxies(this WebApplication app, IReadOnlyList<IPAddress> proxies)
    {
        if (proxies.Count == 0)
            return;

        var forwarding = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor | ForwardedHeaders.XForwardedProto };

        // The defaults trust loopback, which on a shared machine is anybody.
        forwarding.KnownIPNetworks.Clear();
        forwarding.KnownProxies.Clear();
        foreach (var proxy in proxies)
            forwarding.KnownProxies.Add(proxy);

        app.UseForwardedHeaders(forwarding);
        app.Use((context, next) =>
        {
            IPAddress sender = Senders.Peer(context.Connection.RemoteIpAddress);
            if (!proxies.Contains(sender))
                return next(context);

            throw new LimitRefusal("proxy", StatusCodes.Status400BadRequest, sender: sender,
                what: "forwards requests that name no client in X-Forwarded-For; they are refused");
        });
    }
}
