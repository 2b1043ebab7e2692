namespace Pastime.Engine;

/// <summary>
/// Shows a mesh. Its own colour tints the material's, so one material can serve many renderers. A mesh of several parts takes one
/// material for each; a part without one of its own takes the last.
/// </summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : TintedRenderer
{
    public MeshRenderer(Mesh mesh, Color color) : this(mesh) => Color = color;

    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>The material of the first part.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = Materials.Length <= 1 ? [value] : [value, .. Materials[1..]];
    }

    /// <summary>One for each part of the mesh; never empty.</summary>
    public Material[] Materials
    {
        get;
        set => field = value.Length == 0 ? [Material.Plain] : value;
    } = [material ?? Material.Plain];

    /// <summary>In the world.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transform(Node.World);

    // Flat meshes take their place among the sprites; lit ones rely on depth.
    public override DrawStage Stage =>
        Material is { Lit: true, ShadowOnly: false } && Color.A * Material.Color.A >= 1 ? DrawStage.Solid : DrawStage.Blended;

    public Material MaterialOf(int part) => Materials[Math.Min(part, Materials.Length - 1)];

    public override void Draw(DrawList list)
    {
        if (Mesh is null || Color.A <= 0)
            return;
        for (var part = 0; part < Mesh.PartCount; part++)
        {
            var material = MaterialOf(part);
            list.Model(Mesh, material, Node.World, Color * material.Color, Mesh.Part(part));
        }
    }

    protected internal override void CopyLookFrom(Component original)
    {
        base.CopyLookFrom(original);
        var source = (MeshRenderer)original;
        (Mesh, Materials) = (source.Mesh, [.. source.Materials]);
    }
}
