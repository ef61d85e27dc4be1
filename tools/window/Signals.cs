using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vexmoor.Tools;

/// <summary>Asking a process to end, which <see cref="Process.Kill()"/> does not do.</summary>
internal static class Signals
{
    private const int Termination = 15;

    public static void Terminate(Process process) => _ = Send(process.Id, Termination);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Send(int processId, int signal);
}
