namespace Vexmoor.Game.Core;

/// <summary>The unit of the decorations' speeds and widths.</summary>
internal static class WorldUnit
{
    public const float OnCanvas = 48;
}
