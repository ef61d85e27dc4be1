using System.Numerics;

namespace Vexmoor.Platform;

/// <summary>A circle or an upright box that reports overlaps. It follows its node's placement, but not its animated pose.</summary>
/// <remarks>Two colliders overlap only if at least one is a trigger; both are then told.</remarks>
public sealed class Collider : Component
{
    private Vector2 centre;
    private Vector2 halfSize;
    private float radius;

    /// <summary>Raised after the frame's updates with the other collider, whose <c>Node.Tag</c> says what it is.</summary>
    public event Action<Collider>? Entered;

    /// <summary>Also raised when either collider is switched off, hidden, destroyed or shrunk.</summary>
    public event Action<Collider>? Exited;

    public bool Enabled { get; set; } = true;
    public bool IsTrigger { get; set; }
    public float Radius { get; set; }
    public Vector2 BoxSize { get; set; }
    public Vector2 Offset { get; set; }

    internal bool IsLive => Enabled && IsEnabled;

    public static Collider Circle(float radius, bool trigger = false) => new() { Radius = radius, IsTrigger = trigger };

    public static Collider Box(float width, float height, bool trigger = false) =>
        new() { BoxSize = new Vector2(width, height), IsTrigger = trigger };

    /// <param name="world">The node's placement on the canvas, without its pose.</param>
    internal void Measure(in Matrix3x2 world)
    {
        var scale = new Vector2(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());
        centre = Vector2.Transform(Offset, world);
        halfSize = BoxSize * scale / 2;
        radius = Radius * Math.Max(scale.X, scale.Y);
    }

    internal bool Touches(Collider other) => IsLive && other.IsLive && CanTouch(other) && Reaches(other);

    /// <summary>Whether two live colliders are a pair that reports: another node's, and one of them a trigger.</summary>
    internal bool CanTouch(Collider other) => (IsTrigger || other.IsTrigger) && Node != other.Node;

    /// <summary>Whether the shapes, as last measured, meet.</summary>
    internal bool Reaches(Collider other)
    {
        Vector2 gap = Vector2.Max(Vector2.Abs(centre - other.centre) - halfSize - other.halfSize, Vector2.Zero);
        float reach = radius + other.radius;
        return gap.LengthSquared() <= reach * reach;
    }

    internal void Raise(Collider other, bool entered)
    {
        if (!IsDestroyed)
            (entered ? Entered : Exited)?.Invoke(other);
    }

    protected internal override void OnCreate() => Runtime.Current.Overlaps.Add(this);
}
