namespace Pastime.GirlHall.StackBall;

/// <summary>
/// A slice of a plate with a chamfered rim, pointing along x. It has a tenth of the triangles of a bevelled ring sector, and
/// several hundred of them are on the tower at once.
/// </summary>
internal sealed class WedgeMesh
{
    private const float Chamfer = 0.05f;
    private const float Lift = 0.012f;

    /// <summary>Degrees left open at each side, so that the segments can be told apart.</summary>
    private const float Seam = 0.35f;

    private static readonly Color Hub = new(0.8f, 0.78f, 0.86f);
    private static readonly Color Underside = new(0.62f, 0.6f, 0.72f);

    private readonly List<(Vector3 Point, Vector3 Normal, Color Shade)> corners = [];

    /// <summary>The chamfer of a wedge alone, just above it: the glint that gives a black segment its shape.</summary>
    public static Mesh EdgeOf(Mesh wedge) => new(
        [.. wedge.Vertices.Zip(wedge.Normals!, (point, normal) => point + normal * Lift)],
        [.. wedge.Triangles.Where(corner => wedge.Normals![corner].Y is > 0.1f and < 0.9f)])
    {
        Normals = wedge.Normals,
    };

    /// <param name="rim">Across the slice: the share of its angle and the radius there.</param>
    /// <param name="buried">
    /// Leaves out the flanks and the underside, which do not show below the top ring, and the top inside this radius, which the
    /// pole hides.
    /// </param>
    public static Mesh Build(float angle, float thickness, IEnumerable<(float Share, float Radius)> rim, bool buried = false, float hidden = 0)
    {
        var wedge = new WedgeMesh();
        var up = Vector3.UnitY * thickness / 2;
        Vector3[] edge = [.. rim.Select(at => (Vector3.UnitX * at.Radius).Rotated(Rotations.Euler(0, Bearing(at.Share), 0)))];
        for (var i = 1; i < edge.Length; i++)
            wedge.AddSlice(edge[i - 1], edge[i], up, buried ? hidden : 0);
        if (buried)
            return wedge.ToMesh();
        for (var i = 1; i < edge.Length; i++)
            wedge.AddFace(-Vector3.UnitY, (-up, Hub), (edge[i - 1] - up, Color.White), (edge[i] - up, Color.White));
        wedge.AddFlank(edge[0], Vector3.Cross(edge[0], Vector3.UnitY).Normalized(), up);
        wedge.AddFlank(edge[^1], Vector3.Cross(Vector3.UnitY, edge[^1]).Normalized(), up);
        return wedge.ToMesh();

        float Bearing(float share) => (share - 0.5f) * (angle - 2 * Seam);
    }

    private static Vector3 Inset(Vector3 point) => point - point.Normalized() * Chamfer;

    /// <param name="hidden">The radius inside which the top is left out, or 0.</param>
    private void AddSlice(Vector3 from, Vector3 to, Vector3 up, float hidden)
    {
        var (outward, shoulder) = (Vector3.Cross(to - from, Vector3.UnitY).Normalized(), up - Vector3.UnitY * Chamfer);
        outward *= MathF.Sign(Vector3.Dot(outward, from));
        var (white, side) = (Color.White, new Color(0.92f, 0.92f, 0.95f));
        if (hidden > 0)
        {
            // The same shading as the whole top's, which runs from the hub's colour in the middle to white at the rim.
            var (near, far) = (Inset(from), Inset(to));
            (float Share, Vector3 Point) Inner(Vector3 rim) => (hidden / rim.Length(), rim.Normalized() * hidden + up);
            var (a, b) = (Inner(near), Inner(far));
            AddFace(Vector3.UnitY, (a.Point, Color.Lerp(Hub, white, a.Share)), (near + up, white), (far + up, white), (b.Point, Color.Lerp(Hub, white, b.Share)));
        }
        else
        {
            AddFace(Vector3.UnitY, (up, Hub), (Inset(from) + up, white), (Inset(to) + up, white));
        }

        AddFace((outward + Vector3.UnitY).Normalized(),
            (Inset(from) + up, white), (from + shoulder, white), (to + shoulder, white), (Inset(to) + up, white));
        AddFace(outward, (from + shoulder, side), (from - up, Underside), (to - up, Underside), (to + shoulder, side));
    }

    private void AddFlank(Vector3 end, Vector3 normal, Vector3 up)
    {
        normal *= MathF.Sign(normal.Z * end.Z);
        AddFace(normal, (up, Hub), (Inset(end) + up, Hub), (end - up, Underside), (-up, Underside));
    }

    private void AddFace(Vector3 normal, params ReadOnlySpan<(Vector3 Point, Color Shade)> outline)
    {
        for (var i = 2; i < outline.Length; i++)
        {
            var (a, b, c) = (outline[0], outline[i - 1], outline[i]);
            if (Vector3.Dot(Vector3.Cross(b.Point - a.Point, c.Point - a.Point), normal) < 0)
                (b, c) = (c, b);
            corners.AddRange((a.Point, normal, a.Shade), (b.Point, normal, b.Shade), (c.Point, normal, c.Shade));
        }
    }

    private Mesh ToMesh()
    {
        var shared = corners.Distinct().ToList();
        return new([.. shared.Select(corner => corner.Point)], [.. corners.Select(corner => shared.IndexOf(corner))])
        {
            Normals = [.. shared.Select(corner => corner.Normal)],
            Colors = [.. shared.Select(corner => corner.Shade)],
        };
    }
}
