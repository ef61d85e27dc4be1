using Microsoft.Data.Sqlite;

namespace Vexmoor.Server;

/// <summary>
/// Tells a data folder that cannot be written apart from other faults of a start, whose messages name a file of it, or
/// only SQLite's code for a database that it could not open.
/// </summary>
internal static class WritableFolder
{
    /// <summary>Runs <paramref name="open"/>, which makes or opens files in <paramref name="folder"/>.</summary>
    /// <exception cref="IOException">It failed, and the folder takes no new file.</exception>
    public static T Open<T>(string folder, Func<T> open)
    {
        try
        {
            return open();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException && !TakesFiles(folder))
        {
            throw new IOException($"The data folder {folder} cannot be written: {error.Message}", error);
        }
    }

    // A file made and deleted at once, as the database's log and index are made beside it.
    private static bool TakesFiles(string folder)
    {
        try
        {
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Options = FileOptions.DeleteOnClose };
            new FileStream(Path.Combine(folder, $".write-check-{Path.GetRandomFileName()}"), options).Dispose();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
