/*
 * Keeps the library's shapes for one flat collider, in metres, with the pose that places them in
 * the world, and answers overlap, point, disc and sweep queries against them. Follow has to run
 * before a query, since it makes the shapes and sets the pose and bounds that queries read. The
 * shapes lie in a frame with the node's place and turn taken out, so moving or turning the node
 * alters just the pose. Meet tests one pair of shapes, while a sweep goes through Cast to Shorten,
 * which keeps the nearest hit so far.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Metres = nkast.Aether.Physics2D.Common.Vector2;
using Transform = nkast.Aether.Physics2D.Common.Transform;

namespace Pastime.Engine;

internal sealed class Form2D(Collider2D collider) : Form
{
    /// <summary>
    /// This disc and the edge below are scratch shapes shared by all forms and overwritten during
    /// queries, so two queries must not run at once.
    /// </summary>
    private static readonly CircleShape disc = new(1, 1);
    private static readonly EdgeShape side = new(Metres.Zero, Metres.One);

    private List<Shape> shapes = [];
    /// <summary>
    /// The scale and skew, without the turn, that the shapes were last made for.
    /// </summary>
    private Vector4 stretch;
    private Transform pose;

    /// <summary>The turn and scale of the node in the plane when the pose was last worked out, and where the bounds lay from it.</summary>
    private (Vector4 Linear, Vector2 Middle) seen = (new(float.NaN), default);

    public override void Follow(bool reshaped)
    {
        // Most bodies only move from one step to the next, and then the shapes need only be shifted.
        ref readonly var world = ref collider.Node.World;
        var (position, linear) = (new Vector2(world.M41, world.M42), new Vector4(world.M11, world.M12, world.M21, world.M22));
        // The NaN that seen starts with equals nothing, so the first call takes the long way.
        if (!reshaped && linear == seen.Linear && Unit == Physics.UnitScale)
        {
            pose.p = position.ToMetres(Unit);
            Bounds = Bounds with { Center = (position + seen.Middle).WithZ(0) };
            return;
        }

        var angle = Shapes2D.AngleOf(collider.Node);
        var space = Shapes2D.Seen(collider.Node, position, angle, Physics.UnitScale);
        var stretched = new Vector4(space.M11, space.M12, space.M21, space.M22);
        // The turn is already out of these numbers, so a spinning node keeps its shapes. The
        // tolerance is relative and absorbs rounding: at a stretch of (1, 0, 0, 1), whose length
        // is about 1.41, a change under 0.00014 is ignored.
        if (reshaped || Vector4.Distance(stretch, stretched) > 1e-4f * stretch.Length())
        {
            BeginRevision();
            if (reshaped || !Shapes2D.Refit(collider, space, shapes))
                shapes = Shapes2D.Of(collider, space);
            (stretch, IsRound) = (stretched, collider is CircleCollider2D);
            // Measured without place or turn, so the girth stays the same as the node spins. A box
            // of 4 by 2 gives 1.
            var size = Measure(Transform.Identity).Size;
            (Girth, Thickness) = (MathF.Min(size.X, size.Y) / 2, MeasureThickness());
        }

        pose = new Transform(position.ToMetres(Unit), angle);
        Bounds = Measure(pose);
        seen = (linear, Bounds.Center.XY() - position);
    }

    /// <summary>
    /// Returns the first pair of shapes found to touch, not the deepest. The offset shifts the
    /// other form for this test alone, as its pose is copied.
    /// </summary>
    public override Spot? Overlap(Form other, Vector3 offset)
    {
        var that = (Form2D)other;
        var shifted = that.pose;
        shifted.p += offset.XY().ToMetres(Unit);
        foreach (var own in shapes)
        {
            foreach (var theirs in that.shapes)
            {
                if (Meet(own, pose, theirs, shifted) is { } spot)
                    return spot;
            }
        }

        return null;
    }

    public override bool Reaches(Vector3 center, float radius)
    {
        var point = center.XY().ToMetres(Unit);
        foreach (var shape in shapes)
        {
            // The library wraps polygons and edges in a thin skin, which a query should not feel.
            var skin = shape is CircleShape ? 0 : shape.Radius;
            // The disc gives up what the skin adds: a radius of 0.05 against a skin of 0.01 is
            // tested as 0.04. A radius within the skin becomes a plain point test, which an edge
            // never passes.
            if (radius / Unit > skin ? Meet(shape, pose, Disc(point, radius / Unit - skin), Transform.Identity) is not null
                : shape.TestPoint(ref pose, ref point))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Starting on the shape counts as a hit at once, so the sweeps below need only find the way in
    /// from outside.
    /// </summary>
    public override Spot? Cast(Ray ray, float radius, float distance)
    {
        if (Reaches(ray.Origin, radius))
            return new Spot(ray.Origin, -ray.Direction);

        // No longer than it need be, for the sake of precision.
        distance = MathF.Min(distance, Vector3.Distance(ray.Origin, Bounds.Center) + Bounds.Size.Length() + radius);
        // MaxFraction starts at the whole path and shrinks with each hit, so a later shape can
        // replace the result only by being nearer.
        var path =
            new RayCastInput { Point1 = ray.Origin.XY().ToMetres(Unit), Point2 = ray.At(distance).XY().ToMetres(Unit), MaxFraction = 1 };
        Metres? normal = null;
        foreach (var shape in shapes)
            Cast(shape, radius / Unit, ref path, ref normal);
        if (normal?.ToUnits().WithZ(0) is not { } outwards)
            return null;
        // The ray gives the disc's centre, and the touching point lies one radius back along the
        // normal. With a distance of 10 and a fraction of 0.3, the centre stops at 3.
        return new Spot(ray.At(distance * path.MaxFraction) - outwards * radius, outwards, distance * path.MaxFraction);
    }

    /// <summary>
    /// The next call overwrites the result, so use it before asking for another disc.
    /// </summary>
    private static CircleShape Disc(Metres center, float radius)
    {
        (disc.Position, disc.Radius) = (center, radius);
        return disc;
    }

    /// <summary>A disc meets a shape where its centre meets that shape grown by its radius.</summary>
    private void Cast(Shape shape, float radius, ref RayCastInput path, ref Metres? normal)
    {
        switch (shape)
        {
            case not null when radius == 0:
                Shorten(shape, ref path, ref normal);
                break;
            case CircleShape circle:
                Shorten(Disc(circle.Position, circle.Radius + radius), ref path, ref normal);
                break;
            // Swapping the ends turns the outward side round, so the line is grown on both sides.
            case EdgeShape edge:
                CastAtSide(edge.Vertex1, edge.Vertex2, radius, ref path, ref normal);
                CastAtSide(edge.Vertex2, edge.Vertex1, radius, ref path, ref normal);
                break;
            case PolygonShape { Vertices: var corners }:
                for (var i = 0; i < corners.Count; i++)
                    CastAtSide(corners[i], corners[(i + 1) % corners.Count], radius, ref path, ref normal);
                break;
        }
    }

    private void CastAtSide(Metres from, Metres to, float radius, ref RayCastInput path, ref Metres? normal)
    {
        // For corners that run anticlockwise this points out of the polygon: a side from (0, 0) to
        // (1, 0) moves towards (0, -1).
        var outwards = (new Vector2(to.Y - from.Y, from.X - to.X).Normalized() * radius).ToMetres();
        side.Set(from + outwards, to + outwards);
        Shorten(side, ref path, ref normal);
        // The round end at the other corner is left to the call for the next side, or to the
        // swapped call for an edge.
        Shorten(Disc(from, radius), ref path, ref normal);
    }

    private void Shorten(Shape shape, ref RayCastInput path, ref Metres? normal)
    {
        if (!shape.RayCast(out var hit, ref path, ref pose, 0))
            return;

        // The library leaves an edge's normal in the edge's own space.
        path.MaxFraction = hit.Fraction;
        normal = shape is EdgeShape edge ? NormalOf(edge, path.Point2 - path.Point1) : hit.Normal;
    }

    private Metres NormalOf(EdgeShape edge, Metres against)
    {
        // Subtracting the two placed ends cancels the position and leaves the direction in the
        // world. The normal is then flipped, if need be, to face against the sweep.
        var along = (Transform.Multiply(edge.Vertex2, ref pose) - Transform.Multiply(edge.Vertex1, ref pose)).ToUnits().Normalized();
        var normal = new Metres(along.Y, -along.X);
        return System.Numerics.Vector2.Dot(normal.ToUnits(), against.ToUnits()) > 0 ? -normal : normal;
    }

    /// <summary>
    /// The normal returned points from the other shape towards the own one.
    /// </summary>
    private Spot? Meet(Shape own, Transform ownPose, Shape other, Transform otherPose)
    {
        var manifold = new Manifold();
        switch (own, other)
        {
            case (CircleShape a, CircleShape b): Collision.CollideCircles(ref manifold, a, ref ownPose, b, ref otherPose); break;
            case (PolygonShape a, CircleShape b): Collision.CollidePolygonAndCircle(ref manifold, a, ref ownPose, b, ref otherPose); break;
            case (PolygonShape a, PolygonShape b): Collision.CollidePolygons(ref manifold, a, ref ownPose, b, ref otherPose); break;
            case (EdgeShape a, CircleShape b): Collision.CollideEdgeAndCircle(ref manifold, a, ref ownPose, b, ref otherPose); break;
            case (EdgeShape a, PolygonShape b): Collision.CollideEdgeAndPolygon(ref manifold, a, ref ownPose, b, ref otherPose); break;
            // Two lines have no inside to share, so the manifold stays empty and they never meet.
            case (EdgeShape, EdgeShape): break;
            // The library takes these pairs in one order only, so the shapes are swapped and the
            // normal turned back.
            default: return Meet(other, otherPose, own, ownPose) is { } spot ? spot with { Normal = -spot.Normal } : null;
        }

        if (manifold.PointCount == 0)
            return null;
        ContactSolver.WorldManifold.Initialize(ref manifold, ref ownPose, own.Radius, ref otherPose, other.Radius, out var normal,
            out var points);
        return new Spot(points[0].ToUnits(Unit).WithZ(0), -normal.ToUnits().WithZ(0));
    }

    private float MeasureThickness()
    {
        // Half widths are compared with radii: a capsule of radius 0.5 and height 2 has a middle 1
        // wide, so both give 0.5. An edge has no thickness and makes the result 0.
        var least = float.MaxValue;
        foreach (var shape in shapes)
        {
            least = shape switch
            {
                CircleShape circle => MathF.Min(least, circle.Radius),
                PolygonShape { Vertices: var corners } => MathF.Min(least, LeastWidth(corners) / 2),
                _ => 0,
            };
        }

        return shapes.Count > 0 ? least * Unit : 0;
    }

    /// <summary>A convex polygon is at its thinnest across one of its sides.</summary>
    private static float LeastWidth(nkast.Aether.Physics2D.Common.Vertices corners)
    {
        var least = float.MaxValue;
        for (var side = 0; side < corners.Count; side++)
            least = MathF.Min(least, Solver2D.Width(corners, side));
        return least;
    }

    private Bounds Measure(Transform at)
    {
        // With no shapes the bounds shrink to a point at the pose, rather than staying inside out.
        var (min, max) = shapes.Count > 0 ? (new Vector2(float.MaxValue), new Vector2(float.MinValue)) : (at.p.ToUnits(), at.p.ToUnits());
        foreach (var shape in shapes)
        {
            shape.ComputeAABB(out var box, ref at, 0);
            var skin = new Vector2(shape is CircleShape ? 0 : shape.Radius);
            (min, max) = (Vector2.Min(min, box.LowerBound.ToUnits() + skin), Vector2.Max(max, box.UpperBound.ToUnits() - skin));
        }

        return Bounds.Between(min.WithZ(0) * Unit, max.WithZ(0) * Unit);
    }
}
