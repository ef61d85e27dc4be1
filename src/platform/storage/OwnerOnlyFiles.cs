namespace Vexmoor.Files;

/// <summary>Keeps a data folder and the files of a database to their owner, wherever the file system holds modes at all.</summary>
/// <remarks>
/// The game's store and the server's database share this one source file, each compiling its own copy, as neither
/// references the other. A FAT stick or a folder of another user refuses a mode. The files are then as private as the
/// folder that was chosen, which is no reason to refuse to start.
/// </remarks>
internal static class OwnerOnlyFiles
{
    private const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Creates the folder, when it is absent, with no way in for others. An existing folder keeps its mode.</summary>
    public static string CreateFolder(string path) =>
        (OperatingSystem.IsWindows() ? Directory.CreateDirectory(path) : Directory.CreateDirectory(path, FolderMode)).FullName;

    /// <summary>
    /// Creates a database file empty and owner-only when it is absent, so that others never could read it, and takes
    /// others' access away from it and from the log and index files that an earlier version may have left readable. SQLite
    /// gives each log and index file that it creates later the database's mode.
    /// </summary>
    /// <param name="setMode">Sets one file's mode; the system's own when null.</param>
    /// <returns>Why a mode could not be set, in one line, or null when every mode was set.</returns>
    public static string? KeepDatabase(string path, Action<string, UnixFileMode>? setMode)
    {
        if (OperatingSystem.IsWindows())
            return null;

        if (!File.Exists(path))
            new FileStream(path, new FileStreamOptions { Mode = System.IO.FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = FileMode }).Dispose();
        var refused = new List<string>();
        string? reason = null;
        foreach (string file in new[] { path, path + "-wal", path + "-shm" }.Where(File.Exists))
        {
            try
            {
                (setMode ?? File.SetUnixFileMode)(file, FileMode);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                refused.Add(Path.GetFileName(file));
                reason ??= error.Message;
            }
        }

        return reason is null ? null : $"Others may read {string.Join(", ", refused)} in {Path.GetDirectoryName(path)}: {reason}";
    }
}
