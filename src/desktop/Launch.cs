namespace Vexmoor.Desktop;

/// <summary>From the command line to a game, or to the one line that says why there is none.</summary>
internal static class Launch
{
    /// <param name="alert">Shows that line to a player who may have no terminal to read it in.</param>
    public static int Run(string[] arguments, Action<string> alert)
    {
        string? dataDirectory = null;
        try
        {
            CommandLine options = CommandLine.Parse(arguments);
            using DataFolder folder = DataFolder.Open(options.DataDirectory);
            dataDirectory = folder.Path;
            GameSettings settings = GameSettings.Load(folder.Path);
            if (!Fonts.HasChinese)
                throw new StartException(OperatingSystem.IsLinux()
                    ? "No Chinese font was found. Install one, for example: sudo apt-get install fonts-noto-cjk"
                    : "No Chinese font was found. Install one, such as Noto Sans CJK SC.");
            Session.Play(folder.Path, settings);
            return 0;
        }
        catch (Exception error) when (error is StartException or SettingsException)
        {
            return Explain(error.Message, "", dataDirectory, alert);
        }
        catch (Exception error)
        {
            // A windowed program that dies of an unforeseen fault would otherwise vanish without a word.
            return Explain($"The game stopped: {error.Message}", error.ToString(), dataDirectory, alert);
        }
    }

    private static int Explain(string message, string detail, string? dataDirectory, Action<string> alert)
    {
        Console.Error.WriteLine(detail.Length > 0 ? $"vexmoor: {message}\n{detail}" : $"vexmoor: {message}");
        if (dataDirectory is not null)
            new LogBook(Path.Combine(dataDirectory, LogBook.FileName)).Write(new LogEntry(LogLevel.Error, message, detail));
        alert(message);
        return 1;
    }
}
