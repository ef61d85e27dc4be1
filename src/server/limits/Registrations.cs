using System.Net;
using Microsoft.AspNetCore.Http;

namespace Vexmoor.Server;

/// <summary>
/// Bounds the accounts that senders make: so many a day per sender, a few of them free names, and none once the
/// database holds its disk budget, while the accounts that exist keep their saves.
/// </summary>
internal sealed class Registrations(ServerLimits limits, Database database) : IDisposable
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private readonly SenderAllowance accounts = new(limits.NewAccountsPerDay, Day);

    // Each free name may hold a whole save, and one player needs one.
    private readonly SenderAllowance freeNames = new(limits.FreeNamesPerDay, Day);

    /// <summary>Null when the sender may make one more account, which is then counted; else the refusal.</summary>
    public LimitRefusal? Refusal(IPAddress sender, bool freeName)
    {
        if (database.UsedBytes >= limits.DiskBudgetBytes)
            return new LimitRefusal(LimitRefusal.DiskBudget, StatusCodes.Status507InsufficientStorage);

        if (freeName && freeNames.IsSpent(sender))
            return new LimitRefusal(LimitRefusal.FreeNames, StatusCodes.Status429TooManyRequests);

        if (!accounts.TrySpend(sender, out TimeSpan wait))
            return new LimitRefusal(LimitRefusal.NewAccounts, StatusCodes.Status429TooManyRequests, wait);

        return freeName && !freeNames.TrySpend(sender, out _)
            ? new LimitRefusal(LimitRefusal.FreeNames, StatusCodes.Status429TooManyRequests)
            : null;
    }

    public void Dispose()
    {
        accounts.Dispose();
        freeNames.Dispose();
    }
}
