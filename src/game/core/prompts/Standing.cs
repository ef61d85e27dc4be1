namespace Vexmoor.Game.Core;

/// <summary>How clear of what is read a notice stands.</summary>
internal enum Standing
{
    /// <summary>Clear of all that is read, or above the open panel and clear of its texts.</summary>
    Clear,

    /// <summary>In the screen's top band off the panel's title and texts, or anywhere off the controls and the title.</summary>
    Aside,

    /// <summary>With no place clear even of the controls and the title.</summary>
    Nowhere,
}
