namespace Vexmoor.Game.Core;

/// <summary>Saved state of the six heroes.</summary>
public sealed class Date_Heros
{
    public uint DateID; // record kind, a Date_LeiXing value
    public HeroDate[] HerosDates = []; // the six heroes
}
