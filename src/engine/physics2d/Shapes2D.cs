using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Metres = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Pastime.Engine;

/// <summary>Cuts a collider into the circles, convex polygons and edges that the library knows.</summary>
internal static class Shapes2D
{
    private const float Density = 1;

    /// <summary>Square metres. Anything smaller is left out, as the library cannot weigh it.</summary>
    private const float LeastArea = 1e-6f;

    public static Metres ToMetres(this Vector2 v, float unit = 1) => new(v.X / unit, v.Y / unit);

    public static Vector2 ToUnits(this Metres v, float unit = 1) => new Vector2(v.X, v.Y) * unit;

    /// <summary>The node's turn in the plane, in radians.</summary>
    public static float AngleOf(Node node) => MathF.Atan2(node.Right.Y, node.Right.X);

    /// <summary>From a node's own space into metres, as seen from a place and angle in the world.</summary>
    public static Matrix3x2 Seen(Node node, Vector2 from, float angle, float unit)
    {
        ref readonly var world = ref node.World;
        return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41 - from.X, world.M42 - from.Y)
            * Matrix3x2.CreateRotation(-angle) * Matrix3x2.CreateScale(1 / unit);
    }

    public static List<Shape> Of(Collider2D collider, Matrix3x2 space)
    {
        space = Matrix3x2.CreateTranslation(collider.Offset) * space;
        var (across, up) = (new Vector2(space.M11, space.M12), new Vector2(space.M21, space.M22));
        return collider switch
        {
            CircleCollider2D disc => [Circle(space.Translation, CircleRadius(disc, space))],
            CapsuleCollider2D pill => Capsule(space.Translation, up.Normalized(), pill.Radius * across.Length(), pill.Height * up.Length()),
            BoxCollider2D box => Polygon(Place(Outlines.Rectangle(box.Size.X, box.Size.Y), space)),
            PolygonCollider2D polygon => Polygon(Place(polygon.Points, space)),
            _ => Edges(Place(((EdgeCollider2D)collider).Points, space)),
        };
    }

    private static Vector2[] Place(Vector2[] points, Matrix3x2 space) => Array.ConvertAll(points, point => Vector2.Transform(point, space));

    private static Vertices Corners(Vector2[] points) => new(points.Select(point => point.ToMetres()));

    /// <summary>
    /// Fits the shape of a circle or a box to a new space in place, for a collider that is stretched in every frame (a breathing
    /// bubble, a goal line as long as the gap between two coins) and should not make new shapes each time. False if the collider
    /// is neither, or its shape is not made yet, or it has folded flat.
    /// </summary>
    public static bool Refit(Collider2D collider, Matrix3x2 space, List<Shape> shapes)
    {
        space = Matrix3x2.CreateTranslation(collider.Offset) * space;
        switch (collider, shapes)
        {
            case (CircleCollider2D disc, [CircleShape circle]):
                (circle.Radius, circle.Position) = (MathF.Max(CircleRadius(disc, space), MathF.Sqrt(LeastArea)), space.Translation.ToMetres());
                return true;
            case (BoxCollider2D box, [PolygonShape { Vertices.Count: 4 } polygon]):
                return Refit(box, space, polygon);
            default:
                return false;
        }
    }

    // The corners go round anticlockwise, each edge's outward normal beside it, as the library keeps them; where the round starts
    // does not matter to it.
    private static bool Refit(BoxCollider2D box, Matrix3x2 space, PolygonShape polygon)
    {
        var half = box.Size / 2;
        Span<Vector2> corners =
        [
            Vector2.Transform(-half, space), Vector2.Transform(new Vector2(half.X, -half.Y), space), Vector2.Transform(half, space),
            Vector2.Transform(new Vector2(-half.X, half.Y), space),
        ];
        var (along, across) = (corners[1] - corners[0], corners[3] - corners[0]);
        var area = along.X * across.Y - along.Y * across.X;
        if (MathF.Abs(area) < LeastArea)
            return false;
        if (area < 0)
            corners.Reverse();
        for (var i = 0; i < 4; i++)
        {
            var edge = corners[(i + 1) % 4] - corners[i];
            polygon.Vertices[i] = corners[i].ToMetres();
            polygon.Normals[i] = Vector2.Normalize(new Vector2(edge.Y, -edge.X)).ToMetres();
        }

        // Setting the density measures the shape again, so its middle (which a contact with an edge looks at) moves with it.
        polygon.Density = Density;
        return true;
    }

    private static float CircleRadius(CircleCollider2D disc, Matrix3x2 space) =>
        disc.Radius * MathF.Max(new Vector2(space.M11, space.M12).Length(), new Vector2(space.M21, space.M22).Length());

    private static CircleShape Circle(Vector2 center, float radius) =>
        new(MathF.Max(radius, MathF.Sqrt(LeastArea)), Density) { Position = center.ToMetres() };

    private static List<Shape> Capsule(Vector2 center, Vector2 up, float radius, float height)
    {
        var (end, side) = (up * MathF.Max(height / 2 - radius, 0), new Vector2(up.Y, -up.X) * radius);
        return
        [
            Circle(center + end, radius),
            Circle(center - end, radius),
            .. Polygon([center - end - side, center - end + side, center + end + side, center + end - side]),
        ];
    }

    private static List<Shape> Polygon(Vector2[] points)
    {
        var area = points.Length < 3 ? 0 : Outlines.SignedArea(points);
        if (MathF.Abs(area) < LeastArea)
            return [];
        var corners = Corners(area > 0 ? points : [.. Enumerable.Reverse(points)]);
        if (points.Length == 3 || (points.Length <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && corners.IsConvex()))
            return [new PolygonShape(corners, Density)];
        List<int> triangles = [];
        Outlines.Triangulate(points, triangles);
        return [.. triangles.Chunk(3).SelectMany(triangle => Polygon(Array.ConvertAll(triangle, corner => points[corner])))];
    }

    private static List<Shape> Edges(Vector2[] points)
    {
        points = [.. points.Where((point, i) => i == 0 || Vector2.DistanceSquared(point, points[i - 1]) > LeastArea)];
        if (points.Length < 2)
            return [];

        // Edges cut from a chain know their neighbours, so nothing catches on the joins.
        var chain = new ChainShape(Corners(points));
        return [.. Enumerable.Range(0, chain.ChildCount).Select(chain.GetChildEdge)];
    }
}
