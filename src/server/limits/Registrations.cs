using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Http;

namespace Vexmoor.Server;

/// <summary>
/// Bounds the accounts that senders make: so many a day per sender, a few of them free names, and none once the
/// database holds its disk budget, while the accounts that exist keep their saves. Only an account made counts: a name
/// taken meanwhile, a hash refused or a write that fails gives its place back.
/// </summary>
internal sealed class Registrations(ServerLimits limits, Database database, LimitLog log) : IDisposable
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private readonly SenderAllowance accounts = new(limits.NewAccountsPerDay, Day);

    // Each free name may hold a whole save, and one player needs one.
    private readonly SenderAllowance freeNames = new(limits.FreeNamesPerDay, Day);

    /// <summary>
    /// A place for one more account of the sender's, held while it is made: kept once it is, and disposed on every path.
    /// When none is left, the place holds nothing and names the refusal, told of already.
    /// </summary>
    /// <remarks>A free name that is refused is answered as a name that the server does not know, so no refusal is sent.</remarks>
    public NewAccount Hold(IPAddress sender, bool freeName)
    {
        NewAccount place = Place(sender, freeName);
        place.Refusal?.Tell(log);
        return place;
    }

    private NewAccount Place(IPAddress sender, bool freeName)
    {
        if (database.UsedBytes >= limits.DiskBudgetBytes)
        {
            return new NewAccount(new LimitRefusal("disk-budget", StatusCodes.Status507InsufficientStorage,
                what: $"the database holds its budget of {limits.DiskBudgetBytes} bytes; no account or free name is made"));
        }

        KeptOrGivenBack? name = freeName ? freeNames.Hold(sender) : null;
        if (name is { IsAcquired: false })
        {
            name.Dispose();
            return new NewAccount(new LimitRefusal("free-names", StatusCodes.Status429TooManyRequests, sender: sender,
                what: $"{Verb(name, "has claimed", "has claimed or is claiming")} {limits.FreeNamesPerDay} free names today; more are answered 0"));
        }

        KeptOrGivenBack account = accounts.Hold(sender);
        if (!account.IsAcquired)
        {
            account.Dispose();
            name?.Dispose();

            // Places held by registrations under way come back once their hashes are made or refused.
            TimeSpan wait = account.TryGetMetadata(MetadataName.RetryAfter, out TimeSpan spent) ? spent : limits.HashWait;
            return new NewAccount(new LimitRefusal("accounts", StatusCodes.Status429TooManyRequests, wait, sender,
                $"{Verb(account, "has made", "has made or is making")} {limits.NewAccountsPerDay} accounts today; more are answered 429, free names 0"));
        }

        return new NewAccount(account, name);
    }

    // A refusal names a wait when the day's allowance is spent, and none when places held by work under way fill it.
    private static string Verb(RateLimitLease refused, string spent, string held) =>
        refused.TryGetMetadata(MetadataName.RetryAfter, out _) ? spent : held;

    public void Dispose()
    {
        accounts.Dispose();
        freeNames.Dispose();
    }
}
