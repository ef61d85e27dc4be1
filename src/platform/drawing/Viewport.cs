using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>Where the canvas lies on a surface of the given size in pixels.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public static readonly Vector2 CanvasSize = new(1080, 1920);

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale => Math.Min(Width / CanvasSize.X, Height / CanvasSize.Y);

    /// <summary>From the canvas (origin at the centre, y up) to pixels.</summary>
    public Matrix3x2 Matrix => new(Scale, 0, 0, -Scale, Width / 2f, Height / 2f);

    public Vector2 ToCanvas(Vector2 pixel) => new((pixel.X - Width / 2f) / Scale, (Height / 2f - pixel.Y) / Scale);
}
