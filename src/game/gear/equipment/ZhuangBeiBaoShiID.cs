namespace Vexmoor.Game.Gear;

/// <summary>The ids of the gems inlaid in an item's five holes during this run; 0 is none.</summary>
public sealed class ZhuangBeiBaoShiID
{
    public ulong dong01;
    public ulong dong02;
    public ulong dong03;
    public ulong dong04;
    public ulong dong05;

    internal void Set(byte hole, ulong id)
    {
        switch (hole)
        {
            case 0:
                dong01 = id;
                break;
            case 1:
                dong02 = id;
                break;
            case 2:
                dong03 = id;
                break;
            case 3:
                dong04 = id;
                break;
            case 4:
                dong05 = id;
                break;
        }
    }
}
