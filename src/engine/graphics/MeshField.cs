namespace Pastime.Engine;

/// <summary>
/// Many copies of one small mesh, each with its own pose, colour and visibility, drawn as a single mesh: a lawn of grass blades or a
/// board of studs costs one draw and one renderer, however many copies it holds. The copies are joined anew only in a frame in which
/// one of them changed, so a field that mostly stands still costs almost nothing.
/// </summary>
public sealed class MeshField(Mesh mesh, Material? material = null) : TintedRenderer
{
    private readonly List<Copy> copies = [];
    private readonly Mesh joined = new([], []);
    private bool changed = true;

    public Mesh Mesh { get; } = mesh;
    public Material Material { get; set; } = material ?? Material.Plain;
    public int Count => copies.Count;

    public override DrawStage Stage =>
        Material is { Lit: true, ShadowOnly: false } && Color.A * Material.Color.A >= 1 ? DrawStage.Solid : DrawStage.Blended;

    public override Bounds? WorldBounds => Rebuilt().Bounds.Transform(Node.World);

    /// <summary>Adds a copy at a pose in the field's own space, and tells its number.</summary>
    public int Add(Vector3 position, Quaternion? rotation = null, Vector3? scale = null, Color? color = null)
    {
        var pose = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
            * Matrix4x4.CreateTranslation(position);
        copies.Add(new Copy(pose, color ?? Color.White, true));
        changed = true;
        return copies.Count - 1;
    }

    public Vector3 PositionOf(int copy) => copies[copy].Pose.Translation;

    public bool IsShown(int copy) => copies[copy].Shown;

    public void Show(int copy, bool shown = true)
    {
        if (copies[copy].Shown == shown)
            return;
        copies[copy] = copies[copy] with { Shown = shown };
        changed = true;
    }

    public void ShowAll()
    {
        for (var i = 0; i < copies.Count; i++)
            Show(i);
    }

    public void SetColor(int copy, Color color)
    {
        copies[copy] = copies[copy] with { Color = color };
        changed = true;
    }

    public void SetPose(int copy, Vector3 position, Quaternion rotation)
    {
        copies[copy] = copies[copy] with { Pose = Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position) };
        changed = true;
    }

    public override void Draw(DrawList list)
    {
        var shown = Rebuilt();
        if (shown.Triangles.Length > 0 && Color.A > 0)
            list.Model(shown, Material, Node.World, Color * Material.Color);
    }

    private Mesh Rebuilt()
    {
        if (!changed)
            return joined;
        changed = false;
        var (count, size, corners) = (copies.Count(copy => copy.Shown), Mesh.Vertices.Length, Mesh.Triangles.Length);
        var (vertices, normals, colors) = (Resize(joined.Vertices, count * size), Resize(joined.Normals, count * size), Resize(joined.Colors, count * size));
        var uvs = Mesh.Uvs is null ? null : Resize(joined.Uvs, count * size);
        var triangles = Resize(joined.Triangles, count * corners);
        var at = 0;
        foreach (var copy in copies)
        {
            if (!copy.Shown)
                continue;
            var turn = Matrix4x4.Invert(copy.Pose, out var inverse) ? Matrix4x4.Transpose(inverse) : copy.Pose;
            for (var i = 0; i < size; i++)
            {
                vertices[at * size + i] = Vector3.Transform(Mesh.Vertices[i], copy.Pose);
                normals[at * size + i] = Mesh.Normals is null ? Vector3.UnitY : Vector3.Normalize(Vector3.TransformNormal(Mesh.Normals[i], turn));
                colors[at * size + i] = Mesh.Colors is null ? copy.Color : Mesh.Colors[i] * copy.Color;
                uvs?[at * size + i] = Mesh.Uvs![i];
            }

            for (var i = 0; i < corners; i++)
                triangles[at * corners + i] = Mesh.Triangles[i] + at * size;
            at++;
        }

        (joined.Vertices, joined.Normals, joined.Colors, joined.Uvs, joined.Triangles) = (vertices, normals, colors, uvs, triangles);
        return joined;
    }

    private static T[] Resize<T>(T[]? array, int length) => array is not null && array.Length == length ? array : new T[length];

    private readonly record struct Copy(Matrix4x4 Pose, Color Color, bool Shown);
}
