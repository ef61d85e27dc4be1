namespace Vexmoor.Game.Core;

/// <summary>The stages at which the rules of the map change.</summary>
public static class StageNumbers
{
    /// <summary>The demon king's hall, which ends the first playthrough.</summary>
    public const int KragmarHall = 49;

    /// <summary>The first stage beyond the hell gate.</summary>
    public const int FirstInHell = 50;

    public const int Last = 61;
}
