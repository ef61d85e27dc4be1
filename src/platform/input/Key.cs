namespace Vexmoor.Platform;

/// <summary>The keys and shortcuts that the game knows.</summary>
public enum Key
{
    /// <summary>Escape.</summary>
    Back,
    Enter,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
