namespace Vexmoor.Game.Core;

/// <summary>Saved state of one stone-skill slot of an artifact.</summary>
public sealed class MoShiJiNengDate
{
    public int MoShiJNXuanZe; // chosen stone skill, -1 none
    public uint MoShiJiNengLevel; // its level
}
