using Microsoft.Data.Sqlite;

namespace Vexmoor.Platform;

/// <summary>Keeps the stores in one SQLite file, so that a crash leaves each commit whole or absent.</summary>
public sealed class SqliteBackend : IStorageBackend
{
    private readonly SqliteConnection connection;

    public SqliteBackend(string path)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();

        // The saves are the player's alone. SQLite gives the log and index files that it creates next the database's mode.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = """
            PRAGMA journal_mode = WAL;
            PRAGMA synchronous = FULL;
            CREATE TABLE IF NOT EXISTS entries (store TEXT, name TEXT, value TEXT NOT NULL, PRIMARY KEY (store, name));
            """;
        command.ExecuteNonQuery();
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
