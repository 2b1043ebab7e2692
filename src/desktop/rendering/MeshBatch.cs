using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pastime.Desktop;

/// <summary>
/// The meshes of one pass, moved into the world on the processor and joined, so that hundreds take one draw call. For meshes as
/// small as ours that is far cheaper than a call for each, and one that changes needs no bookkeeping.
/// </summary>
internal sealed class MeshBatch : IDisposable
{
    private readonly VertexStream<MeshVertex> stream = new(3, 3, 2, VertexStream.FourBytes, VertexStream.FourBytes, VertexStream.FourBytes);
    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>The sine of the angle between two sides of a triangle below which it is seen edge on.</summary>
    private const float EdgeOn = 1e-3f;

    public int IndexCount => indices.Count;

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    /// <summary>
    /// The vertices that a command's triangles use: all of the mesh's, unless it is drawn in parts, when each part's command adds only
    /// the run of vertices between its lowest and highest index.
    /// </summary>
    public static (int Start, int Count) UsedVertices(Mesh mesh, MeshPart part)
    {
        if (mesh.PartCount == 1)
            return (0, mesh.Vertices.Length);
        var triangles = mesh.Triangles.AsSpan(part.Start, part.Count);
        if (triangles.IsEmpty)
            return (0, 0);
        var (lowest, highest) = (int.MaxValue, int.MinValue);
        foreach (var index in triangles)
            (lowest, highest) = (Math.Min(lowest, index), Math.Max(highest, index));
        return (lowest, highest - lowest + 1);
    }

    /// <summary>Adds the vertices that a command's triangles use, and tells what to add to the mesh's indices to reach them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)] // Vector code is not compiled ahead, and would start out ten times slower.
    public int AddVertices(in DrawCommand command)
    {
        var (mesh, material, world, color) = (command.Mesh!, command.Material!, command.World, command.Color);
        var (points, normals, uvs, colors) = (mesh.Vertices, mesh.Normals, mesh.Uvs, mesh.Colors);
        var lit = material.Lit && normals is not null;
        var receives = material.ReceivesShadow && (lit || material.ShadowOnly);
        var surface = new Color(lit ? 1 : 0, material.Gloss, receives ? 1 : 0).Pack();
        var turn = Matrix4x4.Invert(world, out var inverse) ? Matrix4x4.Transpose(inverse) : world;
        var tint = new Vector4(color.R, color.G, color.B, color.A);
        var packed = color.Pack();
        var (scale, offset) = (material.TextureScale, material.TextureOffset);
        var moved = scale != Vector2.One || offset != default;
        var holes = material.HasHoles;

        var (start, count) = UsedVertices(mesh, command.Part);
        var first = vertices.Count;
        var target = Extend(vertices, count);
        for (var (i, end) = (start, start + count); i < end; i++)
        {
            target[i - start] = new MeshVertex(
                Vector3.Transform(points[i], world),
                normals is null ? Vector3.UnitY : Vector3.TransformNormal(normals[i], turn),
                uvs is null ? default : moved ? uvs[i] * scale + offset : uvs[i],
                colors is null ? packed : Pack(tint, colors[i]),
                surface,
                holes ? new Color(material.Dissolve, material.Cutoff, uvs is null ? 0 : Maths.Clamp01(uvs[i].X)).Pack() : 0);
        }

        return first - start;
    }

    /// <param name="firstVertex">What <see cref="AddVertices"/> told for the command.</param>
    public void AddTriangles(in DrawCommand command, int firstVertex)
    {
        var part = command.Part;
        var source = command.Mesh!.Triangles.AsSpan(part.Start, part.Count);
        var start = indices.Count;
        if (command is { Material: { Cutoff: > 0, ShadowOnly: false } material, Mesh.Uvs: { } uvs })
            AddUncut(source, firstVertex, uvs, material.Cutoff);
        else
        {
            var target = Extend(indices, source.Length);
            for (var i = 0; i < target.Length; i++)
                target[i] = source[i] + firstVertex;
        }

        // A mirrored mesh would otherwise be seen from the inside.
        if (command.World.GetDeterminant() < 0)
            CollectionsMarshal.AsSpan(indices)[start..].Reverse();
    }

    /// <summary>
    /// Leaves out the triangles that a cut-off hides whole, since the u of all their corners is below it: a ribbon revealed along its
    /// length would otherwise send all of itself, and cast the shadow of its hidden part. Compares the bytes that the shader is given.
    /// </summary>
    private void AddUncut(ReadOnlySpan<int> source, int firstVertex, Vector2[] uvs, float cutoff)
    {
        var least = Byte(cutoff);
        for (var i = 0; i + 2 < source.Length; i += 3)
        {
            var (a, b, c) = (source[i], source[i + 1], source[i + 2]);
            if (Byte(uvs[a].X) < least && Byte(uvs[b].X) < least && Byte(uvs[c].X) < least)
                continue;
            var target = Extend(indices, 3);
            (target[0], target[1], target[2]) = (a + firstVertex, b + firstVertex, c + firstVertex);
        }

        static uint Byte(float share) => new Color(Maths.Clamp01(share), 0, 0).Pack() & 0xFF;
    }

