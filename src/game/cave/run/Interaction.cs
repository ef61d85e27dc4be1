namespace Vexmoor.Game.Cave;

/// <summary>What holding the crosshair on an object opens.</summary>
public enum Interaction
{
    None,
    Chest,
    Shop,
    Gate,
    Exit,
    GoldenChest,
    Tower,
}
