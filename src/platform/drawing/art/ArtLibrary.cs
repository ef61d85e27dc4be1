using System.Collections.Concurrent;
using System.Text.Json;

namespace Vexmoor.Platform;

/// <summary>The drawings of a folder, and the pictures that its "derived.json" manifests make from them.</summary>
public sealed partial class ArtLibrary
{
    private static readonly ConcurrentDictionary<string, ArtLibrary> Opened = new();
    private readonly Dictionary<string, SvgFile> files = [];
    private readonly Dictionary<string, ArtLayer[]> derived = [];
    private readonly ConcurrentDictionary<string, ArtSprite> sprites = new();

    private ArtLibrary(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        foreach (string file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
            files[Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/')] = new SvgFile(file);
        var entries = Directory.EnumerateFiles(folder, "derived.json", SearchOption.AllDirectories).SelectMany(ReadManifest).ToList();
        foreach (var (path, layers) in entries.Where(entry => !entry.Key.Contains('*')))
            derived[path] = layers;
        Expand([.. entries.Where(entry => entry.Key.Contains('*')).OrderByDescending(entry => entry.Key.Length)]);
    }

    /// <summary>Every resource path, drawn or derived.</summary>
    public IEnumerable<string> Paths => files.Keys.Union(derived.Keys).Order(StringComparer.Ordinal);

    /// <summary>The library of a folder. It never changes, so runs share it.</summary>
    public static ArtLibrary For(string folder) => Opened.GetOrAdd(folder, static path => new ArtLibrary(path));

    public bool Contains(string path) => files.ContainsKey(path) || derived.ContainsKey(path);

    public ArtSprite Get(string path) => sprites.GetOrAdd(path, static (key, library) => new ArtSprite(library, key), this);

    /// <summary>Derived pictures with a layer that names no picture, as "picture -> layer".</summary>
    public IEnumerable<string> BrokenReferences() =>
        derived.SelectMany(entry => entry.Value.Where(layer => !Contains(layer.Art)).Select(layer => $"{entry.Key} -> {layer.Art}"));

    private static Dictionary<string, ArtLayer[]> ReadManifest(string file) =>
        JsonSerializer.Deserialize<Dictionary<string, ArtLayer[]>>(File.ReadAllText(file), JsonSerializerOptions.Web) ?? [];

    /// <summary>Turns "*" entries into plain ones, for every picture that their "*" layers can name.</summary>
    private void Expand(List<KeyValuePair<string, ArtLayer[]>> patterns)
    {
        // One pattern may build on another's pictures.
        const int MaxDepth = 3;
        for (int depth = 0; depth < MaxDepth; depth++)
        {
            foreach (var (pattern, layers) in patterns)
            {
                string source = layers.First(layer => layer.Art.Contains('*')).Art;
                foreach (string path in files.Keys.Concat(derived.Keys).ToList())
                {
                    // A pattern never feeds on its own results.
                    if (Star(source, path) is not { } star || (Star(pattern, path) is not null && pattern.Length > source.Length))
                        continue;
                    ArtLayer[] filled = [.. layers.Select(layer => layer with { Art = layer.Art.Replace("*", star) })];
                    if (filled.All(layer => Contains(layer.Art)))
                        derived.TryAdd(pattern.Replace("*", star), filled);
                }
            }
        }
    }

    private static string? Star(string pattern, string path)
    {
        int before = pattern.IndexOf('*'), after = pattern.Length - before - 1;
        bool matches = path.Length >= before + after
            && path.AsSpan().StartsWith(pattern.AsSpan(0, before)) && path.AsSpan().EndsWith(pattern.AsSpan(before + 1));
        return matches ? path[before..^after] : null;
    }
}
