namespace Pastime.Engine;

/// <summary>
/// Builds white meshes, centred on the origin with y up. Every call makes a new mesh, so keep one that many nodes show in a field.
/// </summary>
public static class Shapes
{
    private const int Sides = 32;
    private const int BevelSteps = 3;

    /// <summary>Below this share of a box's diagonal, a bevel looks as round with a third of the triangles.</summary>
    private const float SlightBevel = 0.09f;

    /// <summary>A box with edges rounded to the radius <paramref name="bevel"/>. Each face shows a whole texture.</summary>
    public static Mesh Box(Vector3 size, float bevel = 0)
    {
        var half = size / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(bevel);
        var mesh = new MeshBuilder();
        foreach (var facing in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ])
        {
            var up = facing.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
            var right = Vector3.Cross(facing, up);
            var (across, along) = (Stops((half * right).Length()), Stops((half * up).Length()));
            mesh.Grid(across.Length, along.Length, (column, row) =>
            {
                var point = facing * half + right * across[column] + up * along[row];
                var inner = Vector3.Clamp(point, -core, core);
                var normal = bevel > 0 ? Vector3.Normalize(point - inner) : facing;
                return (inner + normal * bevel, normal, Uv(new(across[column], along[row]), new(across[^1], along[^1])));
            });
        }
        var box = mesh.ToMesh();
        box.Convex = true;
        return box;

