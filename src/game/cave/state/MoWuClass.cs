namespace Vexmoor.Game.Cave;

/// <summary>One kind of cave creature. Every array is indexed by rarity: 0 normal, 1 elite, 2 lord.</summary>
public sealed class MoWuClass
{
    public int ID;
    public string Name = "";

    /// <summary>A description, for whoever edits the table.</summary>
    public string MiaoShu = "";

    /// <summary>Essence that its death adds to the floor's task.</summary>
    public int[] JingHuaConst = [];

    /// <summary>Drop lists.</summary>
    public MoWuDiaoLuo[] DiaoLuoWuPin = [];

    public long[] HP = [];
    public long[] Damage = [];

    /// <summary>Attack range.</summary>
    public float[] GongJiFanWei = [];

    public float[] HitCD = [];

    /// <summary>Skills.</summary>
    public MoWuJiNeng[] JiNengs = [];
}
