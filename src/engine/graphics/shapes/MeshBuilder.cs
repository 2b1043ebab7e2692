/*
 * Gathers vertices and triangle indices in lists that ToMesh copies into a mesh. Grid and Face
 * generate surfaces and pass each triangle through AddTriangle, which reads stored points and
 * normals, so its corners must be added first. Add appends a finished mesh with its indices
 * shifted.
 */
namespace Pastime.Engine;

/// <summary>Collects surfaces into one mesh. Triangles are wound to face the way their normals point.</summary>
internal sealed class MeshBuilder
{
    private readonly List<Vector3> points = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<int> triangles = [];
    private readonly List<BoneWeight> weights = [];
    /// <summary>
    /// Set once an added mesh has bone weights; until then ToMesh leaves them out.
    /// </summary>
    private bool weighted;

    public void Grid(int columns, int rows, Func<int, int, (Vector3 Point, Vector3 Normal, Vector2 Uv)> vertexAt)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var (point, normal, uv) = vertexAt(column, row);
                var last = AddVertex(point, normal, uv, Color.White);
                if (row == 0 || column == 0)
                    continue;
                // Vertices arrive row by row, so last - columns is the same column one row back.
                // These two triangles fill the cell that this vertex completes.
                AddTriangle(last, last - 1, last - columns - 1);
                AddTriangle(last, last - columns - 1, last - columns);
            }
        }
    }

    /// <summary>A flat face. A picture covers the rectangle round its outline.</summary>
    public void Face(ReadOnlySpan<Vector2> outline, Vector3 normal, Func<Vector2, Vector3> place)
    {
        // Triangulate numbers corners from 0 within the outline, so they are shifted past the
        // vertices already here.
        var first = points.Count;
        var bounds = Outlines.Bounds(outline);
        foreach (var point in outline)
            AddVertex(place(point), normal, Shapes.Uv(point - bounds.Center, bounds.Size / 2), Color.White);
        var corners = new List<int>();
        Outlines.Triangulate(outline, corners);
        for (var i = 0; i < corners.Count; i += 3)
            AddTriangle(first + corners[i], first + corners[i + 1], first + corners[i + 2]);
    }

    public void Add(Mesh mesh)
    {
        var first = points.Count;
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            AddVertex(mesh.Vertices[i], mesh.Normals?[i] ?? Vector3.UnitY, mesh.Uvs?[i] ?? default, mesh.Colors?[i] ?? Color.White);
            // Replaces the first-bone weight that AddVertex has just stored.
            if (mesh.BoneWeights is { } parts)
                weights[^1] = parts[i];
        }

        weighted |= mesh.BoneWeights is not null;
        // Copied without AddTriangle, keeping winding, order and count; Shapes.InParts works out
        // its ranges from the parts' triangle counts.
        triangles.AddRange(mesh.Triangles.Select(index => first + index));
    }

    /// <summary>Bone weights go with the vertices of the parts that have them; the others are carried by the first bone.</summary>
    public Mesh ToMesh() => new([.. points], [.. triangles])
    {
        Normals = [.. normals],
        Uvs = [.. uvs],
        Colors = [.. colors],
        BoneWeights = weighted ? [.. weights] : null,
    };

    /// <summary>
    /// Every list but the triangles grows by one here, so one index serves them all.
    /// </summary>
    private int AddVertex(Vector3 point, Vector3 normal, Vector2 uv, Color color)
    {
        points.Add(point);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(color);
        weights.Add(BoneWeight.On(0));
        return points.Count - 1;
    }

    private void AddTriangle(int a, int b, int c)
    {
        // Coinciding corners leave no area, as at a pole or between the doubled columns of a
        // flat-sided lathe.
        if (points[a] == points[b] || points[b] == points[c] || points[c] == points[a])
            return;
        // Corners (0,0,0), (1,0,0), (0,1,0) have the cross product (0,0,1); with normals towards
        // -z the dot product is -3, so b and c swap.
        var facing = Vector3.Dot(Vector3.Cross(points[b] - points[a], points[c] - points[a]), normals[a] + normals[b] + normals[c]);
        triangles.AddRange(facing > 0 ? [a, b, c] : (ReadOnlySpan<int>)[a, c, b]);
    }
}
