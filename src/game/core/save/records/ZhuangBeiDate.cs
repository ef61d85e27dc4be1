namespace Vexmoor.Game.Core;

/// <summary>Saved state of one equipment item.</summary>
public sealed class ZhuangBeiDate
{
    public uint ZhuangBeiID; // item index
    public uint ZhuangBeiLevel; // item level
    public uint ZhuangBeiLevelMax; // current level cap, raised by forging
    public ulong[] XiangQianBaoShiID = []; // id of the gem inlaid in each of the five sockets, 0 when empty
}
