using Vexmoor.Desktop;

NativeHeap.KeepSmall();
try
{
    CommandLine options = CommandLine.Parse(args);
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
    return 1;
}
