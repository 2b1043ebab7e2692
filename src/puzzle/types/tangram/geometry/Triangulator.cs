namespace Pastime.Puzzle.Types.Tangram.Ulmarek.Geometry;

/// <summary>Cuts a polygon into triangles by clipping ears. Each hole is first joined to the outline by a bridge.</summary>
public sealed class Triangulator
{
    /// <summary>What is still to be cut, as a ring. Both ends of a bridge are in it twice.</summary>
    private readonly List<Vertex> vertsInClippedPolygon = [];
    private readonly List<int> tris = [];

    public Triangulator(Polygon polygon) => GenerateVertexList(polygon);

    private int Count => vertsInClippedPolygon.Count;

    /// <summary>Three indexes into the polygon's points for each clockwise triangle; null when no ear can be found.</summary>
    public int[]? Triangulate()
    {
        while (Count > 2)
        {
            var ear = Enumerable.Range(0, Count).FirstOrDefault(place => IsConvex(place) && !TriangleContainsVertex(place), -1);
            if (ear < 0)
            {
                LogUtil.LogError("Error triangulating mesh. Aborted.");
                return null;
            }

            tris.AddRange([At(ear + 1).index, At(ear).index, At(ear - 1).index]);
            vertsInClippedPolygon.RemoveAt(ear);
        }

        return [.. tris];
    }

    private Vertex At(int place) => vertsInClippedPolygon[(place + Count) % Count];

    private bool IsConvex(int place) => Maths2D.IsConvex(At(place - 1).position, At(place).position, At(place + 1).position);

    private bool TriangleContainsVertex(int tip)
    {
        var (v0, v1, v2) = (At(tip - 1), At(tip), At(tip + 1));
        for (var place = 0; place < Count; place++)
        {
            var vertex = At(place);
            if (vertex != v0 && vertex != v1 && vertex != v2 && !IsConvex(place)
                && Maths2D.PointInTriangle(v0.position, v1.position, v2.position, vertex.position))
                return true;
        }

        return false;
    }

    private void GenerateVertexList(Polygon polygon)
    {
        Vertex VertexOf(int index) => new(polygon.points[index], index);
        vertsInClippedPolygon.AddRange(Enumerable.Range(0, polygon.numHullPoints).Select(VertexOf));
        var holes = polygon.numPointsPerHole
            .Select((size, hole) => Enumerable.Range(polygon.IndexOfFirstPointInHole(hole), size).Select(VertexOf).ToList());

        // From right to left, so that no bridge crosses a hole that is not yet part of the ring.
        foreach (var hole in holes.OrderByDescending(hole => hole.Max(vertex => vertex.position.X)))
        {
            var bridge = hole.IndexOf(hole.MaxBy(vertex => vertex.position.X));
            if (FindConnection(hole[bridge].position) is { } joint)
                vertsInClippedPolygon.InsertRange(joint + 1, [.. hole[bridge..], .. hole[..(bridge + 1)], At(joint)]);
        }
    }

    /// <summary>The place of a vertex that the bridge point can see to its right; null for a hole outside the hull.</summary>
    private int? FindConnection(Vector2 bridge)
    {
        if (CastRay(bridge) is not var (best, hitX))
            return null;
        var connection = best;
        for (var place = 0; place < Count; place++)
        {
            var (point, chosen) = (At(place).position, At(connection).position);
            var isInTheWay = At(place) != At(best) && point.X > bridge.X && !IsConvex(place)
                && Maths2D.PointInTriangle(bridge, bridge with { X = hitX }, At(best).position, point);
            if (isInTheWay && (point == chosen || MathF.Abs(bridge.Y - point.Y) < MathF.Abs(bridge.Y - chosen.Y)))
                connection = place;
        }

        return connection;
    }

    /// <summary>Where a ray to the right first meets the ring, and the place of that edge's right end.</summary>
    private (int Place, float X)? CastRay(Vector2 start)
    {
        (int Place, float X)? best = null;
        for (var place = 0; place < Count; place++)
        {
            var (from, to) = (At(place).position, At(place + 1).position);
            if (from.Y > start.Y == to.Y > start.Y)
                continue;
            var x = to.X + (start.Y - to.Y) * (from.X - to.X) / (from.Y - to.Y);
            var end = from.X > to.X ? place : (place + 1) % Count;
            var nearest = best?.X ?? float.MaxValue;

            // An earlier bridge is met twice at one x, and only one of its two sides faces the ray.
            if (x > start.X && (TangramCheckCollision.IsEqual(x, nearest) ? At(end - 1).position.Y < start.Y : x < nearest))
                best = (end, x);
        }

        return best;
    }

    private readonly record struct Vertex(Vector2 position, int index);
}
