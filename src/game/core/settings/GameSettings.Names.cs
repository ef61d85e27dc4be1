namespace Vexmoor.Game.Core;

// The settings under the names by which the features know them.
public sealed partial record GameSettings
{
    /// <summary>The artist credited under the player's portrait.</summary>
    public string PlayerArtist { get; init; } = "星野画室";

    /// <summary>The artist credited under the heroes' portraits.</summary>
    public string HeroArtist { get; init; } = "薄暮画室";

    /// <summary>What the gem cave sacrifices until the player names something.</summary>
    public IReadOnlyList<string> DefaultSacrifices { get; init; } = ["稻草人", "一周的零食"];

    /// <summary>Sacrifice names that have a picture of their own.</summary>
    public IReadOnlyList<string> SpecialSacrifices { get; init; } = ["作者", "策划", "程序员", "Kragmar"];
}
