/*
 * Turns the argument array into the folder the game keeps its data in, or throws a StartException
 * whose text Launch shows to the player.
 */
namespace Vexmoor.Desktop;

/// <summary>The program's options.</summary>
internal sealed record CommandLine(string DataDirectory)
{
    /// <summary>
    /// DoNotVerify gives the path even where the system folder does not exist yet; without it the
    /// result would be empty and the data folder relative to the current directory.
    /// </summary>
    private static string PerUserFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vexmoor");

    /// <summary>
    /// The arms run from special to general: "--data-dir a b" reports b, while "-x" reaches the
    /// last arm, where arguments[0] exists because the empty array was matched first.
    /// </summary>
    public static CommandLine Parse(string[] arguments) => arguments switch
    {
        [] => new(PerUserFolder),
        ["--data-dir", { Length: > 0 } directory] => new(directory),
        ["--data-dir"] or ["--data-dir", ""] => throw new StartException("--data-dir needs a folder."),
        ["--data-dir", _, var unknown, ..] => throw Unknown(unknown),
        _ => throw Unknown(arguments[0]),
    };

    private static StartException Unknown(string option) => new($"Unknown option \"{option}\". The only option is --data-dir DIR.");
}
