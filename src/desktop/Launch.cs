namespace Vexmoor.Desktop;

/// <summary>From the command line to a game, or to the one line that says why there is none.</summary>
internal static class Launch
{
    /// <param name="alert">Shows that line to a player who may have no terminal to read it in.</param>
    public static int Run(string[] arguments, Action<string> alert)
    {
        try
        {
            CommandLine options = CommandLine.Parse(arguments);
            using DataFolder folder = DataFolder.Open(options.DataDirectory);
            GameSettings settings = GameSettings.Load(folder.Path);
            if (!Fonts.HasChinese)
                throw new StartException("No Chinese font was found. Install one, for example: sudo apt-get install fonts-noto-cjk");
            Session.Play(folder.Path, settings);
            return 0;
        }
        catch (Exception error) when (error is StartException or SettingsException)
        {
            Console.Error.WriteLine($"vexmoor: {error.Message}");
            alert(error.Message);
            return 1;
        }
    }
}
