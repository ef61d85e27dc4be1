using System.Diagnostics;

namespace Vexmoor.Platform;

/// <summary>Rasterises sprites when first needed, and drops those drawn longest ago when over its limit.</summary>
/// <param name="parallel">Whether all but a frame's first few cheap sprites are painted by other threads.</param>
internal sealed class RasterCache(bool parallel) : IDisposable
{
    private static readonly TimeSpan OwnThreadBudget = TimeSpan.FromMilliseconds(3);
    private readonly Dictionary<RasterKey, Raster> entries = [];
    private readonly Dictionary<RasterKey, Task<Raster>> underWay = [];
    private readonly List<Raster> oldestFirst = [];
    private TimeSpan spent;

    public long Bytes { get; private set; }
    public long Frame { get; private set; }
    public bool IsBusy => underWay.Count > 0;

    /// <summary>The work begun in this frame on sprites that had nothing to show meanwhile.</summary>
    public List<Task> Missed { get; } = [];

    /// <summary>The raster of a key; while that is under way, the same sprite as it was last drawn, or else null.</summary>
    public Raster? Get(in RasterKey key, Raster? last)
    {
        if (last is { IsDisposed: true } || last?.Key.Sprite != key.Sprite)
            last = null;
        Raster? raster = last?.Key == key ? last : Find(key, hasStandIn: last is not null) ?? last;
        raster?.LastFrame = Frame;
        return raster;
    }

    /// <summary>Takes in what the other threads have finished.</summary>
    public void Collect()
    {
        foreach (var (key, work) in underWay)
        {
            if (work.IsCompleted && underWay.Remove(key))
                Keep(work.Result);
        }
    }

    public void EndFrame(long limitBytes)
    {
        Collect();
        if (Bytes > limitBytes)
            Trim(limitBytes * 3 / 4, drawnBefore: Frame);
        Missed.Clear();
        spent = TimeSpan.Zero;
        Frame++;
    }

    public void DropIdle(int frames) => Trim(0, drawnBefore: Frame - frames);

    public void Dispose() => Trim(0, drawnBefore: long.MaxValue);

    private Raster? Find(in RasterKey key, bool hasStandIn)
    {
        if (entries.TryGetValue(key, out Raster? known))
            return known;
        if (key.Shade != Shade.None)
            return Find(key.Unshaded, hasStandIn) is { } plain ? Keep(plain.Shaded(key.Shade)) : null;
        if (underWay.ContainsKey(key))
            return null;
        if (parallel && (key.Sprite is not (TextSprite or BoxSprite) || spent > OwnThreadBudget))
        {
            PaintElsewhere(key, hasStandIn);
            return null;
        }

        long start = Stopwatch.GetTimestamp();
        Raster raster = Keep(Raster.Paint(key));
        spent += Stopwatch.GetElapsedTime(start);
        return raster;
    }

    private void PaintElsewhere(RasterKey key, bool hasStandIn)
    {
        // While the window is being resized, every frame asks for everything anew.
        if (hasStandIn && underWay.Count >= Environment.ProcessorCount)
            return;
        Task work = underWay[key] = Task.Run(() => Raster.Paint(key));
        if (!hasStandIn)
            Missed.Add(work);
    }

    private Raster Keep(Raster raster)
    {
        raster.LastFrame = Frame;
        Bytes += raster.Bytes;
        return entries[raster.Key] = raster;
    }

    private void Trim(long bytes, long drawnBefore)
    {
        oldestFirst.AddRange(entries.Values);
        oldestFirst.Sort(static (a, b) => a.LastFrame.CompareTo(b.LastFrame));
        foreach (Raster raster in oldestFirst)
        {
            if (Bytes <= bytes || raster.LastFrame >= drawnBefore)
                break;
            entries.Remove(raster.Key);
            Bytes -= raster.Bytes;
            raster.Dispose();
        }

        oldestFirst.Clear();
    }
}
