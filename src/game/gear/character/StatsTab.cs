namespace Vexmoor.Game.Gear;

/// <summary>A tab of stats, with the lines that heroes and bosses both have.</summary>
public abstract class StatsTab : Component, GengXinNeiRong
{
    internal Label HPText = null!;

    /// <summary>The intervals between attacks (P, physical) and between spells (M, magic).</summary>
    internal Label CD_PText = null!, CD_MText = null!;

    /// <summary>The chances of dodging an attack and a spell.</summary>
    internal Label ShanBi_PText = null!, ShanBi_MText = null!;

    public abstract void GengXin();
}
