namespace Vexmoor.Server;

/// <summary>The accounts as the pages check them: under the password guard, and new ones within the registration limits.</summary>
internal sealed class Players(AccountStore accounts, PasswordGuard guard, Registrations registrations)
{
    /// <summary>False when the name is taken.</summary>
    /// <exception cref="LimitRefusal">The sender has made its accounts for the day, or the disk budget is spent.</exception>
    public bool TryCreate(Credentials player)
    {
        if (accounts.Exists(player.Account))
            return false;

        if (registrations.Refusal(player.Sender, freeName: false) is { } refusal)
            throw refusal;

        return accounts.TryCreate(player);
    }

    /// <summary>Registers a free name with the password given; false when it is taken or a registration limit refuses.</summary>
    public bool TryClaim(Credentials player) =>
        !accounts.Exists(player.Account) && registrations.Refusal(player.Sender, freeName: true) is null && accounts.TryCreate(player);

    /// <summary><see cref="PlayerReply.Accepted"/>, or the reason why these credentials open nothing.</summary>
    /// <exception cref="LimitRefusal">The account's or the sender's wrong passwords are spent.</exception>
    public PlayerReply Check(Credentials player) =>
        player.AreWellFormed ? guard.Check(player, accounts.Check) : PlayerReply.Malformed;

    /// <summary>Runs <paramref name="action"/> for the account's owner; anyone else gets the refusal code.</summary>
    public string ActFor(Credentials player, Func<string, string> action) =>
        Check(player) is not PlayerReply.Accepted and var refusal ? Reply.Code(refusal) : action(player.Account);
}
