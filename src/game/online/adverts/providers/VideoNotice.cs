namespace Vexmoor.Game.Online;

/// <summary>What can happen to a video once it is shown.</summary>
public enum VideoNotice { Shown, BarClicked, Complete, Closed, Error, Skipped }
