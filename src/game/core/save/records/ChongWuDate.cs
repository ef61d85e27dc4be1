namespace Vexmoor.Game.Core;

/// <summary>Saved state of one pet.</summary>
public sealed class ChongWuDate
{
    public uint ChongWuID; // pet id
    public uint ChongWuLevel; // level
    public uint ChongWuJinHua; // evolution
    public uint ChongWuJinJie; // advancement
    public ulong ChongWuYongJiu_HP; // permanent HP bonus
    public ulong ChongWuYongJiu_Damage; // permanent damage bonus
    public uint IsXieDai; // carried flag
    public int IsMaoXian; // cave companion slot, -1 none
}
