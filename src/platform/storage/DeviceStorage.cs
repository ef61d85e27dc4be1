namespace Vexmoor.Platform;

/// <summary>The stores' values, read and written in memory and carried to the disk in the background about once a second.</summary>
/// <remarks>A failed write leaves the old values on the disk and is tried again with the next.</remarks>
public sealed class DeviceStorage(IStorageBackend backend) : IDisposable
{
    private const float FlushInterval = 1;
    private readonly Dictionary<StorageKey, string> values = backend.ReadAll();
    private Dictionary<StorageKey, string?> unwritten = [];
    private Dictionary<StorageKey, string?> writing = [];
    private Task<string?>? write;
    private float sinceFlush;

    /// <summary>Raised on the frame thread when writes begin to fail, with the reason.</summary>
    public event Action<string>? WriteFailed;

    /// <summary>Whether the last write failed.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>Writes everything now and waits for the disk; false when that failed.</summary>
    public bool Flush()
    {
        FinishWrite();
        if (unwritten.Count > 0)
        {
            (writing, unwritten) = (unwritten, writing);
            Settle(TryCommit());
        }

        return !IsFailing;
    }

    public void Dispose()
    {
        WriteFailed = null;
        Flush();
        backend.Dispose();
    }

    internal string? Get(StorageKey key) => values.GetValueOrDefault(key);

    internal void Set(StorageKey key, string? value)
    {
        if (Get(key) == value)
            return;
        if (value is null)
            values.Remove(key);
        else
            values[key] = value;
        unwritten[key] = value;
    }

    internal void Clear(string store)
    {
        foreach (StorageKey key in values.Keys.Where(key => key.Store == store).ToList())
            Set(key, null);
    }

    internal void Tick(float seconds)
    {
        if (write is { IsCompleted: true })
            FinishWrite();
        sinceFlush += seconds;
        if (write is not null || unwritten.Count == 0 || sinceFlush < FlushInterval)
            return;
        sinceFlush = 0;
        (writing, unwritten) = (unwritten, writing);
        write = Task.Run(TryCommit);
    }

    private void FinishWrite()
    {
        if (write is not { } pending)
            return;
        write = null;
        Settle(pending.Result);
    }

    private string? TryCommit()
    {
        try
        {
            backend.Commit(writing);
            return null;
        }
        catch (IOException error)
        {
            return error.Message;
        }
    }

    private void Settle(string? failure)
    {
        bool wasFailing = IsFailing;
        IsFailing = failure is not null;
        if (IsFailing)
        {
            foreach (var (key, value) in writing)
                unwritten.TryAdd(key, value);
        }

        writing.Clear();
        if (failure is not null && !wasFailing)
            WriteFailed?.Invoke(failure);
    }
}
