using System.Collections.Concurrent;

namespace Vexmoor.Platform;

/// <summary>The scores of a content folder. Each is parsed when first played and kept as notes, never as samples.</summary>
public sealed class SoundLibrary
{
    private const string Extension = ".score";
    private static readonly ConcurrentDictionary<string, SoundLibrary> Libraries = new();

    private readonly Dictionary<string, Lazy<Score>> scores = [];

    private SoundLibrary(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        var orchestra = new Lazy<Orchestra>(() => new Orchestra(Path.Combine(folder, "instruments.txt")));
        foreach (string file in Directory.EnumerateFiles(folder, "*" + Extension, SearchOption.AllDirectories))
        {
            string path = Path.GetRelativePath(folder, file)[..^Extension.Length].Replace('\\', '/');
            scores[path] = new Lazy<Score>(() => ScoreReader.Read(file, orchestra.Value));
        }
    }

    public IEnumerable<string> Paths => scores.Keys.Order(StringComparer.Ordinal);

    /// <summary>The library of a content folder, which never changes and so is shared by every run.</summary>
    public static SoundLibrary For(string contentDirectory) =>
        Libraries.GetOrAdd(contentDirectory, directory => new SoundLibrary(Path.Combine(directory, "sound")));

    public bool Contains(string path) => scores.ContainsKey(path);

    /// <exception cref="FormatException">The score is malformed; the message names the file and the line.</exception>
    public Score? Find(string path) => scores.GetValueOrDefault(path)?.Value;
}
