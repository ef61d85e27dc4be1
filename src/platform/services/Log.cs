namespace Vexmoor.Platform;

/// <summary>The current run's log. Errors can reach the screen, so never log a password or a form.</summary>
public static class Log
{
    public static event Action<LogEntry> Logged
    {
        add => Runtime.Current.Log.Logged += value;
        remove => Runtime.Current.Log.Logged -= value;
    }

    public static void Info(string message) => Runtime.Current.Log.Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Runtime.Current.Log.Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Runtime.Current.Log.Write(new LogEntry(LogLevel.Error, message));
}
