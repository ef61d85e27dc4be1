namespace Vexmoor.Platform;

/// <summary>Announces every logged message and keeps warnings and errors in a file of bounded size.</summary>
public sealed class LogBook(string path)
{
    /// <summary>The log's name in the data folder.</summary>
    public const string FileName = "vexmoor.log";

    private const long MaxFileBytes = 1 << 20;
    private LogEntry? lastWritten;

    public event Action<LogEntry>? Logged;

    public void Write(LogEntry entry)
    {
        // A fault in an update repeats sixty times a second; the file needs it once.
        if (entry.Level != LogLevel.Info && entry != lastWritten)
            Append(lastWritten = entry);
        Logged?.Invoke(entry);
    }

    private void Append(LogEntry entry)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: > MaxFileBytes })
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, $"{DateTime.UtcNow:u} {entry.Level}: {entry.Message}\n{entry.Detail}\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(entry.Message);
        }
    }
}
