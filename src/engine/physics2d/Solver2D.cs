using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Metres = nkast.Aether.Physics2D.Common.Vector2;
using Touching = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Pastime.Engine;

internal sealed class Solver2D : Solver
{
    private readonly Simulation simulation;
    private readonly BroadPhase2D broadPhase = new();
    private readonly World world;
    private nkast.Aether.Physics2D.Dynamics.Body? ground;

    // What a search of the library's tree is looking for, and what it has found.
    private Func<Fixture, bool>? measure;
    private Actor? searcher;
    private Bounds searched;
    private Metres way;
    private Metres start;
    private (float Girth, float Stride) reach;
    private float? parts;

    public Solver2D(Simulation simulation, ContactBook book) : base(book)
    {
        this.simulation = simulation;
        world = new World(broadPhase) { Gravity = Metres.Zero };
        world.ContactManager.ContactFilter = (one, other) => Physics.CanMeet((Collider)one.Tag, (Collider)other.Tag);
        world.ContactManager.PreSolve = Prepare;
    }

    public override float? PartsAmongFixed(Actor actor, Bounds area, Vector3 travel, float stride)
    {
        var unit = Physics.UnitScale;
        (searcher, searched, way, reach, parts) = (actor, area, travel.XY().ToMetres(unit), (actor.Girth / unit, stride), 0f);
        start = actor.Center.XY().ToMetres(unit);
        var box = new AABB(area.Min.XY().ToMetres(unit), area.Max.XY().ToMetres(unit));
        broadPhase.QueryFixed(measure ??= Measure, ref box);
        searcher = null;
        return parts;
    }

    public override Actor CreateActor(Node node, Body? body) => new Actor2D(simulation, node, body, world.CreateBody());

    public override Link Tie(BodyJoint joint, Actor own, Actor? other) =>
        new Link2D(world, ground ??= world.CreateBody(), (Joint2D)joint, (Actor2D)own, (Actor2D?)other);

    protected override void Solve(float time, bool swept)
    {
        // The library's sweeps allocate, so they are kept for what short steps cannot catch.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = swept;
        broadPhase.Stepping = true;
        broadPhase.Flush();
        world.Step(time);
        broadPhase.Stepping = false;
    }

    private bool Measure(Fixture fixture)
    {
        // What moves is left to the caller, which asks only for a body that can meet nothing that does.
        var collider = (Collider)fixture.Tag;
        if (fixture.Body.BodyType != BodyType.Static || !searched.Overlaps(collider.Bounds) || !Meets(searcher!, collider))
            return true;
        if (fixture.Shape is CircleShape circle)
            Sink(Towards(fixture.Body.GetWorldPoint(circle.Position) - start), circle.Radius);
        else if (fixture.Shape is EdgeShape edge)
            Sink(MathF.Abs(Towards(fixture.Body.GetWorldVector(Side(edge.Vertex2 - edge.Vertex1)))), 0);
        else if (fixture.Shape is PolygonShape { Vertices: var corners, Normals: var normals })
        {
            // A body sinks in across the sides that it stands before and moves against, as deep as the polygon is wide there.
            for (var side = 0; side < corners.Count; side++)
            {
                var outwards = fixture.Body.GetWorldVector(normals[side]);
                var before = start - fixture.Body.GetWorldPoint(corners[side]);
                if (before.X * outwards.X + before.Y * outwards.Y > -reach.Girth)
                    Sink(-Towards(outwards), Width(corners, side) / 2);
            }
        }
        else
            parts = null;

        return parts is not null;
    }

    /// <summary>Counts the parts in which a way so far across a side is covered, each sinking no deeper than the body's girth allows.</summary>
    private void Sink(float across, float halfWidth)
    {
        var (girth, stride) = reach;
        parts = MathF.Max(parts!.Value, across / (stride * (girth + MathF.Min(halfWidth, girth))));
    }

    /// <summary>How far the way goes along a direction.</summary>
    private float Towards(Metres direction)
    {
        var length = direction.Length();
        return length > 0 ? (way.X * direction.X + way.Y * direction.Y) / length : way.Length();
    }

    private static Metres Side(Metres along)
    {
        var length = along.Length();
        return length > 0 ? new Metres(along.Y / length, -along.X / length) : Metres.Zero;
    }

    /// <summary>How far a convex polygon reaches back from one of its sides.</summary>
    public static float Width(nkast.Aether.Physics2D.Common.Vertices corners, int side)
    {
        var (width, from) = (0f, corners[side]);
        var along = corners[(side + 1) % corners.Count] - from;
        var length = along.Length();
        if (length == 0)
            return 0;
        foreach (var corner in corners)
            width = MathF.Max(width, ((corner.X - from.X) * along.Y - (corner.Y - from.Y) * along.X) / -length);
        return width;
    }

    private static bool Meets(Actor actor, Collider collider)
    {
        foreach (var own in actor.Colliders)
        {
            if (Physics.CanMeet(own, collider))
                return true;
        }

        return false;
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
