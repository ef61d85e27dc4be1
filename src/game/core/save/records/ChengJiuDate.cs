namespace Vexmoor.Game.Core;

/// <summary>Saved level of one achievement.</summary>
public sealed class ChengJiuDate
{
    public uint ChengJiuID; // achievement id
    public uint ChengJiuLevel; // level being worked on, from 1
}
