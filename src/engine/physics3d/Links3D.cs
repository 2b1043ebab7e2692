using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Pastime.Engine;

/// <summary>A <see cref="HingeJoint3D"/> as the library holds it.</summary>
internal sealed class HingeLink3D : Link
{
    private readonly HingeJoint3D joint;
    private readonly HingeJoint native;
    private readonly float unit = Physics.UnitScale;

    public HingeLink3D(World world, HingeJoint3D joint, Actor3D own, Actor3D? other) : base(own, other, joint.Shape)
    {
        this.joint = joint;
        var axis = joint.Axis.Rotated(joint.Node.Rotation).Normalized();
        var center = joint.Anchors().Other / unit;
        native = new HingeJoint(world, other?.Native ?? world.NullBody, own.Native, center, axis, AngularLimit.Full, JointDrive.Motor);

        // The library's limits give way to a strong motor.
        (native.HingeAngle.LimitSoftness, native.HingeAngle.LimitBias) = (0, 0.2f);
    }

    public override float Angle => (float)native.HingeAngle.Angle;

    public override float Speed => Vector3.Dot(
        (Vector3)(native.Body2.AngularVelocity - native.Body1.AngularVelocity),
        ((Vector3)native.Motor!.LocalAxis2).Rotated(native.Body2.Orientation));

    public override void Tune()
    {
        native.HingeAngle.Limit =
            joint.Limits?.Ordered is (var lower, var upper) ? AngularLimit.FromDegree(lower, upper) : AngularLimit.Full;
        native.Motor!.TargetVelocity = (joint.Motor?.Speed ?? 0) * Maths.ToRadians;
        native.Motor.MaximumTorque = MathF.Max(joint.Motor?.MaxTorque ?? 0, 0) / (unit * unit);
    }

    public override void Remove()
    {
        if (native.HingeAngle.IsValid)
            native.Remove();
    }
}

/// <summary>
/// A <see cref="SpringJoint3D"/>, which the library has not: a push along the line between the anchors in every part of a step,
/// reckoned for where the spring will be at the end of that part, so that it cannot swing itself up however stiff it is.
/// </summary>
internal sealed class SpringLink3D(SpringJoint3D joint, Actor3D own, Actor3D? other) : Link(own, other, joint.Shape)
{
    private readonly float unit = Physics.UnitScale;
    private readonly Vector3 ownAnchor = Local(own.Native, joint.Anchors().Own / Physics.UnitScale);
    private readonly Vector3 otherAnchor = other is null ? joint.Anchors().Other / Physics.UnitScale
        : Local(other.Native, joint.Anchors().Other / Physics.UnitScale);

    public override void Tune()
    {
    }

    public override void Pull(float time)
    {
        var (a, b) = (own.Native, other?.Native);
        var (from, to) = (World(a, ownAnchor), b is null ? otherAnchor : World(b, otherAnchor));
        var apart = to - from;
        var length = apart.Length();
        var (least, most) = (MathF.Min(joint.MinDistance, joint.MaxDistance) / unit, joint.MaxDistance / unit);
        var stretch = length > most ? length - most : length < least ? length - least : 0;
        if (stretch == 0 || length < 1e-6f)
            return;
        var along = apart / length;
        var (ownShare, ownArm) = Share(a, from, along);
        var (otherShare, otherArm) = b is null ? (0, default) : Share(b, to, along);
        var weight = ownShare + otherShare;
        if (weight <= 0)
            return;

        // Implicit in time: the push that leaves the spring at rest against what it would be at the end of this part.
        var closing = Vector3.Dot(VelocityAt(a, from) - (b is null ? default : VelocityAt(b, to)), along);
        var (spring, damper) = (joint.Spring, joint.Damper);
        var give = time * damper + time * time * spring;
        var impulse = (time * spring * stretch - give * closing) / (1 + weight * give);
        Push(a, along * impulse, ownArm);
        if (b is not null)
            Push(b, -along * impulse, otherArm);
    }

    public override void Remove()
    {
    }

    private static Vector3 Local(RigidBody body, Vector3 point) =>
        (point - (Vector3)body.Position).Rotated(Quaternion.Conjugate(body.Orientation));

    private static Vector3 World(RigidBody body, Vector3 local) => (Vector3)body.Position + local.Rotated(body.Orientation);

    private static Vector3 VelocityAt(RigidBody body, Vector3 point) =>
        (Vector3)body.Velocity + Vector3.Cross((Vector3)body.AngularVelocity, point - (Vector3)body.Position);

    /// <summary>How much a push along a line at a point changes the speed there, for each unit of impulse.</summary>
    private static (float Share, Vector3 Arm) Share(RigidBody body, Vector3 point, Vector3 along)
    {
        if (body.MotionType != MotionType.Dynamic)
            return (0, default);
        var arm = point - (Vector3)body.Position;
        var turn = Vector3.Cross(arm, along);
        var inverse = (Vector3)JVector.Transform(turn, body.Data.InverseInertiaWorld);
        return (Vector3.Dot(along * (Vector3)body.Data.InverseMassVector, along) + Vector3.Dot(Vector3.Cross(inverse, arm), along), arm);
    }

    private static void Push(RigidBody body, Vector3 impulse, Vector3 arm)
    {
        if (body.MotionType != MotionType.Dynamic)
            return;
        body.Data.Velocity += (JVector)(impulse * (Vector3)body.Data.InverseMassVector);
        body.Data.AngularVelocity += JVector.Transform(Vector3.Cross(arm, impulse), body.Data.InverseInertiaWorld);
        body.SetActivationState(true);
    }
}
