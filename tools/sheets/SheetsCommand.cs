/*
 * Selects the pictures and sounds whose paths start with the prefix, or all of them without one.
 * Pictures are grouped by the first part of their path and drawn page by page through
 * ContactSheet; sounds are rendered in parallel through Recording, each into a file of its own.
 */
namespace Vexmoor.Tools;

/// <summary>Writes contact sheets of the art and recordings of the sounds, for checking them by eye and ear.</summary>
public sealed class SheetsCommand : ICommand
{
    public string Usage => "sheets DIR [PREFIX]";

    public string Summary => "labelled contact sheets of every picture, and a WAV of every sound";

    public int Run(string[] arguments)
    {
        string prefix = arguments.ElementAtOrDefault(1) ?? "";
        ArtLibrary art = ArtLibrary.For(Path.Combine(ContentFolder.Path, "art"));
        var families = art.Paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).GroupBy(path => path.Split('/')[0]);
        foreach (IGrouping<string, string> family in families)
        {
            // A family of 100 pictures gives pages of 48, 48 and 4, numbered from 1 to 3.
            foreach (var (page, paths) in family.Chunk(ContactSheet.Capacity).Index())
                ContactSheet.Write(art, paths, Path.Combine(arguments[0], $"{family.Key}-{page + 1}.png"));
        }

        Parallel.ForEach(
            SoundLibrary.For(ContentFolder.Path).Paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)),
            path => Recording.Write(ContentFolder.Path, path, Path.Combine(arguments[0], path + ".wav")));
        return 0;
    }
}
