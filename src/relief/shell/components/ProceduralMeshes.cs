namespace Pastime.Relief.Shell.Components;

/// <summary>
/// The surface grid that a rounded box and a cube sphere share: a vertex for each grid point on the surface of a box of cells,
/// in rings from the bottom up, then the top's inner points and the bottom's. Its triangles make three parts: the sides along x,
/// the sides along z, and the two caps.
/// </summary>
internal static class SurfaceGrid
{
    public static (Vector3[] Points, Color[] Cells) Points(int sizeX, int sizeY, int sizeZ)
    {
        var points = new List<Vector3>();
        for (var y = 0; y <= sizeY; y++)
        {
            for (var x = 0; x <= sizeX; x++)
                points.Add(new(x, y, 0));
            for (var z = 1; z <= sizeZ; z++)
                points.Add(new(sizeX, y, z));
            for (var x = sizeX - 1; x >= 0; x--)
                points.Add(new(x, y, sizeZ));
            for (var z = sizeZ - 1; z > 0; z--)
                points.Add(new(0, y, z));
        }

        foreach (var y in new[] { sizeY, 0 })
        {
            for (var z = 1; z < sizeZ; z++)
            {
                for (var x = 1; x < sizeX; x++)
                    points.Add(new(x, y, z));
            }
        }

        return ([.. points], [.. points.Select(point => Color.Bytes((int)point.X, (int)point.Y, (int)point.Z, 0))]);
    }

    public static (int[] Triangles, MeshPart[] Parts) Triangles(int sizeX, int sizeY, int sizeZ, int vertexCount)
    {
        var ring = 2 * (sizeX + sizeZ);
        List<int> alongX = [], alongZ = [], caps = [];
        for (var y = 0; y < sizeY; y++)
        {
            for (var step = 0; step < ring; step++)
            {
                var v = y * ring + step;
                var next = step == ring - 1 ? v + 1 - ring : v + 1;
                var side = step < sizeX || (step >= sizeX + sizeZ && step < 2 * sizeX + sizeZ) ? alongX : alongZ;
                Quad(side, v, next, v + ring, next + ring);
            }
        }

        var inner = (sizeX - 1) * (sizeZ - 1);
        var topInner = ring * (sizeY + 1);
        Cap(caps, sizeX, sizeZ, ring * sizeY, topInner, facingUp: true);
        Cap(caps, sizeX, sizeZ, 0, vertexCount - inner, facingUp: false);
        MeshPart[] parts = [new(0, alongX.Count), new(alongX.Count, alongZ.Count), new(alongX.Count + alongZ.Count, caps.Count)];
        return ([.. alongX, .. alongZ, .. caps], parts);
    }

    /// <summary>Two triangles over four vertices: (p00, p01, p10) and (p10, p01, p11).</summary>
    private static void Quad(List<int> into, int p00, int p10, int p01, int p11) => into.AddRange([p00, p01, p10, p10, p01, p11]);

    /// <summary>A cap's quads, whose border vertices are the ring's and whose inner vertices are the cap's own.</summary>
    private static void Cap(List<int> into, int sizeX, int sizeZ, int ringStart, int innerStart, bool facingUp)
    {
        int At(int x, int z) => z == 0 ? ringStart + x
            : x == sizeX ? ringStart + sizeX + z
            : z == sizeZ ? ringStart + sizeX + sizeZ + (sizeX - x)
            : x == 0 ? ringStart + 2 * sizeX + sizeZ + (sizeZ - z)
            : innerStart + (z - 1) * (sizeX - 1) + (x - 1);

        for (var z = 0; z < sizeZ; z++)
        {
            for (var x = 0; x < sizeX; x++)
            {
                if (facingUp)
                    Quad(into, At(x, z), At(x + 1, z), At(x, z + 1), At(x + 1, z + 1));
                else
                    Quad(into, At(x, z + 1), At(x + 1, z + 1), At(x, z), At(x + 1, z));
            }
        }
    }
}

/// <summary>A box of grid cells whose edges and corners are rounded, with colliders that follow the rounding.</summary>
public sealed class RoundedCube : Component
{
    public int xSize { get; set; }
    public int ySize { get; set; }
    public int zSize { get; set; }

    /// <summary>The rounding's radius, in cells.</summary>
    public int roundness { get; set; }

    public Mesh mesh { get; private set; } = null!;
    public Vector3[] vertices { get; private set; } = [];
    public Vector3[] normals { get; private set; } = [];
    public Color[] cubeUV { get; private set; } = [];

    protected override void OnCreate()
    {
        (var points, cubeUV) = SurfaceGrid.Points(xSize, ySize, zSize);
        normals = new Vector3[points.Length];
        vertices = new Vector3[points.Length];
        var size = new Vector3(xSize, ySize, zSize);
        for (var i = 0; i < points.Length; i++)
        {
            var inner = Vector3.Clamp(points[i], new Vector3(roundness), size - new Vector3(roundness));
            var outward = points[i] - inner;
            normals[i] = outward == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(outward);
            vertices[i] = inner + normals[i] * roundness;
        }

        var (triangles, parts) = SurfaceGrid.Triangles(xSize, ySize, zSize, points.Length);
        mesh = new Mesh(vertices, triangles) { Normals = normals, Colors = cubeUV, Parts = parts };
        (Node.Find<MeshRenderer>() ?? Node.Add(new MeshRenderer())).Mesh = mesh;
        AddColliders();
    }

