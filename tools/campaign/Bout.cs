namespace Vexmoor.Tools.Campaigns;

/// <summary>How one fight went.</summary>
/// <param name="Dealt">The share of the boss's HP that was taken.</param>
/// <param name="Falls">How often a hero fell.</param>
/// <param name="HeroShare">The heroes' share of the damage, beside the taps' and the pet's.</param>
public sealed record Bout(Stage Stage, bool IsWon, double Seconds, double Dealt, int Falls, double HeroShare);
