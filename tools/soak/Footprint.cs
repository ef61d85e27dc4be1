/*
 * Measures a running game with Of and compares two such measurements with HasOutgrown, which
 * allows a tenth of growth before it reports any.
 */
namespace Vexmoor.Tools;

/// <summary>What a running game holds on to; sizes are in megabytes.</summary>
internal sealed record Footprint(int Nodes, double Heap, double Pictures, double Resident)
{
    private const double Megabyte = 1 << 20;
    private const double Noise = 1.1;

    /// <summary>
    /// The forced collection keeps garbage that merely awaits collection out of the heap figure.
    /// </summary>
    public static Footprint Of(Journey game, Renderer renderer) => new(
        game.Runtime.Scenes.Root.Descendants().Count(),
        GC.GetTotalMemory(forceFullCollection: true) / Megabyte,
        renderer.CachedBytes / Megabyte,
        Environment.WorkingSet / Megabyte);

    /// <summary>
    /// One figure over the limit is enough: after 1000 nodes, 1100 still pass and 1101 do not.
    /// </summary>
    public bool HasOutgrown(Footprint earlier) =>
        Nodes > earlier.Nodes * Noise || Heap > earlier.Heap * Noise || Resident > earlier.Resident * Noise;

    public override string ToString() => $"{Nodes} nodes, heap {Heap:0.0} MB, pictures {Pictures:0.0} MB, resident {Resident:0} MB";
}