    private void AddColliders()
    {
        var (r, half) = (roundness, new Vector3(xSize, ySize, zSize) / 2);
        Node.With(
            new BoxCollider3D(xSize, ySize - 2 * r, zSize - 2 * r) { Offset = half },
            new BoxCollider3D(xSize - 2 * r, ySize, zSize - 2 * r) { Offset = half },
            new BoxCollider3D(xSize - 2 * r, ySize - 2 * r, zSize) { Offset = half });
        if (r == 0)
            return;

        var (min, max) = (new Vector3(r), new Vector3(xSize, ySize, zSize) - new Vector3(r));
        foreach (var (y, z) in new[] { (min.Y, min.Z), (min.Y, max.Z), (max.Y, min.Z), (max.Y, max.Z) })
            Edge(new Vector3(half.X, y, z), 2 * half.X, turned: new Vector3(0, 0, 90));
        foreach (var (x, z) in new[] { (min.X, min.Z), (min.X, max.Z), (max.X, min.Z), (max.X, max.Z) })
            Edge(new Vector3(x, half.Y, z), 2 * half.Y, turned: Vector3.Zero);
        foreach (var (x, y) in new[] { (min.X, min.Y), (min.X, max.Y), (max.X, min.Y), (max.X, max.Y) })
            Edge(new Vector3(x, y, half.Z), 2 * half.Z, turned: new Vector3(90, 0, 0));
    }

    /// <summary>A capsule along one rounded edge; capsules stand along y, so those along x and z lie on turned children.</summary>
    private void Edge(Vector3 centre, float height, Vector3 turned) =>
        Node.AddChild(new Node("Edge", new CapsuleCollider3D(roundness, height)).At(centre).Turned(turned.X, turned.Y, turned.Z));
}

/// <summary>A sphere made from a cube's surface grid, its points spread evenly over the sphere.</summary>
public sealed class CubeSphere : Component
{
    public int gridSize { get; set; }
    public float radius { get; set; } = 1;

    public Mesh mesh { get; private set; } = null!;
    public Vector3[] vertices { get; private set; } = [];
    public Vector3[] normals { get; private set; } = [];
    public Color[] cubeUV { get; private set; } = [];

    protected override void OnCreate()
    {
        (var points, cubeUV) = SurfaceGrid.Points(gridSize, gridSize, gridSize);
        normals = new Vector3[points.Length];
        vertices = new Vector3[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var v = points[i] * 2 / gridSize - Vector3.One;
            var (x2, y2, z2) = (v.X * v.X, v.Y * v.Y, v.Z * v.Z);
            normals[i] = new Vector3(
                v.X * MathF.Sqrt(1 - y2 / 2 - z2 / 2 + y2 * z2 / 3),
                v.Y * MathF.Sqrt(1 - x2 / 2 - z2 / 2 + x2 * z2 / 3),
                v.Z * MathF.Sqrt(1 - x2 / 2 - y2 / 2 + x2 * y2 / 3));
            vertices[i] = normals[i] * radius;
        }

        var (triangles, parts) = SurfaceGrid.Triangles(gridSize, gridSize, gridSize, points.Length);
        mesh = new Mesh(vertices, triangles) { Normals = normals, Colors = cubeUV, Parts = parts };
        (Node.Find<MeshRenderer>() ?? Node.Add(new MeshRenderer())).Mesh = mesh;
        Node.Add(new SphereCollider3D(radius));
    }
}

/// <summary>A closed circle of flat edge, made again whenever its radius or its number of points changes.</summary>
public sealed class CircleEdgeCollider2D : Component
{
    public float Radius { get; set; } = 1;
    public int NumPoints { get; set; } = 32;
    public EdgeCollider2D? EdgeCollider { get; private set; }
    public float CurrentRadius { get; private set; }

    /// <summary>How many times the edge has been made, for those who watch it.</summary>
    public int Builds { get; private set; }

    protected override void OnStart() => Build();

    protected override void OnUpdate()
    {
        if (EdgeCollider is not null && (EdgeCollider.Points.Length != NumPoints + 1 || CurrentRadius != Radius))
            Build();
    }

    /// <summary>From the top, clockwise, ending where it began.</summary>
    public void Build()
    {
        EdgeCollider = Node.Find<EdgeCollider2D>();
        if (EdgeCollider is null)
            return;
        EdgeCollider.Points = [.. Enumerable.Range(0, NumPoints + 1)
            .Select(i => 2 * MathF.PI * i / NumPoints)
            .Select(angle => new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * Radius)];
        CurrentRadius = Radius;
        Builds++;
    }
}
