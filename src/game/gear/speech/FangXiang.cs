namespace Vexmoor.Game.Gear;

/// <summary>The side on which a speech bubble has its tail.</summary>
public enum FangXiang
{
    lift = 0,
    right = 1,
}
