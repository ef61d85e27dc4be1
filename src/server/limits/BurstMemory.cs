using Microsoft.AspNetCore.Http;

namespace Vexmoor.Server;

/// <summary>Gives the memory of a burst of uploads back to the system once the last of them has been answered.</summary>
/// <remarks>
/// An idle server allocates nothing, so the collector never runs, and a burst's bodies and saves would lie in its heap
/// until the next. Measured on the stand-alone server, 30 saves of 1.9 MB from four addresses left it at 151 to 155 MB a
/// minute later with the runtime's settings alone (concurrent or not, a conserving or a hard-limited heap, the server
/// collector), and at 132 MB after this collection, which alone gives emptied regions back. It runs after the answer has
/// gone, so no player waits on it. A server inside the game shares the game's heap, which the game keeps collecting.
/// </remarks>
internal sealed class BurstMemory
{
    // A busy hour of honest saves passes this now and then; a single one never does.
    private const long BurstBytes = 8 << 20;

    private int answering;
    private long takenSinceCollection;

    /// <summary>Counts an upload as under way until its answer has gone.</summary>
    public void Answering(HttpContext context)
    {
        Interlocked.Increment(ref answering);
        context.Response.OnCompleted(() =>
        {
            if (Interlocked.Decrement(ref answering) == 0 && Interlocked.Read(ref takenSinceCollection) >= BurstBytes
                && Interlocked.Exchange(ref takenSinceCollection, 0) >= BurstBytes)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

            return Task.CompletedTask;
        });
    }

    /// <summary>Counts a body that has been read whole; one refused unread leaves nothing to give back.</summary>
    public void Read(HttpRequest request) => Interlocked.Add(ref takenSinceCollection, request.ContentLength ?? 0);
}
