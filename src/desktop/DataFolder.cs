/*
 * Claims the data folder by keeping a file in it open without sharing for as long as the object
 * lives. Launch opens it before anything reads the folder and disposes of it when the session is
 * over.
 */
namespace Vexmoor.Desktop;

/// <summary>The data folder, held against a second copy of the game, which would overwrite this one's saves.</summary>
internal sealed class DataFolder : IDisposable
{
    /// <summary>
    /// The open handle is the claim, not the file's existence: a running.lock left behind by a
    /// crash is simply opened again.
    /// </summary>
    private readonly FileStream hold;

    private DataFolder(string path, FileStream hold) => (Path, this.hold) = (path, hold);

    public string Path { get; }

    public static DataFolder Open(string path)
    {
        // Built outside the try because the first catch filter needs it. The namespace is spelled
        // out since the Path property hides the class.
        string marker = System.IO.Path.Combine(path, "running.lock");
        try
        {
            // The folder must exist before the lock file can be created in it.
            string folder = OwnerOnly.CreateFolder(path);
            return new DataFolder(folder, File.Open(marker, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(marker))
        {
            throw new StartException($"The game is already running on {path}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"The data folder {path} cannot be used: {error.Message}");
        }
    }

    public void Dispose() => hold.Dispose();
}
