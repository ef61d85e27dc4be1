namespace Vexmoor.Game.Cave;

/// <summary>The tags by which the crosshair and the statuses tell the cave's objects apart.</summary>
public static class CaveTags
{
    public const string Monster = "GuaiWu";
    public const string WildPet = "MSK_ChongWu";
    public const string Ore = "KuangShi";
    public const string Chest = "BaoXiang";
    public const string GoldenChest = "JiangLiBaoXiang";
    public const string Tower = "ZengYiTa";
    public const string Keeper = "NPC";
    public const string Gate = "TieMen";
    public const string Exit = "NextCeng";
    public const string Companion = "PlayerChongWu";
}
