namespace Vexmoor.Server;

/// <summary>One save and six hero records per account, kept as the opaque texts that the game sent.</summary>
/// <remarks>Intervals are measured both ways, so that a clock that was set back cannot lock a player out.</remarks>
internal sealed class BackupStore(Database database, TimeProvider clock, TimeSpan interval)
{
    private readonly long intervalMs = (long)interval.TotalMilliseconds;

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
    public string? TryDownload(string account)
    {
        var now = Now;
        return database.Query(
            $"""
            UPDATE backups SET downloaded_at = {now}, downloads = downloads + 1
            WHERE account = {account} AND (downloads = 0 OR abs({now} - downloaded_at) >= {intervalMs})
            RETURNING save
            """,
            row => row.GetString(0)).SingleOrDefault();
    }

    public void UploadHero(string account, int hero, string record) =>
        database.Execute($"INSERT OR REPLACE INTO heroes (account, hero, record) VALUES ({account}, {hero}, {record})");
}
