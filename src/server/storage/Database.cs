using System.Globalization;
using System.Runtime.CompilerServices;
using Microsoft.Data.Sqlite;
using Vexmoor.Files;

namespace Vexmoor.Server;

/// <summary>
/// The server's SQLite file. Statements are interpolated strings whose holes always become parameters, so no value can
/// reach the SQL text. Each statement is one durable transaction, unless several are run as one, and they run one at a
/// time.
/// </summary>
internal sealed class Database : IDisposable
{
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        BEGIN;
        CREATE TABLE IF NOT EXISTS accounts (
            name TEXT PRIMARY KEY, salt BLOB NOT NULL, iterations INTEGER NOT NULL, digest BLOB NOT NULL);
        CREATE TABLE IF NOT EXISTS backups (
            account TEXT PRIMARY KEY, uploaded_at INTEGER NOT NULL, uploads INTEGER NOT NULL,
            downloaded_at INTEGER NOT NULL DEFAULT 0, downloads INTEGER NOT NULL DEFAULT 0, save TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS heroes (
            account TEXT NOT NULL, hero INTEGER NOT NULL, record TEXT NOT NULL, PRIMARY KEY (account, hero));
        CREATE TABLE IF NOT EXISTS scores (
            board TEXT NOT NULL, season INTEGER NOT NULL, account TEXT NOT NULL, name TEXT NOT NULL,
            games INTEGER NOT NULL, score TEXT NOT NULL, reached_at INTEGER NOT NULL, PRIMARY KEY (board, season, account));
        COMMIT;
        """;

    private readonly SqliteConnection connection;
    private readonly Lock gate = new();
    private SqliteTransaction? transaction;

    /// <param name="setMode">Sets one file's mode, for tests of file systems that refuse one; the system's own when null.</param>
    public Database(string path, Action<string, UnixFileMode>? setMode = null)
    {
        // The file holds every backup and password hash. Where the file system keeps no modes, it is as private as the folder.
        ModeRefusal = OwnerOnlyFiles.KeepDatabase(path, setMode);

        // Without pooling, disposing really closes the file, so the folder can be moved or deleted afterwards.
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            using var command = new SqliteCommand(Schema, connection);
            command.ExecuteNonQuery();
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Why others could not be shut out of the database's files, for the log; null when they were.</summary>
    public string? ModeRefusal { get; }

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(FormattableString statement)
    {
        lock (gate)
        {
            using var command = Prepare(statement);
            return command.ExecuteNonQuery();
        }
    }

    public List<T> Query<T>(FormattableString statement, Func<SqliteDataReader, T> read)
    {
        lock (gate)
        {
            using var command = Prepare(statement);
            using var reader = command.ExecuteReader();
            var rows = new List<T>();
            while (reader.Read())
                rows.Add(read(reader));

            return rows;
        }
    }

    /// <summary>The bytes that the data takes in the file, not counting pages left free by deletions.</summary>
    public long UsedBytes => Query(
        $"SELECT (page_count - freelist_count) * page_size FROM pragma_page_count(), pragma_freelist_count(), pragma_page_size()",
        row => row.GetInt64(0))[0];

    /// <summary>Lets the file grow no further than this, as a full disk would.</summary>
    public void LimitPages(long pages) => Execute(FormattableStringFactory.Create(
        string.Create(CultureInfo.InvariantCulture, $"PRAGMA max_page_count = {pages}")));

    /// <summary>Runs the statements of <paramref name="work"/> as one transaction, which a failure undoes whole.</summary>
    public void InOneTransaction(Action work)
    {
        lock (gate)
        {
            // Disposing a transaction that was not committed rolls it back.
            using SqliteTransaction whole = connection.BeginTransaction();
            transaction = whole;
            try
            {
                work();
                whole.Commit();
            }
            finally
            {
                transaction = null;
            }
        }
    }

    /// <summary>Adds a function to this connection's SQL, such as one that a migration needs.</summary>
    public void Define(string name, Func<string, string> function)
    {
        lock (gate)
        {
            connection.CreateFunction(name, function, isDeterministic: true);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            connection.Dispose();
        }
    }

    private SqliteCommand Prepare(FormattableString statement)
    {
        SqliteCommand command = connection.CreateCommand();
        command.Transaction = transaction;
        var names = statement.GetArguments()
            .Select((value, index) => (object)command.Parameters.AddWithValue($"$p{index}", value).ParameterName)
            .ToArray();
        command.CommandText = string.Format(CultureInfo.InvariantCulture, statement.Format, names);
        return command;
    }
}
