namespace Vexmoor.Server;

/// <summary>Lets a few large bodies in at once, and gives their memory back to the system once a burst of them is over.</summary>
/// <remarks>
/// A waiting request holds no more than its connection's read buffer. Nothing else would return the memory: an idle
/// server allocates nothing, so the collector never runs, and the big bodies lie in its large-object heap until then.
/// A server inside the game shares the game's heap, which the game's own allocations keep collecting; a forced full
/// collection there would only stall a frame.
/// </remarks>
internal sealed class BodyGate(int atOnce, bool returnsMemory)
{
    // A busy hour of honest saves passes this now and then; a single one never does.
    private const long BurstBytes = 8 << 20;

    private readonly SemaphoreSlim places = new(atOnce);
    private long takenSinceCollection;

    public Task EnterAsync(CancellationToken cancellation) => places.WaitAsync(cancellation);

    public void Leave(long bodyBytes)
    {
        var taken = Interlocked.Add(ref takenSinceCollection, bodyBytes);
        if (places.Release() == atOnce - 1 && returnsMemory && taken >= BurstBytes && Interlocked.Exchange(ref takenSinceCollection, 0) >= BurstBytes)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
