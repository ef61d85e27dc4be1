namespace Vexmoor.Platform;

/// <summary>A seedable stream of uniform draws that a test can script.</summary>
public sealed class RandomSource(int? seed)
{
    private const int FloatSteps = 1 << 24;
    private readonly Queue<double> scripted = new();
    private Random generator = seed is { } value ? new Random(value) : new Random();

    /// <summary>A second stream for sparkles and the like, so that decoration never shifts the game's draws.</summary>
    public RandomSource Cosmetic => field ??= new RandomSource(seed + 1);

    public void Reseed(int value) => generator = new Random(value);

    /// <summary>Makes the next draws return exactly these values, in order.</summary>
    public void Script(params ReadOnlySpan<double> values)
    {
        foreach (double value in values)
            scripted.Enqueue(value);
    }

    /// <summary>A whole number from <paramref name="from"/> up to but excluding <paramref name="to"/>.</summary>
    public int Range(int from, int to)
    {
        if (scripted.TryDequeue(out double value))
            return (int)value;
        return to >= from ? generator.Next(from, to) : generator.Next(to, from) + 1;
    }

    /// <summary>A number between the bounds, both included.</summary>
    public float Range(float from, float to)
    {
        if (scripted.TryDequeue(out double value))
            return (float)value;
        return (float)(from + ((double)to - from) * generator.Next(FloatSteps + 1) / FloatSteps);
    }

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
