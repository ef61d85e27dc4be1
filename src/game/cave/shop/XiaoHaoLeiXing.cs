namespace Vexmoor.Game.Cave;

/// <summary>A currency: diamonds, demon stones, bad luck, luck or monster shards.</summary>
public enum XiaoHaoLeiXing
{
    zuanShi,
    moShi,
    feiQi,
    ouQi,
    moWuSuiPian,
}
