/*
 * Couples a node to one body of the Aether library, converting between engine units and metres by
 * Unit and reading positions and velocities back with Z at zero. Build empties the body, sets its
 * kind and pose, refills it with shapes from the colliders, and weighs a dynamic one last, because
 * its mass data come from those shapes. Rotation shrinks to one angle about Z on the way in.
 */
using nkast.Aether.Physics2D.Dynamics;
using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Pastime.Engine;

internal sealed class Actor2D(Simulation simulation, Node node, Body? body, NativeBody native) : Actor(simulation, node, body)
{
    private (float Radians, Quaternion Rotation) turn = (0, Quaternion.Identity);

    public NativeBody Native => native;
    public override bool IsAwake => native.Awake;
    public override Vector3 Center => native.WorldCenter.ToUnits(Unit).WithZ(0);

    public override Vector3 Velocity
    {
        get => native.LinearVelocity.ToUnits(Unit).WithZ(0);
        set => native.LinearVelocity = value.XY().ToMetres(Unit);
    }

    protected override Vector3 Spin { get => Vector3.UnitZ * native.AngularVelocity; set => native.AngularVelocity = value.Z; }

    protected override (Vector3 Position, Quaternion Rotation) Pose
    {
        get => (native.Position.ToUnits(Unit).WithZ(0), Turned(native.Rotation));
        // Twice the half-angle held in Z and W: a quarter turn has both near 0.707, so Atan2 gives
        // 45 degrees and the body gets 90.
        set => native.SetTransform(value.Position.XY().ToMetres(Unit), 2 * MathF.Atan2(value.Rotation.Z, value.Rotation.W));
    }

    // A node that is flipped over or tilted out of the plane stays so.
    protected override Quaternion NodeRotation
    {
        get => Turn(Shapes2D.AngleOf(Node));
        // Undoes the present turn in the plane before applying the new one, so going from 30 to 50
        // degrees adds only 20.
        set => Node.Rotation = value * Quaternion.Conjugate(NodeRotation) * Node.Rotation;
    }

    public override void Wake() => native.Awake = true;

    protected override void Build(List<Collider> colliders)
    {
        while (native.FixtureList.Count > 0)
            native.Remove(native.FixtureList[^1]);
        native.BodyType = Kind switch
        {
            BodyKind.Dynamic => BodyType.Dynamic,
            BodyKind.Kinematic => BodyType.Kinematic,
            _ => BodyType.Static,
        };
        native.FixedRotation = IsDynamic && Body!.Frozen.HasFlag(Axes.TurnZ);
        // A kinematic body may not sleep.
        native.SleepingAllowed = IsDynamic ? Body!.CanSleep : Kind == BodyKind.Static;
        Pose = (Node.Position, NodeRotation);
        foreach (var collider in colliders)
        {
            // The tag must be set before the fixture is added, as BroadPhase2D.SetProxy reads the
            // layer from it.
            foreach (var shape in Shapes2D.Of((Collider2D)collider, Seen(collider.Node)))
                native.Add(new Fixture(shape) { Tag = collider });
        }

        if (IsDynamic)
            Weigh(Body!);
    }

    protected override void Twist(Vector3 impulse) => native.ApplyAngularImpulse(impulse.Z);

    protected override void Leave() => native.World.Remove(native);

    private static Quaternion Turn(float radians) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, radians);

    /// <summary>The same, kept for the last angle, since most bodies turn seldom or never.</summary>
    private Quaternion Turned(float radians)
    {
        // The starting pair, zero and identity, already agree.
        if (radians != turn.Radians)
            turn = (radians, Turn(radians));
        return turn.Rotation;
    }

    private Matrix3x2 Seen(Node part) => Shapes2D.Seen(part, Node.Position.XY(), Shapes2D.AngleOf(Node), Unit);

    /// <summary>The library gives and takes inertia about the body's origin, not about its centre of mass.</summary>
    private void Weigh(Body weighed)
    {
        native.ResetMassData();
        // Inertia per mass about the centre: inertia 10, mass 2 and a centre 1 from the origin
        // give 5 - 1 = 4.
        var spread = native.Inertia / native.Mass - native.LocalCenter.LengthSquared();
        if (weighed.CenterOfMass is { } center)
            native.LocalCenter = Vector2.Transform(center.XY(), Seen(Node)).ToMetres();
        native.Mass = weighed.Mass;
        // Comes last, since it needs the final centre; a spread not above zero counts as 1.
        native.Inertia = weighed.Mass * ((spread > 0 ? spread : 1) + native.LocalCenter.LengthSquared());
    }
}
