namespace Pastime.Relief.Toys.Press;

/// <summary>
/// Draws one half of a zip as a single mesh of strips, each strip of cloth with its tooth. The zip's clip moves the strips' nodes
/// sideways; the mesh follows them, so that forty strips cost one renderer.
/// </summary>
public sealed class ZipperHalf : Component
{
    /// <summary>The strips' nodes, from the top down, each at its own height and moved only sideways.</summary>
    public required Node[] strips { get; init; }

    public required MeshRenderer disegno { get; init; }

    /// <summary>For each vertex of the renderer's mesh, the strip that it belongs to.</summary>
    public required int[] striscia { get; init; }

    private Vector3[] rest = [];
    private float[] shown = [];
    private Mesh? mesh;

    protected override void OnStart()
    {
        mesh = disegno.Mesh!.Copy();
        disegno.Mesh = mesh;
        rest = [.. mesh.Vertices];
        shown = new float[strips.Length];
    }

    protected override void OnLateUpdate()
    {
        if (mesh is null)
            return;
        var moved = false;
        for (var i = 0; i < strips.Length; i++)
        {
            var x = strips[i].LocalPosition.X;
            moved |= x != shown[i];
            shown[i] = x;
        }

        if (!moved)
            return;
        var vertices = mesh.Vertices;
        for (var v = 0; v < vertices.Length; v++)
            vertices[v] = rest[v] with { X = rest[v].X + shown[striscia[v]] };
        mesh.Vertices = vertices;
        mesh.RecalculateBounds();
    }
}
