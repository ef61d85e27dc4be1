using nkast.Aether.Physics2D.Dynamics;
using WorldVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Vexmoor.Platform;

/// <summary>Simulates the <see cref="RigidBody"/>s among its node's children, under gravity and in scaled time.</summary>
/// <param name="unit">Canvas units to a world unit.</param>
public sealed class PhysicsWorld(float unit) : Component
{
    private const float LongestStep = 1 / 100f;

    /// <summary>The rest of a longer frame is dropped, so that a stall cannot cause a longer one.</summary>
    private const float LongestFrame = 0.25f;

    /// <summary>Raised with the length of each step, before it is taken.</summary>
    internal event Action<float>? Stepping;

    /// <summary>Raised once a frame, after its steps.</summary>
    internal event Action? Stepped;

    internal World World { get; } = new(new WorldVector(0, -9.81f));

    internal static PhysicsWorld Above(Node node) =>
        node.Ancestors().Select(above => above.FindComponent<PhysicsWorld>()).OfType<PhysicsWorld>().First();

    internal WorldVector ToWorld(Vector2 local) => new(local.X / unit, local.Y / unit);

    internal float ToWorld(float length) => length / unit;

    internal Vector2 ToLocal(WorldVector point) => new(point.X * unit, point.Y * unit);

    protected internal override void OnUpdate()
    {
        float seconds = Math.Min(Time.Delta, LongestFrame);
        int steps = (int)MathF.Ceiling(seconds / LongestStep);
        for (int i = 0; i < steps; i++)
        {
            Stepping?.Invoke(seconds / steps);
            World.Step(seconds / steps);
        }

        Stepped?.Invoke();
    }
}
