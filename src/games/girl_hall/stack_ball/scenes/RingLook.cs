namespace Pastime.GirlHall.StackBall;

/// <summary>
/// The look of a ring that is not yet on top, in two meshes: its segments, with the black ones painted black and the rest
/// tinted by the ring's colour, and the glints of its black ones. A tower of nine-segment rings would otherwise be some five
/// hundred meshes to draw each frame. The top ring shows its segments one by one, as they are what the ball meets and what flies
/// off.
/// </summary>
internal sealed class RingLook
{
    /// <summary>The segments' looks placed round the ring, in the ring's order, which every ring of the pattern shares.</summary>
    private readonly Mesh whole;

    /// <summary>The vertices of one segment's look.</summary>
    private readonly int perSegment;

    /// <summary>Each segment's glint, placed as its look is.</summary>
    private readonly Mesh[] glints;

    /// <summary>
    /// The looks and glints of each set of black segments, by the set's bits, for as long as a ring still holds them: each stage
    /// brings sets of its own, and a long session would otherwise keep every one it has met.
    /// </summary>
    private readonly Dictionary<int, (WeakReference<Mesh> Look, WeakReference<Mesh>? Glints)> looks = [];

    /// <param name="look">A segment's look, with its rim along x, as its child shows it while buried.</param>
    /// <param name="glint">That segment's glint.</param>
    public RingLook(Mesh look, Mesh glint, int count)
    {
        // Placed as the ring places its segments.
        Mesh[] Placed(Mesh mesh) => [.. Enumerable.Range(0, count).Select(place => mesh.Turned(0, 360 / count * place, 0))];
        whole = Join(Placed(look));
        perSegment = look.Vertices.Length;
        glints = Placed(glint);
    }

    /// <summary>
    /// The ring's look, for a renderer tinted with the ring's colour, and the glints of its black segments, or null where none
    /// is: rings with the same black segments share them.
    /// </summary>
    /// <param name="black">A bit for each black segment, the first segment's lowest.</param>
    public (Mesh Look, Mesh? Glints) Of(int black)
    {
        if (looks.TryGetValue(black, out var known) && known.Look.TryGetTarget(out var shared))
        {
            Mesh? shine = null;
            if (known.Glints is null || known.Glints.TryGetTarget(out shine))
                return (shared, shine);
        }

        // Black stays black under any tint, as a black segment's own tint makes its shading black.
        var (shades, painted) = (whole.Colors!, new Color[whole.Vertices.Length]);
        for (var i = 0; i < painted.Length; i++)
            painted[i] = (black & 1 << (i / perSegment)) != 0 ? Color.Black * shades[i] : shades[i];

        var look = new Mesh(whole.Vertices, whole.Triangles) { Normals = whole.Normals, Colors = painted };
        var shines = black == 0 ? null : Join([.. glints.Where((_, place) => (black & 1 << place) != 0)]);
        looks[black] = (new(look), shines is null ? null : new(shines));
        return (look, shines);
    }

    private static Mesh Join(Mesh[] parts)
    {
        List<Vector3> points = [], normals = [];
        List<Color> shades = [];
        List<int> triangles = [];
        foreach (var mesh in parts)
        {
            var first = points.Count;
            points.AddRange(mesh.Vertices);
            normals.AddRange(mesh.Normals!);
            shades.AddRange(mesh.Colors ?? Enumerable.Repeat(Color.White, mesh.Vertices.Length));
            triangles.AddRange(mesh.Triangles.Select(corner => first + corner));
        }

        return new Mesh([.. points], [.. triangles])
        {
            Normals = [.. normals],
            Colors = Array.Exists(parts, part => part.Colors is not null) ? [.. shades] : null,
        };
    }
}
