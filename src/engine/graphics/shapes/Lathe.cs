/*
 * Sweeps a profile round the y axis as a grid, one row per contour point and its columns spread
 * over the angles. Swing carries points and normals into space, and MeshBuilder winds the
 * triangles. A closed profile swept less than 360 degrees is capped at both ends.
 */
namespace Pastime.Engine;

/// <summary>Sweeps a profile about the y axis.</summary>
internal static class Lathe
{
    private const int MostFlatSides = 8;

    public static Mesh Turn(ReadOnlySpan<Vector2> profile, bool closed, float from, float to, int steps)
    {
        var contour = Contour.Trace(profile, closed);
        var whole = MathF.Abs(to - from) >= 360;
        var faceted = whole && steps <= MostFlatSides;
        var mesh = new MeshBuilder();
        // Flat sides need two columns at every edge, each with its own side's normal.
        mesh.Grid(faceted ? steps * 2 : steps + 1, contour.Count, (column, row) =>
        {
            // With four sides, the eight columns stand at quarters 0, 1, 1, 2, 2, 3, 3, 4 and face
            // 0.5, 0.5, 1.5, 1.5 and so on.
            var share = (float)(faceted ? (column + 1) / 2 : column) / steps;
            var facing = faceted ? (column / 2 + 0.5f) / steps : share;
            var at = contour[row];
            var normal = Swing(at.Normal, float.Lerp(from, to, facing));
            return (Swing(at.Point, float.Lerp(from, to, share)), normal, new(1 - share, at.Along));
        });
        if (closed && !whole)
        {
            // Caps face away from the sweep: from 0 to 90, their normals point to -90 and 180
            // degrees.
            var onwards = to > from ? 90 : -90;
            mesh.Face(profile, Swing(Vector2.UnitX, from - onwards), point => Swing(point, from));
            mesh.Face(profile, Swing(Vector2.UnitX, to + onwards), point => Swing(point, to));
        }
        return mesh.ToMesh();
    }

    private static Vector3 Swing(Vector2 point, float degrees)
    {
        var direction = Outlines.Direction(degrees) * point.X;
        return new Vector3(direction.Y, point.Y, direction.X);
    }
}
