using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Vexmoor.Platform;

/// <summary>
/// A limb of the upright body on its parent node, pinned at its own centre. A motor turns it towards its node's
/// <c>Rotation</c>; as far as it is held back, that shows in the node's pose.
/// </summary>
public sealed class HingedBody(params Shape[] shapes) : RigidBody(shapes)
{
    /// <summary>The share of the missing angle that the motor tries to make up in one step.</summary>
    private const float Eagerness = 0.3f;

    private RevoluteJoint hinge = null!;

    /// <summary>The motor's greatest torque, in world units.</summary>
    public required float Strength { get; init; }

    /// <summary>The angles at which the hinge stops, in degrees.</summary>
    public required (float Least, float Most) Range { get; init; }

    protected internal override void OnCreate()
    {
        base.OnCreate();
        hinge = new RevoluteJoint(Node.Parent!.Component<RigidBody>().Body, Body, Body.Position, useWorldCoordinates: true)
        {
            MotorEnabled = true,
            MaxMotorTorque = Strength,
            LimitEnabled = true,
        };
        hinge.SetLimits(float.DegreesToRadians(Range.Least), float.DegreesToRadians(Range.Most));
        Physics.World.Add(hinge);
        Physics.Stepping += Drive;
    }

    protected internal override void OnDestroy()
    {
        Physics.Stepping -= Drive;
        base.OnDestroy();
    }

    private protected override void MoveNode() => Node.Pose.Rotation = float.RadiansToDegrees(Body.Rotation) - Node.Rotation;

    private void Drive(float seconds) =>
        hinge.MotorSpeed = (float.DegreesToRadians(Node.Rotation) - hinge.JointAngle) * Eagerness / seconds;
}
