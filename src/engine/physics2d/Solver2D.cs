using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using Metres = nkast.Aether.Physics2D.Common.Vector2;
using Touching = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Pastime.Engine;

internal sealed class Solver2D : Solver
{
    private readonly Simulation simulation;
    private readonly World world = new(Metres.Zero);
    private nkast.Aether.Physics2D.Dynamics.Body? ground;

    public Solver2D(Simulation simulation, ContactBook book) : base(book)
    {
        this.simulation = simulation;
        world.ContactManager.ContactFilter = (one, other) => Physics.CanMeet((Collider)one.Tag, (Collider)other.Tag);
        world.ContactManager.PreSolve = Prepare;
    }

    public override Actor CreateActor(Node node, Body? body) => new Actor2D(simulation, node, body, world.CreateBody());

    public override Link Tie(BodyJoint joint, Actor own, Actor? other) =>
        new Link2D(world, ground ??= world.CreateBody(), (Joint2D)joint, (Actor2D)own, (Actor2D?)other);

    protected override void Solve(float time, bool swept)
    {
        // The library's sweeps allocate, so they are kept for what short steps cannot catch.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = swept;
        world.Step(time);
    }

    private void Prepare(Touching contact, ref Manifold before)
    {
        // The library also asks about pairs that are merely close.
        if (contact.Manifold.PointCount == 0)
            return;
        contact.GetWorldManifold(out var normal, out var points);
        var point = contact.Manifold.PointCount > 1 ? (points[0] + points[1]) / 2 : points[0];
        var (own, other) = ((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        (contact.Friction, contact.Restitution) = Meet(own, other, point.ToUnits(Physics.UnitScale).WithZ(0), -normal.ToUnits().WithZ(0));
    }
}
