using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Vexmoor.Platform;

/// <summary>A rope from a sibling node, which the game may move, to the body on this node.</summary>
/// <remarks>It only limits the distance: it goes slack when the body comes to rest on something.</remarks>
public sealed class DistanceJoint(Node anchor) : Component
{
    /// <summary>Seconds over which a frame's change of anchor and length is spread, so that it does not jerk the body.</summary>
    private const float Lag = 0.03f;

    private PhysicsWorld physics = null!;
    private Body hook = null!;
    private RopeJoint rope = null!;

    /// <summary>The rope's length in world units.</summary>
    public float Distance { get; set; }

    protected internal override void OnStart()
    {
        RigidBody load = Node.Component<RigidBody>();
        physics = load.Physics;
        hook = physics.World.CreateBody(physics.ToWorld(anchor.Position), 0, BodyType.Kinematic);
        rope = new RopeJoint(hook, load.Body, default, default) { MaxLength = Distance };
        load.Body.SleepingAllowed = false;
        physics.World.Add(rope);
        physics.Stepping += Follow;
    }

    protected internal override void OnDestroy() => physics?.Stepping -= Follow;

    private void Follow(float seconds)
    {
        hook.LinearVelocity = (physics.ToWorld(anchor.Position) - hook.Position) / Lag;
        rope.MaxLength += (Distance - rope.MaxLength) * seconds / Lag;
    }
}
