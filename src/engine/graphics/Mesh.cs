namespace Pastime.Engine;

/// <summary>Triangles that face the side from which their corners run clockwise.</summary>
public sealed class Mesh(Vector3[] vertices, int[] triangles)
{
    private Bounds? bounds;

    public Vector3[] Vertices { get; } = vertices;
    public int[] Triangles { get; } = triangles;

    /// <summary>One for each vertex; a lit mesh needs them.</summary>
    public Vector3[]? Normals { get; init; }

    /// <summary>One for each vertex, multiplied with the material's colour.</summary>
    public Color[]? Colors { get; init; }

    /// <summary>One for each vertex: (0, 0) is the picture's bottom left.</summary>
    public Vector2[]? Uvs { get; init; }

    /// <summary>The renderer's own copy.</summary>
    public object? Handle { get; set; }

    public Bounds Bounds => bounds ??= Vertices.Length == 0
        ? default
        : Bounds.Between(Vertices.Aggregate(Vector3.Min), Vertices.Aggregate(Vector3.Max));
}

/// <summary>How a mesh's surface looks. Immutable, so it can be shared; derive one with <c>with</c>.</summary>
public sealed record Material(Color Color)
{
    public static readonly Material Plain = new(Color.White);

    public Sprite? Picture { get; init; }
    public bool Lit { get; init; } = true;

    /// <summary>The strength of the highlight, from 0 (matt) to 1.</summary>
    public float Gloss { get; init; } = 0.15f;

    public bool CastsShadow { get; init; } = true;
    public bool ReceivesShadow { get; init; } = true;

    /// <summary>Invisible but for the shadows that fall on it: a ground that lets the backdrop through.</summary>
    public bool ShadowOnly { get; init; }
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
}
