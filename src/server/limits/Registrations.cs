using System.Net;
using Microsoft.AspNetCore.Http;

namespace Vexmoor.Server;

/// <summary>
/// Bounds the accounts that senders make: so many a day per sender, a few of them free names, and none once the
/// database holds its disk budget, while the accounts that exist keep their saves.
/// </summary>
internal sealed class Registrations(ServerLimits limits, Database database, LimitLog log) : IDisposable
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private readonly SenderAllowance accounts = new(limits.NewAccountsPerDay, Day);

    // Each free name may hold a whole save, and one player needs one.
    private readonly SenderAllowance freeNames = new(limits.FreeNamesPerDay, Day);

    /// <summary>Null when the sender may make one more account, which is then counted; else the refusal.</summary>
    public LimitRefusal? Refusal(IPAddress sender, bool freeName)
    {
        if (database.UsedBytes >= limits.DiskBudgetBytes)
        {
            log.Trip("disk-budget", $"the database holds its budget of {limits.DiskBudgetBytes} bytes; no account or free name is made");
            return new LimitRefusal("disk-budget", StatusCodes.Status507InsufficientStorage);
        }

        if (freeName && freeNames.IsSpent(sender))
            return FreeNamesSpent(sender);

        if (!accounts.TrySpend(sender, out TimeSpan wait))
        {
            log.Trip("accounts", sender, $"has made {limits.NewAccountsPerDay} accounts today; more are answered 429, free names 0");
            return new LimitRefusal("accounts", StatusCodes.Status429TooManyRequests, wait);
        }

        return freeName && !freeNames.TrySpend(sender) ? FreeNamesSpent(sender) : null;
    }

    private LimitRefusal FreeNamesSpent(IPAddress sender)
    {
        log.Trip("free-names", sender, $"has claimed {limits.FreeNamesPerDay} free names today; more are answered 0");
        return new LimitRefusal("free-names", StatusCodes.Status429TooManyRequests);
    }

    public void Dispose()
    {
        accounts.Dispose();
        freeNames.Dispose();
    }
}
