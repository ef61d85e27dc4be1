using System.Diagnostics;

namespace Vexmoor.Tools;

/// <summary>Builds the game for this system into a folder that runs without .NET being installed.</summary>
public sealed class PublishCommand : ICommand
{
    private static readonly string Repository = Path.GetDirectoryName(ContentFolder.Path)!;

    public string Usage => "publish DIR";

    public string Summary => "a self-contained folder with the game, its server and its content";

    /// <summary>Where commands leave what they make when they are given no folder.</summary>
    public static string Artifacts(string name) => Path.Combine(Repository, "artifacts", name);

    /// <summary>The program in a folder that was published earlier, or else in one that is published now.</summary>
    public static string ProgramIn(string? folder) => Path.GetFullPath(Path.Combine(folder ?? Publish(Artifacts("game")), "Vexmoor"));

    public int Run(string[] arguments)
    {
        Console.WriteLine($"Start it with {ProgramIn(Publish(arguments[0]))}");
        return 0;
    }

    private static string Publish(string folder)
    {
        // Compiled ahead of time, so that the first frame and each new screen do not wait for the JIT.
        using Process build = Process.Start("dotnet",
        [
            "publish", Path.Combine(Repository, "src", "desktop"), "-c", "Release", "--self-contained", "-p:PublishReadyToRun=true",
            "-v", "quiet", "-o", Path.GetFullPath(folder),
        ]);
        build.WaitForExit();
        return build.ExitCode == 0 ? folder : throw new CommandException("The game could not be built.");
    }
}
