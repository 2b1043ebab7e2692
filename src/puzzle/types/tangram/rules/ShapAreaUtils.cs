namespace Pastime.Puzzle.Types.Tangram;

/// <summary>Measures pieces, so that the generator can cut the largest.</summary>
public static class ShapAreaUtils
{
    /// <summary>The area inside an outline; null when it cannot be triangulated.</summary>
    public static float? computArea(IReadOnlyList<Vector3> vertexs) => Polygons.Triangulate(vertexs) is { } triangles
        ? Polygons.Triangles(vertexs, triangles)
            .Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2)
        : null;
}
