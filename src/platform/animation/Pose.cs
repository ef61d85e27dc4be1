namespace Vexmoor.Platform;

/// <summary>An animated departure from a node's own placement and look.</summary>
public struct Pose
{
    public static readonly Pose Rest = new() { Scale = Vector2.One, Alpha = 1 };

    public Vector2 Offset;
    public Vector2 Scale;
    public float Rotation;
    public float Alpha;

    /// <summary>How far the node and its children are washed towards white, 0 to 1.</summary>
    public float Flash;
}
