namespace Vexmoor.Game.Gear;

/// <summary>The skin table: the player's skins, then those of the six heroes.</summary>
public sealed class SkinTable
{
    public SkinRow[] player = [];
    public SkinRow[] heroes = [];
}
