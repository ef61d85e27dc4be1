using System.Buffers;
using System.IO.Pipelines;
using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using MinDataRate = Microsoft.AspNetCore.Server.Kestrel.Core.MinDataRate;
using Microsoft.AspNetCore.Server.Kestrel.Core.Features;

namespace Vexmoor.Server;

/// <summary>
/// The bytes that the bodies being read and answered may hold together. A body takes room as its pieces fill, so a
/// slow sender holds only about what it has sent, and gives it back once its request has been answered.
/// </summary>
/// <remarks>
/// Each sender holds no more than its part of the budget (<see cref="BodyShares"/>). Past its part, or past the budget,
/// a request is refused rather than kept waiting, since bodies half read could wait on each other.
/// </remarks>
internal sealed class BodyBudget(ServerLimits limits) : IDisposable
{
    private readonly ConcurrencyLimiter bytes = new(new ConcurrencyLimiterOptions { PermitLimit = limits.BodyBytes, QueueLimit = 0 });
    private readonly BodyShares shares = new(limits.BodyBytes);

    // The game sends a form in one packet, so a form's body is due whole within the time, at any length its page takes.
    private readonly MinDataRate formPace = new(limits.MaxFormBytes / limits.FormBodyTime.TotalSeconds, limits.FormBodyTime);

    /// <summary>
    /// The request's whole body, read within the page's limit, the pace of its upload turn and the budget; null when the
    /// sender has gone. Reading it ends the sender's upload turn.
    /// </summary>
    /// <exception cref="LimitRefusal">The budget is spent, or the body is over its page's limit or too slow.</exception>
    public async Task<ReadOnlySequence<byte>?> ReadAsync(HttpContext context)
    {
        IPAddress sender = Senders.Of(context);
        var most = (int)(context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize ?? int.MaxValue);

        // An upload's turn has set its own pace.
        bool isForm = context.Features.Get<UploadTurn>() is null;
        if (isForm && context.Features.Get<IHttpMinRequestBodyDataRateFeature>() is { } rate)
            rate.MinDataRate = formPace;
        try
        {
            ReadOnlySequence<byte> body = await GatherAsync(context, sender, most);
            context.Features.Get<UploadTurn>()?.End();
            return body;
        }
        catch (BadHttpRequestException) when (context.RequestAborted.IsCancellationRequested)
        {
            context.Abort();
            return null;
        }
        catch (BadHttpRequestException error)
        {
            // Kestrel's limits: a body larger than the page takes, or one that comes too slowly, which it breaks off.
            throw error.StatusCode switch
            {
                StatusCodes.Status413PayloadTooLarge => new LimitRefusal("bodies", error.StatusCode, sender: sender,
                    what: $"sends bodies over the {most} bytes that their page takes; they are refused with 413"),
                StatusCodes.Status408RequestTimeout when isForm => new LimitRefusal("bodies", error.StatusCode, sender: sender,
                    what: $"sends forms that take longer than {limits.FormBodyTime.TotalSeconds} s to come whole; they are broken off"),
                StatusCodes.Status408RequestTimeout => new LimitRefusal("uploads", error.StatusCode, sender: sender,
                    what: "sends bodies more slowly than the least pace; they are broken off"),
                _ => new LimitRefusal("bodies", error.StatusCode),
            };
        }
        catch (Exception error) when (error is IOException or OperationCanceledException)
        {
            // The sender has gone: nobody would read an answer, and its stack is no news to the operator.
            context.Abort();
            return null;
        }
    }

    public void Dispose() => bytes.Dispose();

    private async Task<ReadOnlySequence<byte>> GatherAsync(HttpContext context, IPAddress sender, int most)
    {
        var lease = new BodyLease(bytes, shares, sender, limits.BodyBytes);
        context.Response.RegisterForDispose(lease);
        var body = new BodyPieces(lease, context.Request.ContentLength, most);
        PipeReader reader = context.Request.BodyReader;
        while (true)
        {
            ReadResult read = await reader.ReadAsync(context.RequestAborted);
            bool taken = body.TryAdd(read.Buffer);

            // Each read is handed back whole, or Kestrel finds the body still being read once the refusal is sent.
            reader.AdvanceTo(read.Buffer.End);
            if (!taken && lease.ShareSpent is { } share)
            {
                throw new LimitRefusal("bodies", StatusCodes.Status429TooManyRequests, limits.BusyRetryAfter, sender,
                    $"holds its part of the bodies still coming, {share} bytes; more are answered 429");
            }

            if (!taken)
            {
                throw new LimitRefusal("bodies", StatusCodes.Status503ServiceUnavailable, limits.BusyRetryAfter, sender,
                    $"is refused while the bodies being read hold {limits.BodyBytes} bytes");
            }

            if (read.IsCompleted)
            {
                lease.Arrived();
                return body.ToSequence();
            }
        }
    }
}
