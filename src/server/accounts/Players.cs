namespace Vexmoor.Server;

/// <summary>The accounts as the pages check them: each wrong password counts against its sender.</summary>
internal sealed class Players(AccountStore accounts, PasswordGuard guard)
{
    /// <inheritdoc cref="AccountStore.TryCreate"/>
    public bool TryCreate(Credentials player) => accounts.TryCreate(player);

    /// <inheritdoc cref="AccountStore.Check"/>
    public PlayerReply Check(Credentials player)
    {
        PlayerReply reply = accounts.Check(player);
        if (reply == PlayerReply.WrongPassword)
            guard.CountFailure(player.Sender);

        return reply;
    }

    /// <summary>Runs <paramref name="action"/> for the account's owner; anyone else gets the refusal code.</summary>
    public string ActFor(Credentials player, Func<string, string> action) =>
        Check(player) is not PlayerReply.Accepted and var refusal ? Reply.Code(refusal) : action(player.Account);
}
