namespace Pastime.Engine;

/// <summary>Shows a mesh. Its own colour tints the material's, so one material can serve many renderers.</summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : TintedRenderer
{
    public MeshRenderer(Mesh mesh, Color color) : this(mesh) => Color = color;

    public Mesh? Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Plain;

    /// <summary>In the world.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transform(Node.World);

    // Flat meshes take their place among the sprites; lit ones rely on depth.
    public override DrawStage Stage =>
        Material is { Lit: true, ShadowOnly: false } && Color.A * Material.Color.A >= 1 ? DrawStage.Solid : DrawStage.Blended;

    public override void Draw(DrawList list)
    {
        if (Mesh is not null && Color.A > 0)
            list.Model(Mesh, Material, Node.World, Color * Material.Color);
    }

    protected internal override void CopyLookFrom(Component original)
    {
        base.CopyLookFrom(original);
        var source = (MeshRenderer)original;
        (Mesh, Material) = (source.Mesh, source.Material);
    }
}
