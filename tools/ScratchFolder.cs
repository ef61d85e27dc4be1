/*
 * Makes a new folder under the system's temporary path, empty or filled from another folder, and
 * deletes it with all it holds on disposal.
 */
namespace Vexmoor.Tools;

/// <summary>A temporary folder that goes when it is disposed.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vexmoor-").FullName;

    public static ScratchFolder CopyOf(string original)
    {
        var copy = new ScratchFolder();
        // Only files are listed, so an empty subfolder is not copied.
        foreach (string file in Directory.EnumerateFiles(original, "*", SearchOption.AllDirectories))
        {
            var target = new FileInfo(System.IO.Path.Combine(copy.Path, System.IO.Path.GetRelativePath(original, file)));
            target.Directory!.Create();
            File.Copy(file, target.FullName);
        }

        return copy;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
