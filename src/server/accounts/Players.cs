namespace Vexmoor.Server;

/// <summary>The accounts as the pages check them: under the password guard, and new ones within the registration limits.</summary>
internal sealed class Players(AccountStore accounts, PasswordGuard guard, Registrations registrations)
{
    /// <summary>False when the name is taken.</summary>
    /// <exception cref="LimitRefusal">The sender has made its accounts for the day, the disk budget is spent, or the
    /// password could not be hashed in time.</exception>
    public async Task<bool> TryCreateAsync(Credentials player)
    {
        if (accounts.Exists(player.Account))
            return false;

        using NewAccount place = registrations.Hold(player.Sender, freeName: false);
        if (place.Refusal is { } refusal)
            throw refusal;

        return place.KeepIf(await accounts.TryCreateAsync(player));
    }

    /// <summary>Registers a free name with the password given; false when it is taken or a registration limit refuses.</summary>
    /// <exception cref="LimitRefusal">The password could not be hashed in time.</exception>
    public async Task<bool> TryClaimAsync(Credentials player)
    {
        if (accounts.Exists(player.Account))
            return false;

        using NewAccount place = registrations.Hold(player.Sender, freeName: true);
        return place.Refusal is null && place.KeepIf(await accounts.TryCreateAsync(player));
    }

    /// <summary><see cref="PlayerReply.Accepted"/>, or the reason why these credentials open nothing.</summary>
    /// <exception cref="LimitRefusal">The account's or the sender's wrong passwords are spent, or no hash came in time.</exception>
    public async Task<PlayerReply> CheckAsync(Credentials player) =>
        player.AreWellFormed ? await guard.CheckAsync(player, accounts.CheckAsync) : PlayerReply.Malformed;

    /// <summary>Runs <paramref name="action"/> for the account's owner; anyone else gets the refusal code.</summary>
    public async Task<string> ActForAsync(Credentials player, Func<string, string> action) =>
        await CheckAsync(player) is not PlayerReply.Accepted and var refusal ? Reply.Code(refusal) : action(player.Account);
}
