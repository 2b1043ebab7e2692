/*
 * Ties a node and its optional body to a Jitter rigid body, with world units outside and metres
 * inside: lengths are divided by Unit going in and multiplied by it coming out. Build takes off
 * the old shapes, settles the pivot, carries the new shapes around it and then sets the mass. Pose
 * uses the same pivot to pass between the node's position and the centre of mass, so the pivot and
 * the shapes' translations must change together.
 */
using System.Runtime.InteropServices;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Pastime.Engine;

internal sealed class Actor3D(Simulation simulation, Node node, Body? body, RigidBody native) : Actor(simulation, node, body)
{
    /// <summary>Slower than this, in metres and radians a second, a body may fall asleep.</summary>
    private const float RestSpeed = 0.03f;

    /// <summary>The shapes of the last build, in the order of their colliders.</summary>
    private readonly List<CarriedShape> carried = [];

    /// <summary>From the node to the centre of mass, which is the library's origin for a body.</summary>
    private Vector3 pivot;

    /// <summary>The library wakes a body only at its next step.</summary>
    private bool waking;

    public RigidBody Native => native;
    public override bool IsAwake => native.IsActive || waking;
    public override Vector3 Center => (Vector3)native.Position * Unit;
    public override Vector3 Velocity { get => (Vector3)native.Velocity * Unit; set => native.Data.Velocity = value / Unit; }

    public bool Swept { set => native.EnableCcd = value; }

    protected override Vector3 Spin { get => native.AngularVelocity; set => native.Data.AngularVelocity = value; }

    protected override (Vector3 Position, Quaternion Rotation) Pose
    {
        get
        {
            // Reading the pose also drops the flag once the library reports the body active; from
            // then on IsActive alone decides, so that falling asleep shows.
            waking &= !native.IsActive;
            return (Center - pivot.Rotated(native.Orientation), native.Orientation);
        }
        // Uses the rotation being set, not the one the body still has. With 10 units to a metre, a
        // pivot of (0, 10, 0) and no turn, a node at the origin puts the body at (0, 1, 0).
        set => (native.Position, native.Orientation) = ((value.Position + pivot.Rotated(value.Rotation)) / Unit, value.Rotation);
    }

    public override void Wake()
    {
        if (Kind == BodyKind.Static)
            return;
        waking = !native.IsActive;
        native.SetActivationState(true);
    }

    protected override void Build(List<Collider> colliders)
    {
        // Carry may add the same wrappers again, so they come off first.
        foreach (var shape in carried)
            native.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        native.MotionType = Kind switch
        {
            BodyKind.Dynamic => MotionType.Dynamic,
            BodyKind.Kinematic => MotionType.Kinematic,
            _ => MotionType.Static,
        };
        // The product is null when the body sets no centre, and then the colliders give it. Carry
        // reads the pivot, so this must come before it.
        pivot = IsDynamic ? Body!.CenterOfMass * Node.WorldScale ?? Balance(colliders) : default;
        Carry(colliders);
        native.Damping = (0, 0);
        native.AllowedMotion = IsDynamic ? (MotionAxes)(Axes.All & ~Body!.Frozen) : MotionAxes.All;
        if (!IsDynamic)
            return;
        // Reckons the inertia from the attached shapes, so it must follow Carry; an inertia of the
        // body's own then replaces it.
        native.SetMassInertia(Body!.Mass);
        if (Body is Body3D { OwnInertia: { } inertia, InertiaTensorRotation: var turn })
            native.SetMassInertia(Tensor(inertia / (Unit * Unit), turn), Body.Mass);
        native.DeactivationThreshold = Body.CanSleep ? (RestSpeed, RestSpeed) : (0, 0);
    }

    /// <summary>The moments of inertia along the body's own axes, in world units.</summary>
    public Vector3 Inertia
    {
        get
        {
            var inverse = native.InverseInertia;
            var matrix = new Matrix4x4(inverse.M11, inverse.M12, inverse.M13, 0, inverse.M21, inverse.M22, inverse.M23, 0,
                inverse.M31, inverse.M32, inverse.M33, 0, 0, 0, 0, 1);
            // Only the diagonal is kept, and a matrix without an inverse gives zero.
            return Matrix4x4.Invert(matrix, out var inertia) ? new Vector3(inertia.M11, inertia.M22, inertia.M33) * Unit * Unit : default;
        }
    }

    protected override void Twist(Vector3 impulse) => Spin += (Vector3)JVector.Transform(impulse, native.Data.InverseInertiaWorld);

    protected override void Leave() => native.World.Remove(native);

    /// <summary>A diagonal tensor turned into the body's own space.</summary>
    private static JSymmetricMatrix Tensor(Vector3 moments, Quaternion turn)
    {
        var axes = Matrix4x4.CreateFromQuaternion(turn);
        // Vectors are rows here: turn back, scale, turn forward. Moments (1, 2, 3) turned a
        // quarter about z become (2, 1, 3).
        var m = Matrix4x4.Transpose(axes) * Matrix4x4.CreateScale(moments) * axes;
        return new JSymmetricMatrix(m.M11, m.M21, m.M31, m.M22, m.M32, m.M33);
    }

    private void Carry(List<Collider> colliders)
    {
        CollectionsMarshal.SetCount(carried, colliders.Count);
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            // Slots that SetCount has added are null and get a wrapper here. A shape resized in
            // place is still the same object and keeps its wrapper; a new shape needs a new one.
            if (carried[i]?.OriginalShape != ((Form3D)collider.Form).Shape)
                carried[i] = new CarriedShape(collider);
            carried[i].Translation = (MiddleOf(collider) - pivot) / Unit;
            carried[i].Transformation = JMatrix.CreateFromQuaternion(PlaceOf(collider).Rotation);
            native.AddShape(carried[i], MassInertiaUpdateMode.Preserve);
        }
    }

    private Vector3 MiddleOf(Collider collider)
    {
        var (position, rotation) = PlaceOf(collider);
        return position + ((Form3D)collider.Form).Middle.Rotated(rotation);
    }

    private Vector3 Balance(List<Collider> colliders)
    {
        var (moment, total) = (Vector3.Zero, 0f);
        foreach (var collider in colliders)
        {
            ((Form3D)collider.Form).Shape.CalculateMassInertia(out _, out var center, out var mass);
            // Weighs each shape's own centre of mass, which for a hull need not be its middle.
            // Masses 1 and 3 at x = 0 and x = 4 balance at 3.
            moment += (MiddleOf(collider) + ((Vector3)center * Unit).Rotated(PlaceOf(collider).Rotation)) * mass;
            total += mass;
        }

        return total > 0 ? moment / total : default;
    }
}
