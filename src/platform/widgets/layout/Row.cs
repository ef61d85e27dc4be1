namespace Vexmoor.Platform;

/// <summary>Places its children from left to right.</summary>
public sealed class Row : Arrangement
{
    protected override void Arrange(List<Node> entries) => LineUp(entries, Vector2.UnitX);
}
