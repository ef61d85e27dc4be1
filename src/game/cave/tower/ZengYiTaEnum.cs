namespace Vexmoor.Game.Cave;

/// <summary>A tower's boost: attack, attack speed or defence.</summary>
public enum ZengYiTaEnum
{
    liLiang,
    minJie,
    shouHu,
}
