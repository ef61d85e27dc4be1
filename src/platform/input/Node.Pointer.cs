using System.Numerics;

namespace Vexmoor.Platform;

// Taking the pointer.
public partial class Node
{
    private PointerTarget? pointer;

    // How many nodes of this subtree, itself included, have pointer events. The hit test, which runs every frame for the
    // hover, passes over a subtree with none, such as a fight's hundreds of floating texts, without placing each node.
    private int pointerNodes;

    /// <summary>The node's pointer events. Asking for them makes its rectangle a target that swallows the pointer.</summary>
    public PointerTarget Pointer => pointer ?? CreatePointer();

    public bool TakesPointer => pointer is { Enabled: true };

    /// <summary>The topmost target under a point given in the parent's units, at its animated position.</summary>
    internal Node? HitTest(Vector2 point)
    {
        if (!Active || pointerNodes == 0 || (children.Count == 0 && !TakesPointer))
            return null;
        if (!Matrix3x2.Invert(LocalMatrix(Pose), out Matrix3x2 inverse))
            return null;
        Vector2 local = Vector2.Transform(point, inverse);
        if (ClipsChildren && !Contains(local))
            return null;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(local) is { } hit)
                return hit;
        }

        return TakesPointer && Contains(local) ? this : null;
    }

    /// <summary>Adds to the count of this node and its ancestors, as a subtree with pointer events joins or leaves it.</summary>
    private void CountPointerNodes(int change)
    {
        for (Node? node = this; node is not null && change != 0; node = node.Parent)
            node.pointerNodes += change;
    }

    private PointerTarget CreatePointer()
    {
        pointer = new PointerTarget();
        CountPointerNodes(1);
        return pointer;
    }
}
