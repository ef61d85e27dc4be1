/*
 * Keeps measured durations and gives their mean and percentiles, both of which throw while nothing
 * has been added.
 */
using System.Diagnostics;

namespace Vexmoor.Tools;

/// <summary>How long something took each time, in milliseconds.</summary>
internal sealed class Timings(int capacity)
{
    private readonly List<double> times = new(capacity);

    public double Mean => times.Average();

    public static double Of(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// With 300 times the 99th percentile is index 299 * 99 / 100 = 296, which leaves three slower
    /// ones out.
    /// </summary>
    public double Percentile(int percent) => times.Order().ElementAt((times.Count - 1) * percent / 100);

    public void Add(double milliseconds) => times.Add(milliseconds);
}