        float[] Stops(float end) =>
            bevel <= 0 ? [-end, end]
            : bevel < SlightBevel * size.Length() ? [-end, bevel - end, end - bevel, end]
            : [-end, bevel * 0.6f - end, bevel - end, end - bevel, end - bevel * 0.6f, end];
    }

    public static Mesh Box(float width, float height, float depth, float bevel = 0) => Box(new Vector3(width, height, depth), bevel);

    public static Mesh Sphere(float radius, int sides = Sides) => Convex(Turned([.. Arc(default, radius, -90, 90, sides / 2)], sides));

    /// <summary>The height includes both round ends.</summary>
    public static Mesh Capsule(float radius, float height, int sides = Sides)
    {
        var centre = new Vector2(0, MathF.Max(0, height / 2 - radius));
        return Convex(Turned([.. Arc(-centre, radius, -90, 0, sides / 4), .. Arc(centre, radius, 0, 90, sides / 4)], sides));
    }

    /// <summary>With eight sides or fewer it is a prism with flat faces.</summary>
    public static Mesh Cylinder(float radius, float height, float bevel = 0, int sides = Sides) =>
        Cone(radius, height, radius, bevel, sides);

    /// <summary>Pointed, or cut off at <paramref name="topRadius"/>. With four sides it is a pyramid.</summary>
    public static Mesh Cone(float radius, float height, float topRadius = 0, float bevel = 0, int sides = Sides)
    {
        Vector2 bottom = new(0, -height / 2), top = -bottom;
        if (bevel <= 0)
            return Convex(Turned([bottom, bottom with { X = radius }, top with { X = topRadius }, top], sides));
        Vector2[] section = topRadius > 0
            ? [bottom with { X = radius }, top with { X = topRadius }, top with { X = -topRadius }, bottom with { X = -radius }]
            : [bottom with { X = radius }, top, bottom with { X = -radius }];
        var rightHalf = Outlines.Rounded(section, bevel, steps: 4).Where(point => point.X > bevel * 0.001f).ToArray();
        return Convex(Turned([bottom, .. rightHalf, new(0, rightHalf[^1].Y)], sides));
    }

    /// <summary>A ring lying flat; <paramref name="radius"/> reaches the middle of its tube.</summary>
    public static Mesh Torus(float radius, float tubeRadius, int sides = Sides) =>
        Lathe.Turn([.. Arc(new(radius, 0), tubeRadius, 0, 360, 16).SkipLast(1)], closed: true, 0, 360, sides);

    /// <summary>
    /// A slice of a thick flat ring, or all of it. The angles are those of a node turned about y: 0 is towards +z, 90 towards +x.
    /// </summary>
    public static Mesh RingSector(float innerRadius, float outerRadius, float height, float from = 0, float to = 360, float bevel = 0)
    {
        var middle = new Vector2((innerRadius + outerRadius) / 2, 0);
        var section = Array.ConvertAll(Outlines.Rectangle(outerRadius - innerRadius, height), point => point + middle);
        var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(to - from) / 360 * Sides * 2));
        return Lathe.Turn(bevel > 0 ? Outlines.Rounded(section, bevel, BevelSteps) : section, closed: true, from, to, steps);
    }

    /// <summary>
    /// Turns a profile of (radius, height) points about y, as on a lathe: a bottle, a pawn, a bowl. Go from the bottom up the
    /// outside; start and end at radius 0 to close it. Gentle corners are shaded smooth and sharp ones stay sharp.
    /// </summary>
    public static Mesh Turned(ReadOnlySpan<Vector2> profile, int sides = Sides) => Lathe.Turn(profile, closed: false, 0, 360, sides);

    private static Mesh Convex(Mesh mesh)
    {
        mesh.Convex = true;
        return mesh;
    }

    /// <summary>Gives an outline in the xy plane a depth along z. Keep the bevel well below the outline's finest detail.</summary>
    public static Mesh Extruded(ReadOnlySpan<Vector2> outline, float depth, float bevel = 0)
    {
        var rim = Contour.Trace(outline, closed: true);
        bevel = MathF.Min(bevel, depth / 2);
        var centre = new Vector2(-bevel, depth / 2 - bevel);
        var steps = bevel > 0 ? BevelSteps : 0;
        // Across the edge from front to back: x is outwards, y is depth.
        Vector2[] normals = bevel > 0
            ? [.. Arc(default, 1, -90, 0, steps), .. Arc(default, 1, 0, 90, steps)]
            : [Vector2.UnitX, Vector2.UnitX];
        var mesh = new MeshBuilder();
        mesh.Grid(rim.Count, normals.Length, (column, row) =>
        {
            var (at, normal) = (rim[column], normals[row]);
            var edge = centre with { Y = row <= steps ? -centre.Y : centre.Y } + normal * bevel;
            return (new(at.Point + at.Mitre * edge.X, edge.Y), new(at.Normal * normal.X, normal.Y), new(at.Along, edge.Y / depth + 0.5f));
        });
        var face = rim.Select(at => at.Point - at.Mitre * bevel).Distinct().ToArray();
        mesh.Face(face, -Vector3.UnitZ, point => new(point, -depth / 2));
        mesh.Face(face, Vector3.UnitZ, point => new(point, depth / 2));
        return mesh.ToMesh();
    }

    /// <summary>An outline without depth in the xy plane, seen from -z as a sprite is.</summary>
    public static Mesh Flat(ReadOnlySpan<Vector2> outline)
    {
        var mesh = new MeshBuilder();
        mesh.Face(outline, -Vector3.UnitZ, point => new(point, 0));
        return mesh.ToMesh();
    }

    /// <summary>A level rectangle that faces up.</summary>
    public static Mesh Ground(float width, float depth) => Flat(Outlines.Rectangle(width, depth)).Turned(90, 0, 0);

    /// <summary>Joins meshes, each painted and placed, into one model that is drawn at once.</summary>
    public static Mesh Combine(params IEnumerable<Mesh> parts)
    {
        var mesh = new MeshBuilder();
        foreach (var part in parts)
            mesh.Add(part);
        return mesh.ToMesh();
    }

    /// <summary>One mesh whose parts are the meshes given, in order, so that each can take a material of its own.</summary>
    public static Mesh InParts(params Mesh[] parts)
    {
        var mesh = Combine(parts);
        var start = 0;
        mesh.Parts = [.. parts.Select(part => new MeshPart((start += part.Triangles.Length) - part.Triangles.Length, part.Triangles.Length))];
        return mesh;
    }

    /// <summary>Where a texture that fills a centred rectangle has a point.</summary>
    internal static Vector2 Uv(Vector2 point, Vector2 half) => new(0.5f + point.X / half.X / 2, 0.5f + point.Y / half.Y / 2);

    private static IEnumerable<Vector2> Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        Enumerable.Range(0, steps + 1).Select(i => centre + Outlines.Direction(from + (to - from) * i / steps) * radius);
}
