namespace Vexmoor.Game.Cave;

/// <summary>A creature's drops at one rarity, as three parallel arrays: kind names, amounts and chances.</summary>
public sealed class MoWuDiaoLuo
{
    public string[] DiaoLuoWuPinStr = [];
    public int[] DiaoLuoShuLiang = [];
    public float[] DiaoLuoGaiLv = [];
}
