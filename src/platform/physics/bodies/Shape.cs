namespace Vexmoor.Platform;

/// <summary>A solid part of a body: all that lies within a radius of a line, in the node's own canvas units.</summary>
public readonly record struct Shape(Vector2 From, Vector2 To, float Radius)
{
    public static Shape Disc(float radius, float x = 0, float y = 0) => new(new Vector2(x, y), new Vector2(x, y), radius);

    /// <summary>A bent rod through the points.</summary>
    public static Shape[] Rod(float radius, params Vector2[] points) =>
        [.. points.Zip(points.Skip(1), (from, to) => new Shape(from, to, radius))];
}
