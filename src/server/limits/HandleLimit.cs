using System.Runtime.InteropServices;

namespace Vexmoor.Server;

/// <summary>How many connections the server holds open at most when the operator sets no number.</summary>
/// <remarks>
/// Every connection is a file handle, and a process out of handles fails in ways it does not come back from. Half of
/// what the server's own handles leave keeps room for the connections that it closes as soon as it takes them.
/// </remarks>
internal static class HandleLimit
{
    // An idle connection costs about ten kilobytes; ten thousand of them fit a small machine's memory.
    private const int MostConnections = 10_000;

    // The runtime, the host and the database hold about two hundred handles before the first connection.
    private const int OwnHandles = 512;

    private const int FewestConnections = 64;

    public static int DefaultConnections() =>
        (int)Math.Clamp(((long)Math.Min(OpenFiles(), int.MaxValue) - OwnHandles) / 2, FewestConnections, MostConnections);

    /// <summary>The process's soft limit of open files, or the most there is where the system names none.</summary>
    private static ulong OpenFiles()
    {
        int resource = OperatingSystem.IsLinux() ? 7 : OperatingSystem.IsMacOS() ? 8 : -1;
        try
        {
            return resource >= 0 && GetResourceLimit(resource, out ResourceLimit limit) == 0 ? limit.Current : ulong.MaxValue;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return ulong.MaxValue;
        }
    }

    [DllImport("libc", EntryPoint = "getrlimit")]
    private static extern int GetResourceLimit(int resource, out ResourceLimit limit);

    [StructLayout(LayoutKind.Sequential)]
    private struct ResourceLimit
    {
        public ulong Current;
        public ulong Maximum;
    }
}
