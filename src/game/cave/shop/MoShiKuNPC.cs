namespace Vexmoor.Game.Cave;

/// <summary>Marks the shop keeper.</summary>
public sealed class MoShiKuNPC : Component;
