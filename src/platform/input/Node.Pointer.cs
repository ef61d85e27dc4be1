using System.Numerics;

namespace Vexmoor.Platform;

// Taking the pointer.
public partial class Node
{
    private PointerTarget? pointer;

    /// <summary>The node's pointer events. Asking for them makes its rectangle a target that swallows the pointer.</summary>
    public PointerTarget Pointer => pointer ??= new PointerTarget();

    public bool TakesPointer => pointer is { Enabled: true };

    /// <summary>The topmost target under a point given in the parent's units, at its animated position.</summary>
    internal Node? HitTest(Vector2 point)
    {
        if (!Active || (children.Count == 0 && !TakesPointer) || !Matrix3x2.Invert(LocalMatrix(Pose), out Matrix3x2 inverse))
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
}
