/*
 * Builds the library's joint for a hinge or a spring, passes settings on to it and reads the
 * hinge's motion back. The constructor fixes the anchors and the spring's length and adds the
 * joint to the world; limits, motor and springiness reach it through Tune, which can be called
 * again without rebuilding.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Pastime.Engine;

/// <summary>A <see cref="Joint2D"/> as the library holds it.</summary>
internal sealed class Link2D : Link
{
    private readonly Joint2D joint;
    private readonly NativeJoint native;
    /// <summary>
    /// Taken once, so Tune converts with the same scale as the anchors.
    /// </summary>
    private readonly float unit = Physics.UnitScale;

    public Link2D(World world, NativeBody ground, Joint2D joint, Actor2D own, Actor2D? other) : base(own, other, joint.Shape)
    {
        this.joint = joint;
        // Both anchors are worked out in world units. A missing connected anchor falls on the
        // joint's own; a given one is in the connected body's space, or in the world's if there is
        // no such body.
        var from = joint.Node.ToWorld(joint.Anchor.WithZ(0)).XY();
        var to = joint.ConnectedAnchor is not { } anchor ? from
            : joint.ConnectedBody is { } body ? body.Node.ToWorld(anchor.WithZ(0)).XY()
            : anchor;
        // The own body comes second, so the library measures its turn against the other body or
        // the ground.
        var (a, b) = (other?.Native ?? ground, own.Native);
        native = joint switch
        {
            HingeJoint2D => new RevoluteJoint(a, b, to.ToMetres(unit), from.ToMetres(unit), useWorldCoordinates: true),
            SpringJoint2D spring => new DistanceJoint(a, b, to.ToMetres(unit), from.ToMetres(unit), useWorldCoordinates: true)
            {
                Length = spring.Distance is { } length ? length / unit : Vector2.Distance(from, to) / unit,
            },
            _ => throw new NotSupportedException(joint.GetType().Name),
        };
        world.Add(native);
    }

    public override float Angle => native is RevoluteJoint hinge ? hinge.JointAngle : 0;

    public override float Speed => native is RevoluteJoint hinge ? hinge.JointSpeed : 0;

    public override void Tune()
    {
        switch (joint, native)
        {
            case (HingeJoint2D hinge, RevoluteJoint revolute):
                (revolute.LimitEnabled, revolute.MotorEnabled) = (hinge.Limits is not null, hinge.Motor is not null);
                if (hinge.Limits?.Ordered is (var lower, var upper))
                    revolute.SetLimits(lower * Maths.ToRadians, upper * Maths.ToRadians);
                if (hinge.Motor is { } motor)
                {
                    revolute.MotorSpeed = motor.Speed * Maths.ToRadians;
                    // Torque goes with length squared: at 100 units to the metre, 20000 becomes 2.
                    revolute.MaxMotorTorque = MathF.Max(motor.MaxTorque, 0) / (unit * unit);
                }
                break;
            case (SpringJoint2D spring, DistanceJoint distance):
                (distance.Frequency, distance.DampingRatio) = (spring.Frequency, spring.DampingRatio);
                break;
        }
    }

    public override void Remove() => native.World?.Remove(native);
}
