using Vexmoor.Files;
using Microsoft.Data.Sqlite;

namespace Vexmoor.Platform;

/// <summary>Keeps the stores in one SQLite file, so that a crash leaves each commit whole or absent.</summary>
public sealed class SqliteBackend : IStorageBackend
{
    private readonly SqliteConnection connection;

    /// <param name="warn">Is told, once, when the file system keeps others from being shut out of the files.</param>
    /// <param name="setMode">Sets one file's mode, for tests of file systems that keep none; the system's own when null.</param>
    public SqliteBackend(string path, Action<string>? warn = null, Action<string, UnixFileMode>? setMode = null)
    {
        // The saves are the player's alone.
        if (OwnerOnlyFiles.KeepDatabase(path, setMode) is { } refusal)
            warn?.Invoke(refusal);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            using SqliteCommand command = connection.CreateCommand();
            command.CommandText = """
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = FULL;
                CREATE TABLE IF NOT EXISTS entries (store TEXT, name TEXT, value TEXT NOT NULL, PRIMARY KEY (store, name));
                """;
            command.ExecuteNonQuery();
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public Dictionary<StorageKey, string> ReadAll()
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "SELECT store, name, value FROM entries";
        using SqliteDataReader reader = command.ExecuteReader();
        var values = new Dictionary<StorageKey, string>();
        while (reader.Read())
            values[new StorageKey(reader.GetString(0), reader.GetString(1))] = reader.GetString(2);
        return values;
    }

    public void Commit(IReadOnlyDictionary<StorageKey, string?> changes)
    {
        try
        {
            using SqliteTransaction transaction = connection.BeginTransaction();
            foreach (var (key, value) in changes)
                Write(key, value);
            transaction.Commit();
        }
        catch (SqliteException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    public void Dispose() => connection.Dispose();

    private void Write(StorageKey key, string? value)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = value is null
            ? "DELETE FROM entries WHERE store = $store AND name = $name"
            : "INSERT OR REPLACE INTO entries VALUES ($store, $name, $value)";
        command.Parameters.AddWithValue("$store", key.Store);
        command.Parameters.AddWithValue("$name", key.Name);
        command.Parameters.AddWithValue("$value", value ?? "");
        command.ExecuteNonQuery();
    }
}
