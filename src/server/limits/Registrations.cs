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

    /// <summary>Null when the sender may make one more account, which is then counted; else the refusal, told of already.</summary>
    /// <remarks>A free name that is refused is answered as a name that the server does not know, so no refusal is sent.</remarks>
    public LimitRefusal? Refusal(IPAddress sender, bool freeName)
    {
        LimitRefusal? refusal = Check(sender, freeName);
        refusal?.Tell(log);
        return refusal;
    }

    private LimitRefusal? Check(IPAddress sender, bool freeName)
    {
        if (database.UsedBytes >= limits.DiskBudgetBytes)
        {
            return new LimitRefusal("disk-budget", StatusCodes.Status507InsufficientStorage,
                what: $"the database holds its budget of {limits.DiskBudgetBytes} bytes; no account or free name is made");
        }

        if (freeName && freeNames.IsSpent(sender))
            return FreeNamesSpent(sender);

        if (!accounts.TrySpend(sender, out TimeSpan wait))
        {
            return new LimitRefusal("accounts", StatusCodes.Status429TooManyRequests, wait, sender,
                $"has made {limits.NewAccountsPerDay} accounts today; more are answered 429, free names 0");
        }

        return freeName && !freeNames.TrySpend(sender) ? FreeNamesSpent(sender) : null;
    }

    private LimitRefusal FreeNamesSpent(IPAddress sender) => new("free-names", StatusCodes.Status429TooManyRequests, sender: sender,
        what: $"has claimed {limits.FreeNamesPerDay} free names today; more are answered 0");

    public void Dispose()
    {
        accounts.Dispose();
        freeNames.Dispose();
    }
}
