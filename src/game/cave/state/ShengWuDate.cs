namespace Vexmoor.Game.Cave;

/// <summary>The table of the cave's creatures.</summary>
public sealed class ShengWuDate
{
    public MoWuClass[] shengWu = [];

    public static ShengWuDate Load() => Tables.Load<ShengWuDate>("MoShiKu/MoShiKuGuaiDate");
}
