namespace Vexmoor.Tools.Campaigns;

/// <summary>A stage's first clear.</summary>
/// <param name="Played">The time spent in the game until then.</param>
/// <param name="Day">The day, from 1.</param>
/// <param name="Losses">The attempts that were lost or given up before it.</param>
public sealed record Milestone(Bout Bout, TimeSpan Played, int Day, int Losses, int Heroes, ulong Power);
