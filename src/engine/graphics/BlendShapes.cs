namespace Pastime.Engine;

/// <summary>
/// Blends the mesh of the renderer beside it towards its <see cref="Mesh.BlendShapes"/>, each by a weight from 0 to 100. It shows a
/// copy of its own, rewritten at the end of any frame in which a weight changed, so the mesh it started from can be shared.
/// </summary>
public sealed class BlendShapes : Component
{
    public const float Full = 100;

    private float[] weights = [];
    private Mesh? shaped;
    private bool changed = true;

    /// <summary>
    /// The corners that the source gives one place and one normal, in groups: the two sides of a turned shape's seam, or the
    /// corners at its poles. Normals worked out afresh for each triangle's corners would otherwise part along the seam and show it.
    /// </summary>
    private int[][] welds = [];

    /// <summary>The mesh to blend; by default the renderer's when this starts.</summary>
    public Mesh? Source
    {
        get;
        set
        {
            field = value;
            (shaped, changed) = (null, true);
            if (value is not null && weights.Length != value.BlendShapes.Length)
                Array.Resize(ref weights, value.BlendShapes.Length);
        }
    }

    public int Count => Ready().Length;

    /// <summary>The weights, from 0 to 100; a weight beyond those is held at the nearer.</summary>
    public float this[int shape]
    {
        get => Ready()[shape];
        set
        {
            value = Math.Clamp(value, 0, Full);
            if (Ready()[shape] == value)
                return;
            weights[shape] = value;
            changed = true;
        }
    }

    public int IndexOf(string name)
    {
        Ready();
        return Array.FindIndex(Source?.BlendShapes ?? [], shape => shape.Name == name);
    }

    /// <summary>Rewrites the shown mesh now rather than at the end of the frame.</summary>
    public void Apply()
    {
        if (Source is not { } source || Node.Find<MeshRenderer>() is not { } renderer)
            return;
        if (shaped is null)
            (shaped, welds) = (source.Copy(), Welds(source));
        source.Vertices.CopyTo(shaped.Vertices, 0);
        var turnsNormals = false;
        for (var index = 0; index < weights.Length; index++)
        {
            if (weights[index] <= 0)
                continue;
            var (share, shape) = (weights[index] / Full, source.BlendShapes[index]);
            for (var i = 0; i < shaped.Vertices.Length; i++)
                shaped.Vertices[i] += shape.Offsets[i] * share;
            turnsNormals |= shape.NormalOffsets is null;
        }

        if (source.Normals is { } normals)
            Blend(normals, shaped, turnsNormals);
        shaped.RecalculateBounds();
        renderer.Mesh = shaped;
        changed = false;
    }

    protected override void OnStart() => Ready();

    protected override void OnLateUpdate()
    {
        if (changed)
            Apply();
    }

    private float[] Ready()
    {
        if (Source is null && Node.Find<MeshRenderer>()?.Mesh is { } mesh)
            Source = mesh;
        return weights;
    }

    private static int[][] Welds(Mesh source)
    {
        if (source.Normals is not { } normals)
            return [];
        var groups = new Dictionary<(Vector3, Vector3), List<int>>();
        for (var i = 0; i < source.Vertices.Length; i++)
        {
            // Minus zero is the same place as zero.
            var key = (source.Vertices[i] + Vector3.Zero, normals[i] + Vector3.Zero);
            if (!groups.TryGetValue(key, out var group))
                groups[key] = group = [];
            group.Add(i);
        }

        return [.. groups.Values.Where(group => group.Count > 1).Select(group => group.ToArray())];
    }

    /// <summary>Shapes that say how their normals turn are followed; any other makes the normals be worked out afresh.</summary>
    private void Blend(Vector3[] normals, Mesh target, bool recalculate)
    {
        if (recalculate)
        {
            target.RecalculateNormals();
            foreach (var corners in welds)
            {
                var sum = Vector3.Zero;
                foreach (var corner in corners)
                    sum += target.Normals![corner];
                var normal = Vector3.Normalize(sum);
                foreach (var corner in corners)
                    target.Normals![corner] = normal;
            }

            return;
        }

        normals.CopyTo(target.Normals!, 0);
        for (var index = 0; index < weights.Length; index++)
        {
            if (weights[index] > 0 && Source!.BlendShapes[index].NormalOffsets is { } offsets)
            {
                for (var i = 0; i < offsets.Length; i++)
                    target.Normals![i] += offsets[i] * (weights[index] / Full);
            }
        }

        for (var i = 0; i < target.Normals!.Length; i++)
            target.Normals[i] = Vector3.Normalize(target.Normals[i]);
    }
}
