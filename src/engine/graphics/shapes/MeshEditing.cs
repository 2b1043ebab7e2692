namespace Pastime.Engine;

/// <summary>Steps that return a changed copy of a mesh. They apply in the order written, so scale and turn before placing.</summary>
public static class MeshEditing
{
    public static Mesh Painted(this Mesh mesh, Color color) => mesh.Painted(_ => color);

    /// <summary>Colours each vertex by where it is, for a gradient.</summary>
    public static Mesh Painted(this Mesh mesh, Func<Vector3, Color> colorAt) =>
        new(mesh.Vertices, mesh.Triangles)
        {
            Normals = mesh.Normals,
            Uvs = mesh.Uvs,
            Colors = [.. mesh.Vertices.Select(colorAt)],
            BoneWeights = mesh.BoneWeights,
            Convex = mesh.Convex,
        };

    public static Mesh At(this Mesh mesh, float x, float y, float z = 0) => mesh.At(new Vector3(x, y, z));

    public static Mesh At(this Mesh mesh, Vector3 offset) => mesh.Transformed(Matrix4x4.CreateTranslation(offset));

    public static Mesh Turned(this Mesh mesh, float x, float y, float z) =>
        mesh.Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z)));

    public static Mesh Scaled(this Mesh mesh, float scale) => mesh.Scaled(scale, scale, scale);

    /// <summary>A negative scale mirrors.</summary>
    public static Mesh Scaled(this Mesh mesh, float x, float y, float z) => mesh.Transformed(Matrix4x4.CreateScale(x, y, z));

    public static Mesh Transformed(this Mesh mesh, Matrix4x4 pose)
    {
        var normalPose = Matrix4x4.Invert(pose, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        int[] triangles = pose.GetDeterminant() < 0 ? [.. Enumerable.Reverse(mesh.Triangles)] : mesh.Triangles;
        return new Mesh([.. mesh.Vertices.Select(point => Vector3.Transform(point, pose))], triangles)
        {
            Normals = mesh.Normals?.Select(normal => Vector3.TransformNormal(normal, normalPose).Normalized()).ToArray(),
            Uvs = mesh.Uvs,
            Colors = mesh.Colors,
            BoneWeights = mesh.BoneWeights,
            Convex = mesh.Convex,
        };
    }

    /// <summary>
    /// A copy with its triangles in two parts, each of which can take a material of its own: first those whose faces point within
    /// the given angle of a direction, such as the top of a box that shadows can fall on, then the rest. The corners are shared.
    /// </summary>
    public static Mesh FacingApart(this Mesh mesh, Vector3 direction, float degrees)
    {
        var (least, way) = (MathF.Cos(float.DegreesToRadians(degrees)), Vector3.Normalize(direction));
        var (facing, rest) = (new List<int>(), new List<int>());
        var (vertices, triangles) = (mesh.Vertices, mesh.Triangles);
        for (var t = 0; t < triangles.Length; t += 3)
        {
            var (a, b, c) = (vertices[triangles[t]], vertices[triangles[t + 1]], vertices[triangles[t + 2]]);
            var normal = Vector3.Cross(b - a, c - a);
            var part = normal.LengthSquared() > 0 && Vector3.Dot(Vector3.Normalize(normal), way) >= least ? facing : rest;
            part.AddRange(triangles.AsSpan(t, 3));
        }

        return new Mesh(vertices, [.. facing, .. rest])
        {
            Normals = mesh.Normals,
            Uvs = mesh.Uvs,
            Colors = mesh.Colors,
            BoneWeights = mesh.BoneWeights,
            Convex = mesh.Convex,
            Parts = [new MeshPart(0, facing.Count), new MeshPart(facing.Count, rest.Count)],
        };
    }

    /// <summary>A copy whose every vertex is carried by one bone; joined with <see cref="Shapes.Combine"/>, each part keeps its bone.</summary>
    public static Mesh Rigged(this Mesh mesh, int bone) => mesh.Weighted(Enumerable.Repeat(BoneWeight.On(bone), mesh.Vertices.Length).ToArray());

    /// <summary>
    /// A copy that stands on a chain of bones going up, numbered from <paramref name="firstBone"/>, each starting at its height: a
    /// vertex between two bones' heights passes smoothly from the lower to the upper, so that the mesh bends round its joints like a tube.
    /// </summary>
    public static Mesh Rigged(this Mesh mesh, int firstBone, params ReadOnlySpan<float> boneHeights)
    {
        var weights = new BoneWeight[mesh.Vertices.Length];
        for (var i = 0; i < weights.Length; i++)
        {
            var y = mesh.Vertices[i].Y;
            var bone = 0;
            while (bone + 1 < boneHeights.Length && y >= boneHeights[bone + 1])
                bone++;
            if (bone + 1 >= boneHeights.Length)
            {
                weights[i] = BoneWeight.On(firstBone + bone);
                continue;
            }

            var along = Maths.Clamp01((y - boneHeights[bone]) / (boneHeights[bone + 1] - boneHeights[bone]));
            weights[i] = BoneWeight.Between(firstBone + bone, firstBone + bone + 1, along * along * (3 - 2 * along));
        }

        return mesh.Weighted(weights);
    }

    private static Mesh Weighted(this Mesh mesh, BoneWeight[] weights) =>
        new(mesh.Vertices, mesh.Triangles) { Normals = mesh.Normals, Uvs = mesh.Uvs, Colors = mesh.Colors, BoneWeights = weights };
}
