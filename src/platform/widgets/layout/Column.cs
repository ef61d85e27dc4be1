namespace Vexmoor.Platform;

/// <summary>Places its children from top to bottom.</summary>
public sealed class Column : Arrangement
{
    protected override void Arrange(List<Node> entries) => LineUp(entries, -Vector2.UnitY);
}
