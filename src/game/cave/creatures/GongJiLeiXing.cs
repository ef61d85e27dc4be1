namespace Vexmoor.Game.Cave;

/// <summary>A creature's attack type: none, passive or active. It only colours the HP bar.</summary>
public enum GongJiLeiXing
{
    Wu,
    BeiDong,
    ZhuDong,
}
