using System.Diagnostics;

namespace Vexmoor.Tools;

/// <summary>Builds the game for this system into a folder that runs without .NET being installed.</summary>
public sealed class PublishCommand : ICommand
{
    public string Usage => "publish DIR";

    public string Summary => "a self-contained folder with the game, its server and its content";

    public int Run(string[] arguments)
    {
        string project = Path.Combine(ContentFolder.Path, "..", "src", "desktop"), folder = Path.GetFullPath(arguments[0]);
        // Compiled ahead of time, so that the first frame and each new screen do not wait for the JIT.
        using Process build = Process.Start("dotnet",
            ["publish", project, "-c", "Release", "--self-contained", "-p:PublishReadyToRun=true", "-v", "quiet", "-o", folder]);
        build.WaitForExit();
        if (build.ExitCode == 0)
            Console.WriteLine($"Start it with {Path.Combine(folder, "Vexmoor")}");
        return build.ExitCode;
    }
}
