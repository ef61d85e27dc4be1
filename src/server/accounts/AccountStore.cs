namespace Vexmoor.Server;

/// <summary>The registered accounts. Names are compared exactly, as the game compares them.</summary>
internal sealed class AccountStore(Database database, int hashIterations)
{
    /// <summary>False when the name is taken.</summary>
    public bool TryCreate(Credentials player)
    {
        var hash = PasswordHash.Create(player.Password, hashIterations);
        return database.Execute($"""
            INSERT INTO accounts (name, salt, iterations, digest)
            VALUES ({player.Account}, {hash.Salt}, {hash.Iterations}, {hash.Digest})
            ON CONFLICT DO NOTHING
            """) == 1;
    }

    public bool Exists(string account) => database.Query($"SELECT 1 FROM accounts WHERE name = {account}", _ => 1).Count > 0;

    /// <summary><see cref="PlayerReply.Accepted"/>, or the reason why these credentials open nothing.</summary>
    public PlayerReply Check(Credentials player)
    {
        if (!player.AreWellFormed)
            return PlayerReply.Malformed;

        List<PasswordHash> hashes = database.Query(
            $"SELECT salt, iterations, digest FROM accounts WHERE name = {player.Account}",
            row => new PasswordHash(row.GetFieldValue<byte[]>(0), row.GetInt32(1), row.GetFieldValue<byte[]>(2)));
        if (hashes is not [var hash])
            return PlayerReply.NoSuchAccount;

        return hash.Matches(player.Password) ? PlayerReply.Accepted : PlayerReply.WrongPassword;
    }
}
