using System.Numerics;

namespace Vexmoor.Platform;

// Where a node is and how it is drawn. The canvas is 1080x1920 with its origin at the centre and y up.
public partial class Node
{
    /// <summary>What animation adds to the placement below, so that motion never fights layout or game logic.</summary>
    public Pose Pose = Pose.Rest;

    /// <summary>The node's centre, measured from its parent's centre.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Size
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnResized();
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>A negative component mirrors the node.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The point that scaling and rotation leave in place, from the centre: (0, -height / 2) is the feet.</summary>
    public Vector2 Pivot { get; set; }

    /// <summary>Opacity of the node and its children.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether children are cut off, for drawing and for the pointer, at the node's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>The node's centre on the canvas, as drawn.</summary>
    public Vector2 CanvasPosition => ToCanvas(Vector2.Zero);

    public Vector2 ToCanvas(Vector2 local) => Vector2.Transform(local, WorldMatrix(posed: true));

    public Vector2 ToLocal(Vector2 canvas) =>
        Matrix3x2.Invert(WorldMatrix(posed: true), out Matrix3x2 inverse) ? Vector2.Transform(canvas, inverse) : Vector2.Zero;

    internal Matrix3x2 WorldMatrix(bool posed)
    {
        Matrix3x2 local = LocalMatrix(posed ? Pose : Pose.Rest);
        return Parent is null ? local : local * Parent.WorldMatrix(posed);
    }

    internal Matrix3x2 LocalMatrix(in Pose pose)
    {
        Matrix3x2 matrix = Matrix3x2.CreateScale(Scale * pose.Scale, Pivot);
        float degrees = Rotation + pose.Rotation;
        if (degrees != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), Pivot);
        matrix.Translation += Position + pose.Offset;
        return matrix;
    }

    internal bool Contains(Vector2 local) => MathF.Abs(local.X) <= Size.X / 2 && MathF.Abs(local.Y) <= Size.Y / 2;

    /// <summary>Changes how the node and its children are drawn, as a button does under the pointer.</summary>
    protected internal virtual void Style(ref DrawState state) { }

    /// <summary>Draws the node itself; its children follow.</summary>
    protected internal virtual void Draw(Painter painter, in DrawState state) { }

    protected virtual void OnResized() { }
}
