namespace Vexmoor.Game.Core;

/// <summary>Best time of one cave floor.</summary>
public sealed class CengJiTimeClass
{
    public int cengJi; // floor
    public float bestTime; // seconds
}
