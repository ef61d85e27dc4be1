namespace Vexmoor.Tools;

/// <summary>Runs games side by side.</summary>
internal static class Workers
{
    /// <summary>
    /// Does the work once for each processor, off the thread pool, which must stay free for the replies that games wait for.
    /// </summary>
    public static void Run(Action work) => Task.WaitAll(
        [.. Enumerable.Range(0, Environment.ProcessorCount).Select(_ => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning))]);
}
