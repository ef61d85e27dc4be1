namespace Vexmoor.Game.Core;

/// <summary>Where a menu button of the hub goes. The bottom row holds eight, each side about seven.</summary>
public enum HubMenu
{
    Bottom,
    Left,
    Right,
}
