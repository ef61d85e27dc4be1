namespace Vexmoor.Platform;

/// <summary>A straight line between two points, measured from the node's centre.</summary>
public sealed class Line : Graphic
{
    public Vector2 From { get; set; }
    public Vector2 To { get; set; }
    public float Width { get; set; } = 6;

    protected internal override void Draw(Painter painter, in DrawState state) => painter.DrawLine(From, To, Width, state, Color);
}
