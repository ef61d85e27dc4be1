namespace Vexmoor.Game.Look;

/// <summary>The colour scheme of a button: green confirms, gold is the main action, red destroys, blue is the rest.</summary>
public enum Tone
{
    Blue,
    Green,
    Gold,
    Red,
    Violet,

    /// <summary>Recedes into the panel, as an unselected tab does.</summary>
    Dark,

    /// <summary>Light grey, for a button that the game tints.</summary>
    Plain,
}
