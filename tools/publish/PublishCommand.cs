using System.Diagnostics;

namespace Vexmoor.Tools;

/// <summary>Builds the game for this system or another into a folder that runs without .NET being installed.</summary>
public sealed class PublishCommand : ICommand
{
    private static readonly string Repository = Path.GetDirectoryName(ContentFolder.Path)!;

    // Windows' and .NET's, Linux's detached ones and macOS's bundles.
    private static readonly HashSet<string> SymbolEndings = new([".pdb", ".dbg", ".debug", ".dSYM"], StringComparer.OrdinalIgnoreCase);

    public string Usage => "publish DIR [RID]";

    public string Summary => "a self-contained folder with the game, its server and its content, e.g. for win-x64";

    /// <summary>Where commands leave what they make when they are given no folder.</summary>
    public static string Artifacts(string name) => Path.Combine(Repository, "artifacts", name);

    /// <summary>The program in a folder that was published earlier, or else in one that is published now.</summary>
    public static string ProgramIn(string? folder) => Path.GetFullPath(Path.Combine(folder ?? Publish(Artifacts("game")), "Vexmoor"));

    public int Run(string[] arguments)
    {
        string? system = arguments.ElementAtOrDefault(1);
        string program = system?.StartsWith("win", StringComparison.Ordinal) == true ? "Vexmoor.exe" : "Vexmoor";
        Console.WriteLine($"Start it with {Path.Combine(Path.GetFullPath(Publish(arguments[0], system)), program)}");
        return 0;
    }

    private static string Publish(string folder, string? system = null)
    {
        // Compiled ahead of time, so that the first frame and each new screen do not wait for the JIT.
        List<string> options =
        [
            "publish", Path.Combine(Repository, "src", "desktop"), "-c", "Release", "--self-contained", "-p:PublishReadyToRun=true",
            "-v", "quiet", "-o", Path.GetFullPath(folder),
        ];

        // Another system's build keeps its own intermediate files, which would otherwise replace this system's.
        if (system is not null)
            options.AddRange(["-r", system, "-p:AppendRuntimeIdentifierToOutputPath=true"]);
        using Process build = Process.Start("dotnet", options);
        build.WaitForExit();
        if (build.ExitCode != 0)
            throw new CommandException("The game could not be built.");
        RefuseDebugSymbols(folder);
        return folder;
    }

    /// <summary>
    /// Fails a published folder that holds debug symbols, which no player needs: those of two libraries once made up 119 MB of
    /// the 271 MB for Windows.
    /// </summary>
    public static void RefuseDebugSymbols(string folder)
    {
        string[] symbols =
        [
            .. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
                .Where(path => SymbolEndings.Contains(Path.GetExtension(path)))
                .Select(path => Path.GetRelativePath(folder, path)).Order(StringComparer.Ordinal),
        ];
        if (symbols.Length > 0)
        {
            throw new CommandException(
                $"The published folder {folder} holds debug symbols: {string.Join(", ", symbols)}. An earlier publish may have left them there.");
        }
    }
}
