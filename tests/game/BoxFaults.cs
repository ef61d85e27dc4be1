namespace Vexmoor.Tests.Game;

/// <summary>What laid-out boxes on the canvas do to one another, frame by frame: each fault, and the worst frame of each kind.</summary>
public sealed class BoxFaults
{
    private readonly List<string> faults = [];
    private readonly Dictionary<string, (int Now, int Most)> kinds = [];
    private int frames;

    public int Count => faults.Count;

    /// <summary>Starts the next frame looked at.</summary>
    public void NextFrame()
    {
        frames++;
        foreach (string kind in kinds.Keys)
            kinds[kind] = (0, kinds[kind].Most);
    }

    /// <summary>Counts the pairs of one set that touch.</summary>
    public void Among(string kind, IReadOnlyList<(string What, CanvasBox Box)> items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            for (int j = i + 1; j < items.Count; j++)
                Check(kind, items[i], items[j]);
        }
    }

    /// <summary>Counts what of one set touches what of another.</summary>
    public void Between(string kind, IReadOnlyList<(string What, CanvasBox Box)> items, IReadOnlyList<(string What, CanvasBox Box)> others)
    {
        foreach (var item in items)
        {
            foreach (var other in others)
                Check(kind, item, other);
        }
    }

    public void AssertClear() => Assert.True(faults.Count == 0, string.Join('\n', faults.Take(12)));

    public override string ToString() =>
        $"{frames} frames, {faults.Count} faults in all; at most in a frame: "
        + string.Join(", ", kinds.Select(kind => $"{kind.Value.Most} {kind.Key}"));

    /// <summary>Whether two boxes overlap or share an edge.</summary>
    public static bool Touch(CanvasBox a, CanvasBox b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y;

    private void Check(string kind, (string What, CanvasBox Box) a, (string What, CanvasBox Box) b)
    {
        kinds.TryAdd(kind, (0, 0));
        if (!Touch(a.Box, b.Box))
            return;
        (int now, int most) = kinds[kind];
        kinds[kind] = (now + 1, Math.Max(most, now + 1));
        faults.Add($"frame {frames}, {kind}: \"{a.What}\" at {a.Box} touches \"{b.What}\" at {b.Box}");
    }
}
