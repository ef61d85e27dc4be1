using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Http.Timeouts;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Core.Features;

namespace Vexmoor.Server;

/// <summary>
/// One large body in flight per sender, the others from there waiting their turn for a while, and each to come at a pace
/// that any real connection keeps with a late game's save, so that a slow sender can neither hold many bodies nor hold one
/// long, nor keep its own other uploads waiting unanswered.
/// </summary>
/// <remarks>
/// The wait's deadline is the request-timeouts middleware's, which an upload page sets to
/// <see cref="ServerLimits.UploadTurnWait"/> and which is lifted once the turn is taken.
/// </remarks>
internal sealed class UploadTurns(ServerLimits limits) : IDisposable
{
    /// <summary>The mark of a page whose body waits for its sender's turn.</summary>
    public static readonly object Page = new UploadPage();

    // A sender's waiting uploads each hold a connection of its own, so its connections bound them already.
    private readonly PartitionedRateLimiter<IPAddress> turns = PartitionedRateLimiter.Create<IPAddress, IPAddress>(
        sender => RateLimitPartition.GetConcurrencyLimiter(sender, _ => new ConcurrencyLimiterOptions
        {
            PermitLimit = 1,
            QueueLimit = limits.ConnectionsPerSender,
        }));

    // Kestrel's own clock for a body: past the grace, a body that has come more slowly on average is broken off.
    private readonly MinDataRate pace = new(limits.MinUploadRate, limits.UploadGrace);

    /// <summary>The deadline of an upload page's wait for its turn.</summary>
    public RequestTimeoutPolicy Deadline { get; } = new() { Timeout = limits.UploadTurnWait };

    /// <summary>Lets an upload page's request on in its sender's turn; other requests pass.</summary>
    public Task Wait(HttpContext context, RequestDelegate next) =>
        context.GetEndpoint()?.Metadata.GetMetadata<UploadPage>() is null ? next(context) : InTurnAsync(context, next);

    public void Dispose() => turns.Dispose();

    private async Task InTurnAsync(HttpContext context, RequestDelegate next)
    {
        IPAddress sender = Senders.Of(context);
        var deadline = context.Features.Get<IHttpRequestTimeoutFeature>();
        var place = context.Features.Get<ConnectionPlace>();
        RateLimitLease lease;
        place?.BeginWait();
        try
        {
            lease = await turns.AcquireAsync(sender, cancellationToken: context.RequestAborted);
        }
        catch (OperationCanceledException) when (deadline?.RequestTimeoutToken.IsCancellationRequested == true
                                                 && place?.IsEvicted != true)
        {
            throw new LimitRefusal("uploads", StatusCodes.Status429TooManyRequests, limits.BusyRetryAfter, sender,
                $"has uploads waiting longer than {limits.UploadTurnWait.TotalSeconds} s for its turn; they are answered 429");
        }
        catch (OperationCanceledException)
        {
            // The sender has gone, or its connection was closed to make room for another's.
            context.Abort();
            return;
        }
        finally
        {
            place?.EndWait();
        }

        using var turn = new UploadTurn(lease);
        if (!lease.IsAcquired)
        {
            throw new LimitRefusal("uploads", StatusCodes.Status429TooManyRequests, limits.BusyRetryAfter, sender,
                $"has {limits.ConnectionsPerSender} uploads waiting; more are answered 429");
        }

        deadline?.DisableTimeout();
        if (context.Features.Get<IHttpMinRequestBodyDataRateFeature>() is { } rate)
            rate.MinDataRate = pace;

        // The body's reader ends the turn once it has the body, so that the sender's next upload does not wait on this
        // one's password.
        context.Features.Set(turn);
        await next(context);
    }

    private sealed class UploadPage;
}

/// <summary>A sender's turn to send a large body, which ends once, when the body is in or when the request ends.</summary>
internal sealed class UploadTurn(RateLimitLease lease) : IDisposable
{
    private int ended;

    public void End()
    {
        if (Interlocked.Exchange(ref ended, 1) == 0)
            lease.Dispose();
    }

    public void Dispose() => End();
}
