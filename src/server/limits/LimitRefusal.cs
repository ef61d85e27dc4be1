using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using Microsoft.Net.Http.Headers;

namespace Vexmoor.Server;

/// <summary>A request that a limit refuses, answered with a bare status before any reply of the page.</summary>
internal sealed class LimitRefusal(string limit, int status, TimeSpan? retryAfter = null) : Exception(limit)
{
    /// <summary>
    /// Answers a refusal with its status and, for a wait, "Retry-After"; and a write that finds the disk full with
    /// 507, as SQLite has then rolled it back and the old data stands.
    /// </summary>
    public static void Answer(WebApplication app, LimitLog log) => app.Use(async (context, next) =>
    {
        try
        {
            await next(context);
        }
        catch (LimitRefusal refusal) when (!context.Response.HasStarted)
        {
            context.Response.StatusCode = refusal.Status;
            if (refusal.RetryAfter is { } wait)
                context.Response.Headers[HeaderNames.RetryAfter] = Reply.Number((long)Math.Ceiling(Math.Max(1, wait.TotalSeconds)));
        }
        catch (SqliteException full) when (full.SqliteErrorCode == SQLitePCL.raw.SQLITE_FULL && !context.Response.HasStarted)
        {
            context.Response.StatusCode = StatusCodes.Status507InsufficientStorage;
            log.Trip("disk", "the disk is full; writes are answered 507 and change nothing");
        }
    });

    public int Status => status;

    public TimeSpan? RetryAfter => retryAfter;
}
