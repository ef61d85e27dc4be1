using System.Runtime.InteropServices;

namespace Vexmoor.Desktop;

/// <summary>The C library's heap, in which the rasters live.</summary>
internal static class NativeHeap
{
    private const int MmapThreshold = -3, ArenaMax = -8;

    /// <summary>On Linux every thread that has painted a picture would otherwise keep its own heap, at its largest size ever.</summary>
    public static void KeepSmall()
    {
        if (!OperatingSystem.IsLinux())
            return;
        _ = SetOption(ArenaMax, 1);
        _ = SetOption(MmapThreshold, 256 << 10);
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
