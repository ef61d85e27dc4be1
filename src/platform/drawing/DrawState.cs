using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>What a node inherits from its parents while it is drawn.</summary>
public struct DrawState
{
    /// <summary>From the node's units to pixels.</summary>
    public Matrix3x2 Matrix;

    /// <summary>The combined <see cref="Node.Scale"/> without animation, which decides how finely pictures are rasterised.</summary>
    public Vector2 Zoom;

    public float Alpha;
    public float Flash;

    /// <summary>Greyed out, as a disabled control is.</summary>
    public bool Dimmed;
}
