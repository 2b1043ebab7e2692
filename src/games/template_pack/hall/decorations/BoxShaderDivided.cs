namespace Pastime.TemplatePack.PackHall;

/// <summary>Gives each face of a box its own material, and puts a picture on one of them.</summary>
public sealed class BoxShaderDivided : Component
{
    public const int Faces = 6;
    public const int PictureFace = 2;
    private const int FaceIndices = 6;

    public required Sprite ItemTexture { get; init; }

    /// <summary>The renderers of the six faces, in the order of the box's triangles.</summary>
    public IReadOnlyList<MeshRenderer> FaceRenderers { get; private set; } = [];

    protected override void OnStart()
    {
        var whole = Node.Get<MeshRenderer>();
        var mesh = whole.Mesh!;
        var faces = new List<MeshRenderer>(Faces);
        for (var face = 0; face < Faces; face++)
        {
            var material = face == PictureFace ? whole.Material with { Picture = ItemTexture } : whole.Material;
            var renderer = new MeshRenderer(Face(mesh, face), material) { Color = whole.Color };
            Node.AddChild(new Node("Face" + face, renderer));
            faces.Add(renderer);
        }

        whole.Enabled = false;
        FaceRenderers = faces;
    }

    private static Mesh Face(Mesh box, int face)
    {
        var indices = box.Triangles.Skip(face * FaceIndices).Take(FaceIndices).ToArray();
        var used = indices.Distinct().Order().ToArray();
        var map = used.Select((vertex, slot) => (vertex, slot)).ToDictionary(pair => pair.vertex, pair => pair.slot);
        return new Mesh([.. used.Select(vertex => box.Vertices[vertex])], [.. indices.Select(vertex => map[vertex])])
        {
            Normals = box.Normals is { } normals ? [.. used.Select(vertex => normals[vertex])] : null,
            Uvs = box.Uvs is { } uvs ? [.. used.Select(vertex => uvs[vertex])] : null,
            Colors = box.Colors is { } colors ? [.. used.Select(vertex => colors[vertex])] : null,
        };
    }
}

/// <summary>Holds one picture for the scene.</summary>
public sealed class TextureContainer : Component
{
    public required Sprite texture { get; init; }
}

/// <summary>Marks a spot in the scene for the one who builds it.</summary>
public sealed class GizmoVisualizer : Component
{
}
