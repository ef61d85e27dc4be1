namespace Vexmoor.Game.Core;

/// <summary>Saved best times of the cave floors.</summary>
public sealed class MSK_CengJiTime
{
    public CengJiTimeClass[] cengJiTimes = []; // one entry per floor
}
