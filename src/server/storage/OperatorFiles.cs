using Vexmoor.Files;
namespace Vexmoor.Server;

/// <summary>The data folder's plain files. They are read at every request, so an edit needs no restart.</summary>
internal sealed class OperatorFiles
{
    private const string ResourcePrefix = "defaults/";

    private readonly string directory;

    private OperatorFiles(string directory) => this.directory = directory;

    /// <summary>Opens the folder, first copying in each built-in default that it lacks.</summary>
    public static OperatorFiles Open(string directory, TimeProvider clock)
    {
        // Shut to others, a new folder keeps the database private even where the file system cannot set the files' own modes.
        OwnerOnlyFiles.CreateFolder(directory);
        var files = new OperatorFiles(directory);
        var assembly = typeof(OperatorFiles).Assembly;
        foreach (var resource in assembly.GetManifestResourceNames().Where(IsDefault))
        {
            var path = files.PathOf(resource[ResourcePrefix.Length..].Replace('\\', '/'));
            if (!File.Exists(path))
            {
                using var content = assembly.GetManifestResourceStream(resource)!;
                Install(content, path, clock.GetUtcNow());
            }
        }

        return files;
    }

    /// <summary>
    /// The text without surrounding white space, or null when the file cannot be read. The game compares replies whole,
    /// and an editor's final line break would turn a switch's "0" into "on".
    /// </summary>
    public string? ReadText(string name) => Read(name, File.ReadAllText)?.ReplaceLineEndings("\n").Trim();

    public string[]? ReadLines(string name) =>
        ReadText(name)?.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    public byte[]? ReadBytes(string name) => Read(name, File.ReadAllBytes);

    public DateTimeOffset LastEdited(string name) => File.GetLastWriteTimeUtc(PathOf(name));

    private static bool IsDefault(string resource) => resource.StartsWith(ResourcePrefix, StringComparison.Ordinal);

    // Written under another name first: a half-copied file would count as the operator's own from then on.
    private static void Install(Stream content, string path, DateTimeOffset now)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var draft = $"{path}.{Path.GetRandomFileName()}";
        using (var file = File.Create(draft))
        {
            content.CopyTo(file);
        }

        File.SetLastWriteTimeUtc(draft, now.UtcDateTime);
        File.Move(draft, path, overwrite: true);
    }

    private string PathOf(string name) => Path.Combine(directory, name);

    private T? Read<T>(string name, Func<string, T> read)
        where T : class
    {
        try
        {
            var path = PathOf(name);
            return File.Exists(path) ? read(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
