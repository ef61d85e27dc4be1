using Microsoft.Data.Sqlite;

namespace Vexmoor.Server;

/// <summary>One save and six hero records per account, kept as the opaque texts that the game sent.</summary>
/// <remarks>Intervals are measured both ways, so that a clock that was set back cannot lock a player out.</remarks>
internal sealed class BackupStore(Database database, TimeProvider clock, TimeSpan interval, ServerLimits limits, LimitLog log)
{
    private readonly long intervalMs = (long)interval.TotalMilliseconds;
    private readonly UnrecordedDownloads unrecorded = new(limits.DownloadsRemembered, interval);

    // Two downloads of one save at once must not both pass its interval, which is read before it is written.
    private readonly Lock downloads = new();

    private long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    public BackupHistory HistoryOf(string account) => database.Query(
        $"SELECT uploaded_at, uploads, downloaded_at, downloads FROM backups WHERE account = {account}",
        row => new BackupHistory(row.GetInt64(0), row.GetInt32(1), row.GetInt64(2), row.GetInt32(3))).SingleOrDefault();

    /// <summary>False when the last upload is too recent.</summary>
    public bool TryUpload(string account, string save) => database.Execute($"""
        INSERT INTO backups (account, uploaded_at, uploads, save) VALUES ({account}, {Now}, 1, {save})
        ON CONFLICT DO UPDATE SET uploaded_at = excluded.uploaded_at, uploads = uploads + 1, save = excluded.save
        WHERE abs(excluded.uploaded_at - uploaded_at) >= {intervalMs}
        """) == 1;

    /// <summary>The save, or null when there is none or the last download is too recent.</summary>
    /// <remarks>
    /// A disk that refuses to record the download still lets the save be read, and a player restoring it loses nothing by
    /// that: the save is served, and the download's time is kept in memory until the database records a later one.
    /// </remarks>
    public string? TryDownload(string account)
    {
        var now = Now;
        lock (downloads)
        {
            if (unrecorded.IsTooSoon(account, now))
                return null;

            string? save = database.Query(
                $"""
                SELECT save FROM backups
                WHERE account = {account} AND (downloads = 0 OR abs({now} - downloaded_at) >= {intervalMs})
                """,
                row => row.GetString(0)).SingleOrDefault();
            if (save is null)
                return null;

            try
            {
                database.Execute($"UPDATE backups SET downloaded_at = {now}, downloads = downloads + 1 WHERE account = {account}");
                unrecorded.Forget(account);
            }
            // A memory full of downloads still too recent to forget lets the refusal through, answered 507 as before.
            catch (SqliteException refused) when (DiskRefuses(refused) && unrecorded.TryRemember(account, now))
            {
                log.Trip("disk", "the disk refuses to record downloads; saves are served all the same, and their interval kept in memory");
            }

            return save;
        }
    }

    // The write failed in the file system; SQLite has rolled it back, and reading may still work.
    private static bool DiskRefuses(SqliteException error) =>
        error.SqliteErrorCode is SQLitePCL.raw.SQLITE_FULL or SQLitePCL.raw.SQLITE_IOERR or SQLitePCL.raw.SQLITE_READONLY;

    public void UploadHero(string account, int hero, string record) =>
        database.Execute($"INSERT OR REPLACE INTO heroes (account, hero, record) VALUES ({account}, {hero}, {record})");
}
