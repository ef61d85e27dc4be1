namespace Vexmoor.Game.Cave;

/// <summary>Tells a card that the companion picker has closed.</summary>
public delegate void YCChongWuUIEventHandler();
