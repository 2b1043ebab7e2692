namespace Pastime.Engine;

/// <summary>
/// Shows a mesh. Its own colour tints the material's, so one material can serve many renderers. A mesh of several parts takes one
/// material for each; a part without one of its own takes the last. Below a canvas it is drawn by that canvas, in the order of the
/// pictures round it, inside the masks above it.
/// </summary>
public sealed class MeshRenderer(Mesh? mesh = null, Material? material = null) : TintedRenderer, ICanvasElement
{
    private bool ownsFirst;

    public MeshRenderer(Mesh mesh, Color color) : this(mesh) => Color = color;

    public Mesh? Mesh { get; set; } = mesh;

    /// <summary>The material of the first part.</summary>
    public Material Material
    {
        get => Materials[0];
        set
        {
            Materials = Materials.Length <= 1 ? [value] : [value, .. Materials[1..]];
            ownsFirst = false;
        }
    }

    /// <summary>One for each part of the mesh; never empty.</summary>
    public Material[] Materials
    {
        get;
        set => field = value.Length == 0 ? [Material.Plain] : value;
    } = [material ?? Material.Plain];

    /// <summary>
    /// The first part's material as this renderer's own: copied from the shared one the first time it is asked for, so that a change
    /// to it shows here alone.
    /// </summary>
    public Material OwnMaterial
    {
        get
        {
            if (!ownsFirst)
                (Material, ownsFirst) = (Material with { }, true);
            return Material;
        }
    }

    public override Bounds? WorldBounds => Bounds;

    /// <summary>In the world.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transform(Node.World);

    // Flat meshes take their place among the sprites; lit ones rely on depth.
    public override DrawStage Stage =>
        Material is { Lit: true, ShadowOnly: false } && Color.A * Material.Color.A >= 1 ? DrawStage.Solid : DrawStage.Blended;

    public Material MaterialOf(int part) => Materials[Math.Min(part, Materials.Length - 1)];

    public override bool ShowsIn(Camera camera) => Node.FindInParents<Canvas>() is null && base.ShowsIn(camera);

    public override void Draw(DrawList list) => Draw(list, Color.White);

    void ICanvasElement.DrawInCanvas(DrawList list, CanvasStyle style) => Draw(list, style.Tint);

    private void Draw(DrawList list, Color tint)
    {
        var color = Color * tint;
        if (Mesh is null || color.A <= 0)
            return;
        for (var part = 0; part < Mesh.PartCount; part++)
        {
            var material = MaterialOf(part);
            list.Model(Mesh, material, Node.World, color * material.Color, Mesh.Part(part));
        }
    }

    protected internal override void CopyLookFrom(Component original)
    {
        base.CopyLookFrom(original);
        var source = (MeshRenderer)original;
        (Mesh, Materials) = (source.Mesh, [.. source.Materials]);

        // A copy has a material of its own only where the original had, and then a copy of that.
        if (source.ownsFirst)
            (Material, ownsFirst) = (source.Material with { }, true);
    }
}
