namespace Vexmoor.Server;

/// <summary>The registered accounts. Names are compared exactly, as the game compares them.</summary>
internal sealed class AccountStore(Database database, PasswordProofs passwords)
{
    /// <summary>False when the name is taken.</summary>
    /// <exception cref="LimitRefusal">The password could not be hashed in time.</exception>
    public async Task<bool> TryCreateAsync(Credentials player)
    {
        PasswordHash hash = await passwords.HashAsync(player);
        if (database.Execute($"""
            INSERT INTO accounts (name, salt, iterations, digest)
            VALUES ({player.Account}, {hash.Salt}, {hash.Iterations}, {hash.Digest})
            ON CONFLICT DO NOTHING
            """) != 1)
            return false;

        passwords.Remember(player, hash);
        return true;
    }

    public bool Exists(string account) => database.Query($"SELECT 1 FROM accounts WHERE name = {account}", _ => 1).Count > 0;

    /// <summary><see cref="PlayerReply.Accepted"/>, or the reason why these credentials open nothing.</summary>
    /// <exception cref="LimitRefusal">The password could not be hashed in time.</exception>
    public async Task<PlayerReply> CheckAsync(Credentials player)
    {
        if (!player.AreWellFormed)
            return PlayerReply.Malformed;

        List<PasswordHash> hashes = database.Query(
            $"SELECT salt, iterations, digest FROM accounts WHERE name = {player.Account}",
            row => new PasswordHash(row.GetFieldValue<byte[]>(0), row.GetInt32(1), row.GetFieldValue<byte[]>(2)));
        if (hashes is not [var hash])
            return PlayerReply.NoSuchAccount;

        return await passwords.MatchesAsync(player, hash) ? PlayerReply.Accepted : PlayerReply.WrongPassword;
    }
}
