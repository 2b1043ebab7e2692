namespace Pastime.Engine;

/// <summary>Where a ray meets the triangles of a mesh collider's own mesh, which its hull only wraps.</summary>
internal static class MeshHit
{
    /// <summary>The texture coordinate at the nearest triangle that the ray meets from either side; null if it meets none.</summary>
    public static Vector2? TextureCoordAt(MeshCollider3D collider, Ray ray)
    {
        var (mesh, node) = (collider.Mesh, collider.Node);
        if (mesh.Uvs is not { } uvs || uvs.Length < mesh.Vertices.Length)
            return null;
        var origin = node.ToLocal(ray.Origin) - collider.Offset;
        var direction = node.ToLocal(ray.Origin + ray.Direction) - collider.Offset - origin;
        (float Along, Vector2 At)? nearest = null;
        var (corners, triangles) = (mesh.Vertices, mesh.Triangles);
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var meeting = Meet(origin, direction, corners[a], corners[b], corners[c]);
            if (meeting is (var along, var u, var v) && along < (nearest?.Along ?? float.MaxValue))
                nearest = (along, uvs[a] * (1 - u - v) + uvs[b] * u + uvs[c] * v);
        }

        return nearest?.At;
    }

    /// <summary>How far along the ray it meets the triangle, and the shares of the second and third corners there.</summary>
    private static (float Along, float U, float V)? Meet(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var across = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, across);
        if (MathF.Abs(determinant) < 1e-12f)
            return null;
        var offset = origin - a;
        var u = Vector3.Dot(offset, across) / determinant;
        var up = Vector3.Cross(offset, ab);
        var v = Vector3.Dot(direction, up) / determinant;
        var along = Vector3.Dot(ac, up) / determinant;
        return u is >= 0 and <= 1 && v >= 0 && u + v <= 1 && along >= 0 ? (along, u, v) : null;
    }
}
