using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Pastime.Engine;

internal sealed class Solver3D : Solver, IBroadPhaseFilter, INarrowPhaseFilter
{
    private const float LeastShare = 0.05f;

    private readonly Simulation simulation;
    private readonly World world = new() { Gravity = JVector.Zero, SolveMode = SolveMode.Deterministic, SolverIterations = (10, 4) };
    private bool sweeping;

    public Solver3D(Simulation simulation, ContactBook book) : base(book)
    {
        this.simulation = simulation;
        (world.BroadPhaseFilter, world.NarrowPhaseFilter) = (this, this);
    }

    public override Actor CreateActor(Node node, Body? body) => new Actor3D(simulation, node, body, world.CreateRigidBody());

    public override Link Tie(BodyJoint joint, Actor own, Actor? other) => joint switch
    {
        HingeJoint3D hinge => new HingeLink3D(world, hinge, (Actor3D)own, (Actor3D?)other),
        SpringJoint3D spring => new SpringLink3D(spring, (Actor3D)own, (Actor3D?)other),
        _ => throw new NotSupportedException(joint.GetType().Name),
    };

    public override void Dispose() => world.Dispose();

    /// <summary>
    /// Steps a small world of its own, as a scene's would be: a ball resting on a box, a moving trigger, a held body and a capsule
    /// swinging on hinges. The library's first steps in a program cost tens of milliseconds, and its first joints several more;
    /// this pays them before any scene does. It shares nothing with a running
    /// world, so it may run on any thread.
    /// </summary>
    public static void WarmUp()
    {
        using var world = new World
        {
            Gravity = new JVector(0, -Physics.EarthGravity, 0),
            SolveMode = SolveMode.Deterministic,
            SolverIterations = (10, 4),
        };
        RigidBody Add(RigidBodyShape shape, JVector at, MotionType motion)
        {
            var body = world.CreateRigidBody();
            body.AddShape(new TransformedShape(shape, JVector.Zero, JMatrix.Identity));
            (body.Position, body.MotionType) = (at, motion);
            return body;
        }

        Add(new BoxShape(4, 0.2f, 4), JVector.Zero, MotionType.Static);
        Add(new SphereShape(0.25f), new JVector(0.3f, 0.3f, 0), MotionType.Static);
        Add(new SphereShape(0.25f), new JVector(0, 0.35f, 0), MotionType.Dynamic);
        Add(new BoxShape(0.3f), new JVector(0.6f, 0.3f, 0.2f), MotionType.Dynamic).EnableCcd = true;
        var mover = Add(new SphereShape(0.4f), new JVector(-1, 0.2f, 0), MotionType.Kinematic);
        mover.Velocity = new JVector(2, 0, 0);

        // A pendulum on two hinges: a bar on a hinge in the world, and a capsule on a hinge with limits under it.
        var bar = Add(new BoxShape(0.2f), new JVector(-1.5f, 1.6f, 0), MotionType.Dynamic);
        var bob = Add(new CapsuleShape(0.2f, 0.6f), new JVector(-1.5f, 1, 0), MotionType.Dynamic);
        _ = new HingeJoint(world, world.NullBody, bar, bar.Position, JVector.UnitZ, AngularLimit.Full, JointDrive.Motor);
        var hinge = new HingeJoint(world, bar, bob, bar.Position, JVector.UnitX, AngularLimit.FromDegree(-60, 60), JointDrive.Motor);
        (hinge.HingeAngle.LimitSoftness, hinge.HingeAngle.LimitBias) = (0, 0.2f);
        bob.AngularVelocity = new JVector(3, 0, 0);
        for (var step = 0; step < 10; step++)
        {
            world.PersistentContactManifold = step % 2 == 0;
            world.Step(1 / 60f, multiThread: false);
        }
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is CarriedShape { Collider: var one } && proxyB is CarriedShape { Collider: var other }
        && (one.Carrier!.IsDynamic || other.Carrier!.IsDynamic) && !one.Carrier.Tied.Contains(other.Carrier!)
        && Physics.CanMeet(one, other);

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB, ref JVector normal,
        ref float penetration)
    {
        // The library would divide by zero for a push that neither side can follow.
        if (!CanYield(shapeA, normal) && !CanYield(shapeB, normal))
            return false;
        var point = (Vector3)(pointA + pointB) * Physics.UnitScale / 2;
        var (friction, bounce) = Meet(((CarriedShape)shapeA).Collider, ((CarriedShape)shapeB).Collider, point, -(Vector3)normal);

        // The library keeps these by body, and reads them straight after this call.
        (shapeA.RigidBody!.Friction, shapeA.RigidBody.Restitution) = (friction, bounce);
        (shapeB.RigidBody!.Friction, shapeB.RigidBody.Restitution) = (friction, bounce);
        return true;
    }

    private static bool CanYield(RigidBodyShape shape, JVector normal)
    {
        if (((CarriedShape)shape).Collider.Carrier is not { IsDynamic: true, Body.Frozen: var frozen })
            return false;
        bool IsFree(Axes axis, float share) => (frozen & axis) == 0 && MathF.Abs(share) > LeastShare;
        return IsFree(Axes.X, normal.X) || IsFree(Axes.Y, normal.Y) || IsFree(Axes.Z, normal.Z)
            || (frozen & Axes.Rotation) != Axes.Rotation;
    }

    protected override void Solve(float time, bool swept)
    {
        if (swept || sweeping)
        {
            foreach (var body in simulation.Bodies)
                ((Actor3D)body.Actor!).Swept = swept && body.Actor.Haste * time > 1;
        }

        sweeping = swept;
        world.PersistentContactManifold = !HasSlider();

        // The library fails on a body that is NaN, and can make one: its kept contacts, of a body held to its plane; or a body that
        // something has flung beyond any size. So each is looked at on the way in and out.
        Recover();
        world.Step(time, multiThread: false);
        Recover();
    }

    private void Recover()
    {
        foreach (var body in simulation.Bodies)
            body.Actor!.Recover();
    }

    /// <summary>Whether a body can neither turn nor leave its plane. The library's kept contacts can take such a body to NaN.</summary>
    private bool HasSlider()
    {
        foreach (var body in simulation.Bodies)
        {
            if (body.IsDynamic && (body.Frozen & Axes.Rotation) == Axes.Rotation && (body.Frozen & Axes.Position) != Axes.None)
                return true;
        }

        return false;
    }
}

/// <summary>A collider's shape at its place on a body.</summary>
internal sealed class CarriedShape(Collider collider) : TransformedShape(((Form3D)collider.Form).Shape, JVector.Zero, JMatrix.Identity)
{
    public Collider Collider => collider;
}
