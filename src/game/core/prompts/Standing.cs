namespace Vexmoor.Game.Core;

/// <summary>How clear of what is read a notice stands.</summary>
internal enum Standing
{
    /// <summary>Clear of all that is read, or above the open panel and clear of its texts.</summary>
    Clear,

    /// <summary>In the band above the panel or at the screen's top, on the panel's texts at most.</summary>
    Aside,

    /// <summary>With no place clear even of the controls, counters and title.</summary>
    Nowhere,
}
