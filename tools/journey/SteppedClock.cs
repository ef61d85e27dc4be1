namespace Vexmoor.Tools;

/// <summary>A wall clock in UTC+8 that moves only when told; a game and its server share one.</summary>
public sealed class SteppedClock(DateTimeOffset start) : TimeProvider
{
    /// <summary>A Wednesday noon: far from a daily reset, a weekend event and the end of a season.</summary>
    public static readonly DateTimeOffset Midweek = new(2025, 3, 5, 12, 0, 0, TimeSpan.FromHours(8));

    private long ticks = start.UtcTicks;

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("UTC+8", TimeSpan.FromHours(8), null, null);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);
}
