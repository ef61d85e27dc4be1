using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Core.Features;

namespace Vexmoor.Server;

/// <summary>
/// One large body in flight per sender, the others from there waiting their turn, and each to come at a pace that any
/// real connection keeps with a late game's save, so that a slow sender can neither hold many bodies nor hold one long.
/// </summary>
internal sealed class UploadTurns(ServerLimits limits, LimitLog log) : IDisposable
{
    // A sender's waiting uploads each hold a connection of its own, so its connections bound them already.
    private readonly PartitionedRateLimiter<IPAddress> turns = PartitionedRateLimiter.Create<IPAddress, IPAddress>(
        sender => RateLimitPartition.GetConcurrencyLimiter(sender, _ => new ConcurrencyLimiterOptions
        {
            PermitLimit = 1,
            QueueLimit = limits.ConnectionsPerSender,
        }));

    // Kestrel's own clock for a body: past the grace, a body that has come more slowly on average is broken off.
    private readonly MinDataRate pace = new(limits.MinUploadRate, gracePeriod: TimeSpan.FromSeconds(5));

    /// <summary>The sender's turn to send its body, or null when it has gone or too many of its uploads wait already.</summary>
    public async Task<RateLimitLease?> WaitAsync(HttpContext context)
    {
        IPAddress sender = Senders.Of(context);
        RateLimitLease turn;
        try
        {
            turn = await turns.AcquireAsync(sender, cancellationToken: context.RequestAborted);
        }
        catch (OperationCanceledException)
        {
            context.Abort();
            return null;
        }

        if (!turn.IsAcquired)
        {
            turn.Dispose();
            log.Trip("uploads", sender, $"has {limits.ConnectionsPerSender} uploads waiting; more are refused");
            Form.Refuse(context.Response, StatusCodes.Status429TooManyRequests);
            return null;
        }

        if (context.Features.Get<IHttpMinRequestBodyDataRateFeature>() is { } rate)
            rate.MinDataRate = pace;

        return turn;
    }

    public void Dispose() => turns.Dispose();
}
