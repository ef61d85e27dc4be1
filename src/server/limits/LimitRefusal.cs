using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Net.Http.Headers;

namespace Vexmoor.Server;

/// <summary>
/// A request that a limit refuses: its status, the wait that it is told of, and the line that tells the operator. Every
/// limit refuses by throwing one, or by handing one to <see cref="Send"/>, so that each refusal is answered alike.
/// </summary>
/// <param name="limit">A short name for the limit, the first word of its line in the log.</param>
/// <param name="what">What the sender did and what the server does about it, ending the line; none for a refusal that is no news.</param>
internal sealed class LimitRefusal(string limit, int status, TimeSpan? retryAfter = null, IPAddress? sender = null, string? what = null)
    : Exception($"Refused by the limit on {limit}.")
{
    private int told;

    public int Status => status;

    public TimeSpan? RetryAfter => retryAfter;

    /// <summary>Answers the refusals that the limits and pages below throw, and a write that finds the disk full with 507.</summary>
    /// <remarks>SQLite has then rolled the write back, and the old data stands.</remarks>
    public static void Answer(WebApplication app) => app.Use(async (context, next) =>
    {
        try
        {
            await next(context);
        }
        catch (LimitRefusal refusal) when (!context.Response.HasStarted)
        {
            refusal.Send(context);
        }
        catch (OperationCanceledException) when (context.RequestAborted.IsCancellationRequested)
        {
            // The client has gone, and its wait with it: there is nobody to answer.
        }
        catch (SqliteException full) when (full.SqliteErrorCode == SQLitePCL.raw.SQLITE_FULL && !context.Response.HasStarted)
        {
            new LimitRefusal("disk", StatusCodes.Status507InsufficientStorage, what: "the disk is full; writes are answered 507 and change nothing")
                .Send(context);
        }
    });

    /// <summary>
    /// Tells the operator, unless the log told of this sender and limit lately, and answers with the bare status. A wait
    /// (429, 503) always names its "Retry-After". The connection closes after it: a refused body may be left unread.
    /// </summary>
    public void Send(HttpContext context)
    {
        Tell(context.RequestServices.GetRequiredService<LimitLog>());
        HttpResponse response = context.Response;
        response.StatusCode = status;
        response.Headers[HeaderNames.Connection] = "close";
        TimeSpan? wait = retryAfter ?? (status is StatusCodes.Status429TooManyRequests or StatusCodes.Status503ServiceUnavailable
            ? context.RequestServices.GetRequiredService<ServerLimits>().BusyRetryAfter
            : null);
        if (wait is { } seconds)
            response.Headers[HeaderNames.RetryAfter] = Reply.Number((long)Math.Ceiling(Math.Max(1, seconds.TotalSeconds)));
    }

    /// <summary>Tells the operator once, for a refusal that a page answers in its own words rather than sends.</summary>
    public void Tell(LimitLog log)
    {
        // Requests that share a refusal may tell of it together.
        if (what is null || Interlocked.Exchange(ref told, 1) == 1)
            return;

        if (sender is not null)
            log.Trip(limit, sender, what);
        else
            log.Trip(limit, what);
    }
}
