using System.Diagnostics.Metrics;
using System.Net;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;

namespace Vexmoor.Server;

/// <summary>Kestrel's bounds on connections: how many at once, how long one may idle, and the cap of each address.</summary>
internal sealed class ConnectionLimits(IMeterFactory meters, LimitLog log) : IDisposable
{
    private readonly MeterListener listener = new();

    public static void Apply(KestrelServerOptions kestrel, ServerLimits limits, IReadOnlyList<IPAddress> proxies)
    {
        int most = limits.MaxConnections ?? HandleLimit.DefaultConnections();

        // Kestrel's cap lies above the server's own count, which a newcomer may fill as another's connection closes, so
        // that it is not refused before room has been made; the room above holds those closing and the proxies'.
        kestrel.Limits.MaxConcurrentConnections = (long)most + Math.Max(Percent(most, limits.ClosingConnectionsPercent), 1);
        kestrel.Limits.KeepAliveTimeout = limits.IdleTimeout;
        kestrel.Limits.RequestHeadersTimeout = limits.HeadersTimeout;

        // Making room begins short of the count, so that a newcomer finds a place while the crowd gives one up.
        var senders = new SenderConnections(
            limits.ConnectionsPerSender,
            most,
            most - Percent(most, 100 - limits.CrowdedConnectionsPercent),
            proxies,
            kestrel.ApplicationServices.GetRequiredService<LimitLog>());
        kestrel.ConfigureEndpointDefaults(listen => listen.Use(senders.Guard));
    }

    private static int Percent(int count, int percent) => (int)Math.Min((long)count * percent / 100, int.MaxValue);

    /// <summary>Tells the operator when Kestrel's cap closes a connection, which it counts in its own figures.</summary>
    public void Watch()
    {
        listener.InstrumentPublished = (instrument, listening) =>
        {
            // Several servers may share the process; each one's figures come from its own factory.
            if (instrument.Meter.Scope == meters && instrument.Name == "kestrel.rejected_connections")
                listening.EnableMeasurementEvents(instrument);
        };
        listener.SetMeasurementEventCallback<long>((_, _, _, _) => log.Trip("connections", SenderConnections.Full));
        listener.Start();
    }

    public void Dispose() => listener.Dispose();
}
