using Vexmoor.Server;

namespace Vexmoor.Tools;

/// <summary>The world that a journey plays in.</summary>
public sealed record JourneyOptions
{
    public int Seed { get; init; } = 1;
    public SteppedClock Clock { get; init; } = new(SteppedClock.Midweek);
    public GameSettings Settings { get; init; } = new();

    /// <summary>The account of a prepared save.</summary>
    public string Account { get; init; } = "player@example.org";

    /// <summary>Keeps the server's own red-packet event, whose packets would fly into other journeys' clicks.</summary>
    public bool WeekendEvent { get; init; }

    /// <summary>A server shared with other journeys; by default each starts its own.</summary>
    public LocalServer? Server { get; init; }

    /// <summary>A data folder that outlives the journey; by default a temporary one.</summary>
    public string? DataDirectory { get; init; }
}
