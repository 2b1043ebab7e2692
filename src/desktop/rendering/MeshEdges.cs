using System.Runtime.CompilerServices;

namespace Pastime.Desktop;

/// <summary>
/// Finds where a mesh can show stair steps as it is seen now: its outline against what lies behind it, and its creases, where
/// the faces on the two sides of an edge are shaded apart. Inside a smooth or flat surface nothing steps, so a large board or
/// floor needs smoothing only along a few lines, not over all of its pixels.
/// </summary>
internal sealed class MeshEdges
{
    /// <summary>Larger meshes are smoothed in their box: their edges would cost more to find than the box does.</summary>
    public const int MostTriangles = 16384;

    /// <summary>
    /// A mesh with more corners keeps its cover unless that covers some pixels for each of them: looking at them all would cost
    /// more than a tighter box saves.
    /// </summary>
    private const int MostSpanCorners = 256, SpanPixelsPerCorner = 64;

    /// <summary>Normals closer than this are one smooth surface.</summary>
    private const float SameNormal = 0.995f;

    private readonly ConditionalWeakTable<Mesh, List<Shape>> shapes = [];
    private Vector2[] onScreen = [];
    private bool[] facing = [];

    /// <summary>
    /// A mesh whose bands were too many, or of no use, is smoothed in its box for this many passes before they are counted again.
    /// </summary>
    private const int PatiencePasses = 30;

    /// <summary>The passes begun, by which a mesh that is drawn many times in one rests as long as one drawn once.</summary>
    private int passes;

    /// <summary>
    /// Adds a band along every edge of a command's mesh that can step, as seen through a transform from the world to window
    /// pixels (x, y and w). False, with nothing added, where the mesh reaches behind the eye, has too many triangles, or its
    /// bands would cover as many pixels as <paramref name="mostPixels"/>.
    /// </summary>
    /// <param name="twoSided">Whether both sides of its faces are drawn.</param>
    public bool Add(in DrawCommand command, in Matrix4x4 worldToPixels, bool twoSided, float mostPixels, EdgeAreas areas)
    {
        var mesh = command.Mesh!;
        var part = command.Part;
        if (part.Count / 3 > MostTriangles || part.Count == 0)
            return false;
        var shape = ShapeOf(mesh, part);
        if (shape.RestsUntil > passes)
            return false;

        var before = areas.BandCount;
        if (AddBands(command, worldToPixels, twoSided, shape, areas) && areas.BandPixelsFrom(before) < mostPixels)
            return true;
        areas.RemoveBandsFrom(before);
        shape.RestsUntil = passes + PatiencePasses;
        return false;
    }

    /// <summary>
    /// The pixels that a mesh's corners span as seen through a transform from the world to window pixels, within its cover: its
    /// triangles cover no pixel outside them. The cover itself where the mesh reaches behind the eye or has too many corners for
    /// its cover.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // Vector code is not compiled ahead, and would start out ten times slower.
    public static PixelBox Span(in DrawCommand command, in Matrix4x4 worldToPixels, PixelBox cover)
    {
        var mesh = command.Mesh!;
        var (first, count) = MeshBatch.UsedVertices(mesh, command.Part);
        if (cover.IsEmpty || (count > MostSpanCorners && (long)count * SpanPixelsPerCorner > (long)cover.Width * cover.Height))
            return cover;
        var toPixels = command.World * worldToPixels;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in mesh.Vertices.AsSpan(first, count))
        {
            var seen = Vector4.Transform(corner, toPixels);
            if (seen.W < 1e-3f)
                return cover;
            var place = new Vector2(seen.X, seen.Y) / seen.W;
            (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
        }

        var span = new PixelBox((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y), (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y));
        return span.Within(cover);
    }

    /// <summary>Smooths a mesh in its box for a while, its bands having been of no use.</summary>
    public void Rest(Mesh mesh, MeshPart part) => ShapeOf(mesh, part).RestsUntil = passes + PatiencePasses;

    public void BeginPass() => passes++;

