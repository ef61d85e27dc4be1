namespace Vexmoor.Server;

/// <summary>
/// The downloads that the disk refused to record, by account, so that the interval between two downloads of a save holds
/// while the disk is full. Its caller keeps it to one thread at a time.
/// </summary>
/// <param name="most">The downloads remembered at once; past them, one more is not served, as the disk's other writes are not.</param>
internal sealed class UnrecordedDownloads(int most, TimeSpan interval)
{
    private readonly long intervalMs = (long)interval.TotalMilliseconds;
    private readonly Dictionary<string, long> downloadedAt = new(StringComparer.Ordinal);

    /// <summary>Whether the account's last unrecorded download is too recent, measured both ways as the database's are.</summary>
    public bool IsTooSoon(string account, long now) =>
        downloadedAt.TryGetValue(account, out long last) && Math.Abs(now - last) < intervalMs;

    /// <summary>False when the memory is full of downloads that are still too recent to forget.</summary>
    public bool TryRemember(string account, long now)
    {
        if (downloadedAt.Count >= most && !downloadedAt.ContainsKey(account))
        {
            foreach (string done in downloadedAt.Where(pair => !IsTooSoon(pair.Key, now)).Select(pair => pair.Key).ToList())
                downloadedAt.Remove(done);
        }

        if (downloadedAt.Count >= most && !downloadedAt.ContainsKey(account))
            return false;

        downloadedAt[account] = now;
        return true;
    }

    /// <summary>Forgets the account's download once the database holds a later one.</summary>
    public void Forget(string account) => downloadedAt.Remove(account);
}
