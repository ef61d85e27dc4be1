using System.Diagnostics;
using System.Runtime.Versioning;

namespace Vexmoor.Tests;

/// <summary>A test of Unix file modes, which Windows does not keep; there it is reported as skipped.</summary>
public sealed class UnixFactAttribute : FactAttribute
{
    public UnixFactAttribute()
    {
        if (OperatingSystem.IsWindows())
            Skip = "Windows keeps no Unix file modes.";
    }
}

/// <summary>
/// A test of what only Linux has, by default a process's open files listed in /proc; elsewhere it is reported as skipped.
/// </summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
        : this("Only Linux lists a process's open files in /proc.")
    {
    }

    /// <param name="why">What the test needs that only Linux has.</param>
    public LinuxFactAttribute(string why)
    {
        if (!OperatingSystem.IsLinux())
            Skip = why;
    }
}

/// <summary>What a crash of an earlier version left of a database: its log and index beside it, and all three readable by others.</summary>
[UnsupportedOSPlatform("windows")]
public static class CrashImage
{
    private const UnixFileMode Readable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    /// <summary>The names of a database's files, in order.</summary>
    public static string[] Files(string database) => [database, database + "-shm", database + "-wal"];

    /// <summary>Copies an open database's files, and returns what puts them back as the crash left them.</summary>
    public static Action Take(string database)
    {
        string[] files = Files(database);
        byte[][] copies = [.. files.Select(File.ReadAllBytes)];
        return () =>
        {
            foreach (var (file, bytes) in files.Zip(copies))
            {
                File.WriteAllBytes(file, bytes);
                File.SetUnixFileMode(file, Readable);
            }
        };
    }
}

/// <summary>A test of a folder that takes no new file, as on a disk mounted read-only; skipped where none can be made.</summary>
public sealed class ShutFolderFactAttribute : FactAttribute
{
    public ShutFolderFactAttribute()
    {
        if (OperatingSystem.IsWindows() || !ShutFolder.CanShut())
            Skip = "No folder here can be shut to this user.";
    }
}

/// <summary>
/// Shuts a folder to new files by its mode, and for a user who passes any mode, as root does, by the file system's
/// immutable flag.
/// </summary>
[UnsupportedOSPlatform("windows")]
public static class ShutFolder
{
    private const UnixFileMode Owner = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>Whether a folder can be shut here, tried on one of its own.</summary>
    public static bool CanShut()
    {
        using var folder = new ScratchFolder();
        bool shut = Shut(folder.Path);
        Open(folder.Path);
        return shut;
    }

    /// <summary>False when the folder takes files still.</summary>
    public static bool Shut(string folder)
    {
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        if (TakesFiles(folder))
            Change(folder, "+i");
        return !TakesFiles(folder);
    }

    public static void Open(string folder)
    {
        Change(folder, "-i");
        File.SetUnixFileMode(folder, Owner);
    }

    private static bool TakesFiles(string folder)
    {
        try
        {
            File.Create(Path.Combine(folder, "probe"), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static void Change(string folder, string flag)
    {
        try
        {
            using var change = Process.Start(new ProcessStartInfo("chattr", [flag, folder]) { RedirectStandardError = true })!;
            change.WaitForExit();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Without the tool, the folder stays as its mode leaves it.
        }
    }
}
