namespace Vexmoor.Game.Cave;

/// <summary>Removes one creature from the floor.</summary>
public delegate void XiaoHuiEventHandler();
