namespace Pastime.Engine;

/// <summary>
/// Many copies of one small mesh, each with its own pose, colour and visibility, drawn as a single mesh: a lawn of grass blades or a
/// board of studs costs one draw and one renderer, however many copies it holds. The copies are joined anew only in a frame in which
/// one of them was added, moved or tinted; showing and hiding rewrite only that copy's triangles in place, so a lawn being mown
/// allocates nothing and does not transform its blades again.
/// </summary>
/// <remarks>A hidden copy keeps its corners in the joined mesh, with triangles of no area, so the field's bounds still hold it.</remarks>
public sealed class MeshField(Mesh mesh, Material? material = null) : TintedRenderer
{
    private readonly List<Copy> copies = [];
    private readonly List<int> toggled = [];

    /// <summary>Whether each copy's triangles in the joined mesh are its own.</summary>
    private readonly List<bool> written = [];
    private readonly Mesh joined = new([], []);
    private bool changed = true;
    private int shownCount;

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
        toggled.Add(copy);
    }

    public void SetColor(int copy, Color color)
    {
        copies[copy] = copies[copy] with { Color = color };
        changed = true;
    }

    public override void Draw(DrawList list)
    {
        var shown = Rebuilt();
        if (shownCount > 0 && Color.A > 0)
            list.Model(shown, Material, Node.World, Color * Material.Color);
    }

    private Mesh Rebuilt()
    {
        if (changed)
            Join();
        else if (toggled.Count > 0)
            Retriangulate();
        return joined;
    }

    private void Join()
    {
        changed = false;
        toggled.Clear();
        var (count, size) = (copies.Count, Mesh.Vertices.Length);
        var (vertices, normals, colors) = (Resize(joined.Vertices, count * size), Resize(joined.Normals, count * size), Resize(joined.Colors, count * size));
        var uvs = Mesh.Uvs is null ? null : Resize(joined.Uvs, count * size);
        var triangles = Resize(joined.Triangles, count * Mesh.Triangles.Length);
        for (var at = 0; at < count; at++)
        {
            var copy = copies[at];
            var turn = Matrix4x4.Invert(copy.Pose, out var inverse) ? Matrix4x4.Transpose(inverse) : copy.Pose;
            for (var i = 0; i < size; i++)
            {
                vertices[at * size + i] = Vector3.Transform(Mesh.Vertices[i], copy.Pose);
                normals[at * size + i] = Mesh.Normals is null ? Vector3.UnitY : Vector3.Normalize(Vector3.TransformNormal(Mesh.Normals[i], turn));
                colors[at * size + i] = Mesh.Colors is null ? copy.Color : Mesh.Colors[i] * copy.Color;
                uvs?[at * size + i] = Mesh.Uvs![i];
            }
        }

        (joined.Vertices, joined.Normals, joined.Colors, joined.Uvs, joined.Triangles) = (vertices, normals, colors, uvs, triangles);
        (shownCount, written.Capacity) = (0, Math.Max(written.Capacity, count));
        written.Clear();
        for (var at = 0; at < count; at++)
        {
            written.Add(false);
            Triangulate(at, force: true);
        }
    }

    private void Retriangulate()
    {
        foreach (var copy in toggled)
            Triangulate(copy, force: false);
        toggled.Clear();
    }

    /// <summary>Writes one copy's triangles: its own, or, while it is hidden, ones that all meet in its first corner.</summary>
    private void Triangulate(int copy, bool force)
    {
        var shown = copies[copy].Shown;
        if (!force && written[copy] == shown)
            return;
        var (corners, first, triangles) = (Mesh.Triangles.Length, copy * Mesh.Vertices.Length, joined.Triangles);
        for (var i = 0; i < corners; i++)
            triangles[copy * corners + i] = first + (shown ? Mesh.Triangles[i] : 0);
        shownCount += (shown ? 1 : 0) - (written[copy] ? 1 : 0);
        written[copy] = shown;
    }

    private static T[] Resize<T>(T[]? array, int length) => array is not null && array.Length == length ? array : new T[length];

    private readonly record struct Copy(Matrix4x4 Pose, Color Color, bool Shown);
}
