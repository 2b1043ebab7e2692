using Pastime.Puzzle.Types.Tangram.Ulmarek.Geometry;

namespace Pastime.Puzzle.Types.Tangram;

/// <summary>Steps on outlines of points in the plane z = 0.</summary>
public static class Polygons
{
    public static Vector2[] V3ToV2(IEnumerable<Vector3> points) => [.. points.Select(point => point.XY())];

    /// <summary>Anticlockwise from the bottom left.</summary>
    public static List<Vector3> Corners(Rect box) =>
        [new(box.X, box.Y, 0), new(box.XMax, box.Y, 0), new(box.XMax, box.YMax, 0), new(box.X, box.YMax, 0)];

    /// <summary>The last edge leads back to the first point.</summary>
    public static IEnumerable<(T From, T To)> Edges<T>(IReadOnlyList<T> outline) =>
        outline.Select((point, index) => (point, outline[(index + 1) % outline.Count]));

    /// <summary>Three indexes into the outline for each triangle, whichever way it runs; null when it cannot be cut up.</summary>
    public static int[]? Triangulate(IEnumerable<Vector3> outline)
    {
        var points = V3ToV2(outline);
        var triangles = new Triangulator(new Polygon(points)).Triangulate();
        return SharpUtils.PointsAreCounterClockwise(points) ? triangles : triangles?.Select(corner => points.Length - 1 - corner).ToArray();
    }

    public static IEnumerable<Vector3[]> Triangles(IReadOnlyList<Vector3> outline, int[] triangles) =>
        triangles.Select(corner => outline[corner]).Chunk(3).Where(corners => corners.Length == 3);

    /// <summary>Points on a triangle's side do not count, also where two triangles meet.</summary>
    public static bool IsInside(Vector3 point, IEnumerable<Vector3[]> triangles) =>
        triangles.Any(corners => TangramCheckCollision.IsPointInTriangle(point, corners[0], corners[1], corners[2]));
}