    private bool AddBands(in DrawCommand command, in Matrix4x4 worldToPixels, bool twoSided, Shape shape, EdgeAreas areas)
    {
        var (mesh, part) = (command.Mesh!, command.Part);
        var vertices = mesh.Vertices;
        if (onScreen.Length < vertices.Length)
            onScreen = new Vector2[vertices.Length];
        var toPixels = command.World * worldToPixels;
        for (var i = shape.FirstVertex; i < shape.FirstVertex + shape.VertexCount; i++)
        {
            var seen = Vector4.Transform(vertices[i], toPixels);
            if (seen.W < 1e-3f)
                return false;
            onScreen[i] = new Vector2(seen.X, seen.Y) / seen.W;
        }

        var triangles = mesh.Triangles.AsSpan(part.Start, part.Count);
        if (facing.Length < triangles.Length / 3)
            facing = new bool[triangles.Length / 3];

        // The window's faces that are drawn go clockwise; a mirrored mesh has its triangles turned round.
        var clockwiseFaces = command.World.GetDeterminant() >= 0;
        for (var t = 0; t < triangles.Length / 3; t++)
        {
            var (a, b, c) = (onScreen[triangles[3 * t]], onScreen[triangles[(3 * t) + 1]], onScreen[triangles[(3 * t) + 2]]);
            var turn = ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));
            facing[t] = twoSided || (turn < 0 == clockwiseFaces);
        }

        var (normals, colors) = (mesh.Normals, mesh.Colors);
        foreach (var edge in shape.Edges)
        {
            var seen = facing[edge.Triangle];
            var steps = edge.Other < 0
                ? seen
                : seen != facing[edge.Other] || (seen && (Apart(edge.From, edge.OtherFrom) || Apart(edge.To, edge.OtherTo)));
            if (steps)
                areas.AddBand(onScreen[edge.From], onScreen[edge.To]);
        }

        return true;

        // Two corners at one place, which belong to faces that are shaded or painted differently.
        bool Apart(int one, int other) => one != other && (
            (normals is not null && Vector3.Dot(normals[one], normals[other]) < SameNormal)
            || (colors is not null && colors[one] != colors[other]));
    }

    /// <summary>The mesh's shape, worked out once for each of its parts and again when its arrays are replaced.</summary>
    private Shape ShapeOf(Mesh mesh, MeshPart part)
    {
        var known = shapes.GetOrCreateValue(mesh);
        foreach (var shape in known)
        {
            if (shape.Fits(mesh, part))
                return shape;
        }

        // A lambda here would capture the part, which costs an object at every call, not only at this one.
        for (var i = known.Count - 1; i >= 0; i--)
        {
            if (known[i].Part == part)
                known.RemoveAt(i);
        }

        var made = Shape.Of(mesh, part);
        known.Add(made);
        return made;
    }

    /// <param name="Other">The triangle on the other side, or -1 where the edge is the surface's border.</param>
    /// <param name="OtherFrom">The corner of the other triangle at the same place as <paramref name="From"/>.</param>
    private readonly record struct Edge(int From, int To, int Triangle, int Other, int OtherFrom, int OtherTo);

    /// <summary>
    /// Which triangles meet at each edge, where corners at the same place count as one even when the mesh gives each face
    /// its own, as it does at a crease.
    /// </summary>
    private sealed class Shape
    {
        private Shape(Mesh mesh, MeshPart part, Edge[] edges, int firstVertex, int vertexCount) =>
            (Triangles, VertexTotal, Part, Edges, FirstVertex, VertexCount) = (mesh.Triangles, mesh.Vertices.Length, part, edges, firstVertex, vertexCount);

        public int[] Triangles { get; private set; }
        public int VertexTotal { get; }
        public MeshPart Part { get; }
        public Edge[] Edges { get; }
        public int FirstVertex { get; }
        public int VertexCount { get; }

        /// <summary>The pass from which its bands are counted again.</summary>
        public int RestsUntil { get; set; }

        /// <summary>
        /// Whether this is still the shape of the mesh. A mesh that is rewritten in every frame keeps its triangles, and its
        /// corners that share a place go on sharing it, so only new triangles or a new number of corners make a new shape.
        /// </summary>
        public bool Fits(Mesh mesh, MeshPart part)
        {
            if (part != Part || mesh.Vertices.Length != VertexTotal)
                return false;
            if (mesh.Triangles == Triangles)
                return true;

            // A mesh that is made again in every frame has new arrays with the same triangles.
            if (!mesh.Triangles.AsSpan(part.Start, part.Count).SequenceEqual(Triangles.AsSpan(part.Start, part.Count)))
                return false;
            Triangles = mesh.Triangles;
            return true;
        }

        public static Shape Of(Mesh mesh, MeshPart part)
        {
            var (first, count) = MeshBatch.UsedVertices(mesh, part);
            var places = new Dictionary<Vector3, int>();
            var place = new int[mesh.Vertices.Length];
            for (var i = first; i < first + count; i++)
            {
                // Minus zero is the same place as zero.
                var at = mesh.Vertices[i] + Vector3.Zero;
                if (!places.TryGetValue(at, out place[i]))
                    places[at] = place[i] = i;
            }

            var triangles = mesh.Triangles.AsSpan(part.Start, part.Count);
            var edges = new List<Edge>(triangles.Length);
            var open = new Dictionary<(int, int), int>();
            for (var t = 0; t < triangles.Length / 3; t++)
            {
                for (var side = 0; side < 3; side++)
                {
                    var (from, to) = (triangles[(3 * t) + side], triangles[(3 * t) + ((side + 1) % 3)]);
                    var key = (Math.Min(place[from], place[to]), Math.Max(place[from], place[to]));
                    if (key.Item1 == key.Item2)
                        continue;
                    if (open.Remove(key, out var index))
                    {
                        var edge = edges[index];
                        var (otherFrom, otherTo) = place[edge.From] == place[to] ? (to, from) : (from, to);
                        edges[index] = edge with { Other = t, OtherFrom = otherFrom, OtherTo = otherTo };
                    }
                    else
                    {
                        // A third face at one edge starts a new one, which is then smoothed as a border.
                        open[key] = edges.Count;
                        edges.Add(new Edge(from, to, t, -1, -1, -1));
                    }
                }
            }

            return new Shape(mesh, part, [.. edges], first, count);
        }
    }
}