    /// <summary>
    /// Leaves out the triangles from an index on that turn their backs to a view along z, with x and y as they come out of
    /// <paramref name="toView"/>, as the driver would cull them (its front faces are clockwise). Those seen almost edge on are
    /// kept for the driver to decide, as its rounding may differ.
    /// </summary>
    /// <param name="toView">Without perspective: the view's x and y are the same for every depth.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void LeaveOutBackFaces(int firstIndex, in Matrix4x4 toView)
    {
        // The turn of a triangle's corners as the view sees them is that of its sides about the view's x cross its y.
        var (across, up) = (new Vector3(toView.M11, toView.M21, toView.M31), new Vector3(toView.M12, toView.M22, toView.M32));
        var facing = Vector3.Cross(across, up);
        var least = EdgeOn * EdgeOn * across.LengthSquared() * up.LengthSquared();
        var all = CollectionsMarshal.AsSpan(vertices);
        var triangles = CollectionsMarshal.AsSpan(indices);
        var kept = firstIndex;
        for (var i = firstIndex; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var corner = all[a].Position;
            var (one, other) = (all[b].Position - corner, all[c].Position - corner);
            var turn = Vector3.Dot(Vector3.Cross(one, other), facing);
            if (turn > 0 && turn * turn > least * one.LengthSquared() * other.LengthSquared())
                continue;
            (triangles[kept], triangles[kept + 1], triangles[kept + 2]) = (a, b, c);
            kept += 3;
        }

        CollectionsMarshal.SetCount(indices, kept);
    }

    /// <summary>
    /// Moves a run of triangles down to an index at or before its own, in order, leaving out into <paramref name="away"/> those
    /// that turn away from a light at every corner, and tells how many indices were kept.
    /// </summary>
    /// <param name="toLight">Towards the light; null keeps every triangle.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int MoveDown(int first, int count, int to, Vector3? toLight, List<int> away)
    {
        var all = CollectionsMarshal.AsSpan(vertices);
        var triangles = CollectionsMarshal.AsSpan(indices);
        if (toLight is not { } light)
        {
            triangles.Slice(first, count).CopyTo(triangles[to..]);
            return count;
        }

        var kept = to;
        for (var i = first; i + 2 < first + count; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            if (Vector3.Dot(all[a].Normal, light) <= 0 && Vector3.Dot(all[b].Normal, light) <= 0 && Vector3.Dot(all[c].Normal, light) <= 0)
            {
                away.AddRange(a, b, c);
                continue;
            }

            (triangles[kept], triangles[kept + 1], triangles[kept + 2]) = (a, b, c);
            kept += 3;
        }

        return kept - to;
    }

    /// <summary>Replaces the indices from one on.</summary>
    public void SetIndicesFrom(int start, List<int> others)
    {
        CollectionsMarshal.SetCount(indices, start);
        indices.AddRange(others);
    }

    /// <summary>
    /// Writes the corners of the triangles from an index on into <paramref name="now"/>, and tells the square of the furthest that
    /// one has moved from where <paramref name="known"/> has it: 0 when none has, infinity when they are not the same triangles.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float CornersMoved(int firstIndex, List<Vector3>? known, List<Vector3> now)
    {
        var all = CollectionsMarshal.AsSpan(vertices);
        var corners = CollectionsMarshal.AsSpan(indices)[firstIndex..];
        CollectionsMarshal.SetCount(now, corners.Length);
        var target = CollectionsMarshal.AsSpan(now);
        for (var i = 0; i < corners.Length; i++)
            target[i] = all[corners[i]].Position;
        if (known is null || known.Count != corners.Length)
            return float.PositiveInfinity;
        var before = CollectionsMarshal.AsSpan(known);
        var furthest = 0f;
        for (var i = 0; i < target.Length; i++)
            furthest = MathF.Max(furthest, Vector3.DistanceSquared(target[i], before[i]));
        return furthest;
    }

    /// <summary>Adds a triangle of no size, which draws nothing.</summary>
    public void AddNothing()
    {
        indices.AddRange(vertices.Count, vertices.Count, vertices.Count);
        vertices.Add(default);
    }

    public void Upload() => stream.Upload(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));

    public void Draw(int firstIndex, int count) => stream.Draw(firstIndex, count);

    public void Dispose() => stream.Dispose();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pack(Vector4 tint, Color own)
    {
        var product = Vector4.MinNative(tint * new Vector4(own.R, own.G, own.B, own.A), Vector4.One);
        var bytes = Vector4.MaxNative(product, Vector4.Zero) * 255 + new Vector4(0.5f);
        return Whole(bytes.X) | Whole(bytes.Y) << 8 | Whole(bytes.Z) << 16 | Whole(bytes.W) << 24;

        static uint Whole(float value) => (uint)float.ConvertToIntegerNative<int>(value);
    }

    private static Span<T> Extend<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }

    /// <param name="Holes">What is cut away: the dissolve, the cut-off and the texture coordinate u that the cut-off is measured on.</param>
    private readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color, uint Surface, uint Holes);
}
