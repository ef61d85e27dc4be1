namespace Vexmoor.Game.Look;

/// <summary>Hangs its shown children below its own position, one under the other, as the menus at a screen's side do.</summary>
public sealed class Rail(float spacing) : Node
{
    protected override void OnChildrenChanged()
    {
        float top = 0;
        foreach (Node child in Children.Where(child => child.Active))
        {
            child.At(0, top - child.Size.Y / 2);
            top -= child.Size.Y + spacing;
        }
    }
}
