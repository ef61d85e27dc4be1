using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;

namespace Vexmoor.Platform;

/// <summary>A solid that falls, collides and rolls, and takes its node along.</summary>
/// <remarks>The node must be a child of a <see cref="PhysicsWorld"/>'s node.</remarks>
public class RigidBody(params Shape[] shapes) : Component
{
    /// <summary>A wall: nothing moves it.</summary>
    public bool IsStatic { get; init; }

    public bool StaysUpright { get; init; }
    public float Density { get; init; } = 1;
    public float Friction { get; init; } = 0.4f;

    /// <summary>How strongly moving and turning are slowed, per second.</summary>
    public float Damping { get; init; }

    /// <summary>Bodies that share a group above 0 pass through each other.</summary>
    public short Group { get; init; }

    internal PhysicsWorld Physics { get; private set; } = null!;
    internal Body Body { get; private set; } = null!;

    protected internal override void OnCreate()
    {
        Physics = PhysicsWorld.Above(Node);
        Vector2 position = Physics.Node.ToLocal(Node.CanvasPosition);
        BodyType type = IsStatic ? BodyType.Static : BodyType.Dynamic;
        Body = Physics.World.CreateBody(Physics.ToWorld(position), float.DegreesToRadians(Node.Rotation), type);
        (Body.FixedRotation, Body.LinearDamping, Body.AngularDamping) = (StaysUpright, Damping, Damping);
        foreach (Shape shape in shapes)
            AddFixtures(shape);
        foreach (Fixture fixture in Body.FixtureList)
            (fixture.Friction, fixture.CollisionGroup) = (Friction, (short)-Group);
        Physics.Stepped += MoveNode;
    }

    protected internal override void OnDestroy()
    {
        Physics.Stepped -= MoveNode;
        Physics.World.Remove(Body);
    }

    private protected virtual void MoveNode()
    {
        Node.Position = Physics.ToLocal(Body.Position);
        Node.Rotation = float.RadiansToDegrees(Body.Rotation);
    }

    private void AddFixtures(Shape shape)
    {
        var (from, to, radius) = shape;
        Body.CreateCircle(Physics.ToWorld(radius), Density, Physics.ToWorld(to));
        if (from == to)
            return;
        Body.CreateCircle(Physics.ToWorld(radius), Density, Physics.ToWorld(from));
        Vector2 along = Vector2.Normalize(to - from) * radius;
        var side = new Vector2(-along.Y, along.X);
        Vector2[] corners = [from - side, to - side, to + side, from + side];
        Body.CreatePolygon(new Vertices(corners.Select(Physics.ToWorld)), Density);
    }
}
