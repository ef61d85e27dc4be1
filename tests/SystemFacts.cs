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

/// <summary>A test that reads a process's open files from /proc, which only Linux lists; elsewhere it is reported as skipped.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Only Linux lists a process's open files in /proc.";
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
