namespace Vexmoor.Game.Online;

/// <summary>What can happen to a placement. The last three are the ways in which a showing ends.</summary>
public enum PlacementNotice { Ready, Error, Started, Finished, Skipped, Failed }
