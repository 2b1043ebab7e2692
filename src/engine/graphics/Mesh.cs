namespace Pastime.Engine;

/// <summary>
/// Triangles that face the side from which their corners run clockwise. A game may rewrite its arrays every frame, in place or
/// anew; after moving vertices it calls <see cref="RecalculateBounds"/> (or <see cref="RecalculateNormals"/>, which does both).
/// </summary>
public sealed class Mesh(Vector3[] vertices, int[] triangles)
{
    /// <summary>Work space for normals, shared so that a mesh rewritten every frame allocates nothing.</summary>
    [ThreadStatic]
    private static Vector3[]? sums;

    private Bounds? bounds;

    public Vector3[] Vertices
    {
        get;
        set
        {
            field = value;
            (bounds, Convex) = (null, false);
        }
    } = vertices;

    public int[] Triangles { get; set; } = triangles;

    /// <summary>One for each vertex; a lit mesh needs them.</summary>
    public Vector3[]? Normals { get; set; }

    /// <summary>One for each vertex, multiplied with the material's colour.</summary>
    public Color[]? Colors { get; set; }

    /// <summary>One for each vertex: (0, 0) is the picture's bottom left.</summary>
    public Vector2[]? Uvs { get; set; }

    /// <summary>Runs of <see cref="Triangles"/> that each take a material of their own; empty when the mesh is all one part.</summary>
    public MeshPart[] Parts { get; set; } = [];

    /// <summary>Shapes that the vertices can be blended towards, by a <see cref="BlendShapes"/> beside the renderer.</summary>
    public BlendShape[] BlendShapes { get; set; } = [];

    /// <summary>One for each vertex: the bones of a <see cref="SkinnedMeshRenderer"/> that carry it, and how much each does.</summary>
    public BoneWeight[]? BoneWeights { get; set; }

    /// <summary>
    /// One for each bone: from the mesh's space into the bone's, as they stood when the mesh was fitted to them
    /// (<see cref="SkinnedMeshRenderer.BindPosesOf"/>).
    /// </summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>
    /// Whether the mesh bounds a convex solid, which can cast no shadow on itself. The shapes that are convex say so; moving the
    /// vertices (and then recalculating) clears it.
    /// </summary>
    public bool Convex { get; set; }

    /// <summary>The renderer's own copy.</summary>
    public object? Handle { get; set; }

    public int PartCount => Math.Max(1, Parts.Length);

    /// <summary>Worked out from the vertices when asked after a change; bounds that are set are kept until the next recalculation.</summary>
    public Bounds Bounds
    {
        get => bounds ??= Vertices.Length == 0
            ? default
            : Bounds.Between(Vertices.Aggregate(Vector3.Min), Vertices.Aggregate(Vector3.Max));
        set => bounds = value;
    }

    /// <summary>The triangles of one part; the whole mesh when it has no parts.</summary>
    public MeshPart Part(int index) => Parts.Length == 0 ? new MeshPart(0, Triangles.Length) : Parts[index];

    public void RecalculateBounds() => (bounds, Convex) = (null, false);

    /// <summary>
    /// Smooth normals from the triangles, each weighted by its area; reuses the array when it has the right length. A vertex that
    /// only touches triangles without area keeps the normal it had.
    /// </summary>
    public void RecalculateNormals()
    {
        var fresh = Normals is not { } old || old.Length != Vertices.Length;
        var normals = fresh ? new Vector3[Vertices.Length] : Normals!;
        if (sums is null || sums.Length < Vertices.Length)
            sums = new Vector3[Vertices.Length];
        var faces = sums.AsSpan(0, Vertices.Length);
        faces.Clear();
        for (var i = 0; i + 2 < Triangles.Length; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);

            // Corners run clockwise seen from the front, which in a left-handed world makes this cross product face out.
            var face = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            faces[a] += face;
            faces[b] += face;
            faces[c] += face;
        }

        for (var i = 0; i < normals.Length; i++)
        {
            if (faces[i] != default)
                normals[i] = Vector3.Normalize(faces[i]);
            else if (fresh)
                normals[i] = Vector3.UnitY;
        }

        Normals = normals;
        (bounds, Convex) = (null, false);
    }

    /// <summary>A copy with arrays of its own, to rewrite without touching a mesh that others show.</summary>
    public Mesh Copy() => new([.. Vertices], [.. Triangles])
    {
        Normals = Normals is null ? null : [.. Normals],
        Colors = Colors is null ? null : [.. Colors],
        Uvs = Uvs is null ? null : [.. Uvs],
        Parts = [.. Parts],
        BlendShapes = BlendShapes,
        BoneWeights = BoneWeights,
        BindPoses = BindPoses,
        Convex = Convex,
    };
}

/// <summary>A run of a mesh's triangle list: <paramref name="Start"/> and <paramref name="Count"/> count indices, three to a triangle.</summary>
public readonly record struct MeshPart(int Start, int Count);

/// <summary>Up to four bones that carry a vertex, each with its share of it; the shares add up to 1.</summary>
public readonly record struct BoneWeight(
    int Bone0, float Weight0, int Bone1 = 0, float Weight1 = 0, int Bone2 = 0, float Weight2 = 0, int Bone3 = 0, float Weight3 = 0)
{
    public static BoneWeight On(int bone) => new(bone, 1);

    /// <summary>A vertex between two bones, carried by the second as much as <paramref name="towardsSecond"/> says.</summary>
    public static BoneWeight Between(int first, int second, float towardsSecond) =>
        new(first, 1 - Maths.Clamp01(towardsSecond), second, Maths.Clamp01(towardsSecond));
}

/// <summary>Where each vertex goes at full weight (100), as offsets from its place; normals may turn with it.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets, Vector3[]? NormalOffsets = null)
{
    /// <summary>The shape that moves each vertex of a mesh to where a function puts it.</summary>
    public static BlendShape Moving(string name, Mesh mesh, Func<Vector3, Vector3> moved) =>
        new(name, [.. mesh.Vertices.Select(point => moved(point) - point)]);
}

/// <summary>The light in which a camera sees lit meshes.</summary>
public sealed record Lighting
{
    public static readonly Lighting Daylight = new();

    /// <summary>The way the key light travels.</summary>
    public Vector3 Direction { get; init; } = Vector3.Normalize(new Vector3(0.5f, -1, 0.35f));

    public Color Key { get; init; } = new(0.42f, 0.40f, 0.36f);
    public Color Sky { get; init; } = new(0.68f, 0.69f, 0.74f);
    public Color Ground { get; init; } = new(0.52f, 0.49f, 0.58f);

    /// <summary>Its alpha is the strength of shadows; 0 switches them off.</summary>
    public Color Shadow { get; init; } = Color.Rgb(0x2B2A4C, 0.22f);

    /// <summary>
    /// The colour that a lit surface of a colour shows where it faces straight up, out of shadow and leaving out its highlight:
    /// all of the sky's light and as much of the key's as falls on it.
    /// </summary>
    public Color FacingUp(Color colour)
    {
        var key = MathF.Max(0, -Vector3.Normalize(Direction).Y);
        return new Color(colour.R * (Sky.R + Key.R * key), colour.G * (Sky.G + Key.G * key), colour.B * (Sky.B + Key.B * key), colour.A);
    }
}
