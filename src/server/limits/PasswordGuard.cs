using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;

namespace Vexmoor.Server;

/// <summary>
/// Counts wrong passwords per sender. Past a few, the pages that check a password refuse that sender with an HTTP error
/// before reading the request, while the owner, from another address, is never slowed.
/// </summary>
internal sealed class PasswordGuard(ServerLimits limits) : IDisposable
{
    public const string Policy = "password";

    /// <summary>The mark of a page that checks a password.</summary>
    public static readonly object Page = new PasswordPage();

    private readonly SenderAllowance failures = new(limits.WrongPasswords, limits.WrongPasswordWindow);

    /// <summary>
    /// One check at a time per sender, so that a burst sent at once cannot slip past the count. The game's own burst,
    /// six hero uploads with the history after them, waits its turn.
    /// </summary>
    public void Limit(RateLimiterOptions options)
    {
        options.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
        options.AddPolicy(Policy, context => RateLimitPartition.GetConcurrencyLimiter(
            Senders.Of(context), _ => new ConcurrencyLimiterOptions { PermitLimit = 1, QueueLimit = limits.PasswordChecksWaiting }));
    }

    public void Watch(WebApplication app)
    {
        app.UseRateLimiter();
        app.Use((context, next) =>
        {
            if (context.GetEndpoint()?.Metadata.GetMetadata<PasswordPage>() is null || !failures.IsSpent(Senders.Of(context)))
                return next(context);

            context.Response.StatusCode = StatusCodes.Status429TooManyRequests;
            return Task.CompletedTask;
        });
    }

    public void CountFailure(IPAddress sender) => failures.TrySpend(sender);

    public void Dispose() => failures.Dispose();

    private sealed class PasswordPage;
}
