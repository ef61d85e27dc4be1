namespace Vexmoor.Game.Cave;

/// <summary>The party's light. It lies on the floor, below all that stands there, and yet stays under the crosshair.</summary>
internal sealed class Lantern : Component
{
    protected override void OnUpdate() => Node.Position = -Node.Parent!.Position;
}
