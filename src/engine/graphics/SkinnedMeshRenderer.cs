namespace Pastime.Engine;

/// <summary>
/// Shows a mesh bent by bones: nodes under the model that an animator, a bone chain or the game turns and moves. Each vertex follows
/// the bones of its <see cref="Mesh.BoneWeights"/>, from where it stood against them when the mesh was fitted
/// (<see cref="Mesh.BindPoses"/>). The shared mesh is never touched; the renderer bends a copy of its own, and only in a frame in
/// which a bone moved. Culling and the view notices go by <see cref="LocalBounds"/> round the root bone, which must hold every pose.
/// </summary>
public sealed class SkinnedMeshRenderer : TintedRenderer, ICanvasElement
{
    private Mesh? bent, bentFrom;
    private Matrix4x4[] skins = [];
    private int[] seenPoses = [];
    private Node?[]? seenBones;

    /// <summary>The mesh to bend, in the space of this renderer's node, which may be shared by many renderers.</summary>
    public Mesh? SharedMesh { get; set; }

    /// <summary>One for each bind pose of the mesh, in the order of its bone weights; a missing one stands at the model's pose.</summary>
    public Node?[] Bones { get; set; } = [];

    /// <summary>The node that <see cref="LocalBounds"/> is measured in; this renderer's node when there is none.</summary>
    public Node? RootBone { get; set; }

    /// <summary>The box round every pose of the mesh, in the root bone's space; empty to measure the bent mesh every time it bends.</summary>
    public Bounds LocalBounds { get; set; }

    /// <summary>One for each part of the mesh; a part without one of its own takes the last. Never empty.</summary>
    public Material[] SharedMaterials
    {
        get;
        set => field = value.Length == 0 ? [Material.Plain] : value;
    } = [Material.Plain];

    public Material Material
    {
        get => SharedMaterials[0];
        set => SharedMaterials = SharedMaterials.Length <= 1 ? [value] : [value, .. SharedMaterials[1..]];
    }

    /// <summary>The mesh as the bones last bent it, in world space; null before it is first drawn.</summary>
    public Mesh? BentMesh => bent;

    public override Bounds? WorldBounds => LocalBounds.Size == default && Bend() is { } mesh
        ? mesh.Bounds
        : LocalBounds.Transform((RootBone is { } root && root.IsAlive() ? root : Node).World);

    public override DrawStage Stage =>
        Material is { Lit: true, ShadowOnly: false } && Color.A * Material.Color.A >= 1 ? DrawStage.Solid : DrawStage.Blended;

    public Material MaterialOf(int part) => SharedMaterials[Math.Min(part, SharedMaterials.Length - 1)];

    /// <summary>
    /// The bind poses of a mesh laid out in the space of <paramref name="model"/> (the node of its renderer, as built), fitted to
    /// the bones as they stand now.
    /// </summary>
    public static Matrix4x4[] BindPosesOf(Node model, params ReadOnlySpan<Node> bones)
    {
        var poses = new Matrix4x4[bones.Length];
        for (var i = 0; i < bones.Length; i++)
            poses[i] = model.World * (Matrix4x4.Invert(bones[i].World, out var toBone) ? toBone : Matrix4x4.Identity);
        return poses;
    }

    public override bool ShowsIn(Camera camera) => Node.FindInParents<Canvas>() is null && base.ShowsIn(camera);

    public override void Draw(DrawList list) => Draw(list, Color.White);

    void ICanvasElement.DrawInCanvas(DrawList list, CanvasStyle style) => Draw(list, style.Tint);

    private void Draw(DrawList list, Color tint)
    {
        var color = Color * tint;
        if (color.A <= 0 || Bend() is not { } mesh)
            return;
        for (var part = 0; part < mesh.PartCount; part++)
        {
            var material = MaterialOf(part);
            list.Model(mesh, material, Matrix4x4.Identity, color * material.Color, mesh.Part(part));
        }
    }

    /// <summary>Bends the copy to the bones' poses, unless none of them has moved since it last did.</summary>
    private Mesh? Bend()
    {
        if (SharedMesh is not { } source)
            return null;
        if (bentFrom != source || bent!.Vertices.Length != source.Vertices.Length)
        {
            bent = source.Copy();
            bent.BlendShapes = [];
            (bentFrom, seenBones) = (source, null);
        }

        if (!BonesMoved())
            return bent;
        var weights = source.BoneWeights;
        if (skins.Length != Bones.Length)
            skins = new Matrix4x4[Bones.Length];
        for (var i = 0; i < skins.Length; i++)
        {
            skins[i] = i < source.BindPoses.Length && Bones[i] is { } bone && bone.IsAlive()
                ? source.BindPoses[i] * bone.World
                : Node.World;
        }

        var (from, to) = (source.Vertices, bent.Vertices);
        var (normalsFrom, normalsTo) = (source.Normals, bent.Normals);
        for (var i = 0; i < from.Length; i++)
        {
            var skin = weights is null || i >= weights.Length || skins.Length == 0 ? Node.World : Blend(weights[i]);
            to[i] = Vector3.Transform(from[i], skin);
            if (normalsFrom is not null)
                normalsTo![i] = Vector3.Normalize(Vector3.TransformNormal(normalsFrom[i], skin));
        }

        if (LocalBounds.Size == default)
            bent.RecalculateBounds();
        else
            bent.Bounds = LocalBounds.Transform((RootBone is { } root && root.IsAlive() ? root : Node).World);
        return bent;
    }

    /// <summary>The four bones' poses mixed by their shares; a bone that is not there stands still at the model's.</summary>
    private Matrix4x4 Blend(in BoneWeight weight)
    {
        var skin = Skin(weight.Bone0) * weight.Weight0;
        if (weight.Weight1 > 0)
            skin += Skin(weight.Bone1) * weight.Weight1;
        if (weight.Weight2 > 0)
            skin += Skin(weight.Bone2) * weight.Weight2;
        if (weight.Weight3 > 0)
            skin += Skin(weight.Bone3) * weight.Weight3;
        return skin;
    }

    private Matrix4x4 Skin(int bone) => (uint)bone < (uint)skins.Length ? skins[bone] : Node.World;

    /// <summary>Whether a bone, or the model, has a pose other than the one the copy was last bent to.</summary>
    private bool BonesMoved()
    {
        var count = Bones.Length + 1;
        var moved = seenBones != Bones || seenPoses.Length != count;
        if (seenPoses.Length != count)
            seenPoses = new int[count];
        seenBones = Bones;
        for (var i = 0; i < Bones.Length; i++)
            moved |= Seen(i, Bones[i] is { } bone && bone.IsAlive() ? bone.PoseVersion : -1);
        return Seen(Bones.Length, Node.PoseVersion) | moved;
    }

    private bool Seen(int slot, int version)
    {
        var changed = seenPoses[slot] != version;
        seenPoses[slot] = version;
        return changed;
    }

    protected internal override void CopyLookFrom(Component original)
    {
        base.CopyLookFrom(original);
        var source = (SkinnedMeshRenderer)original;
        (SharedMesh, SharedMaterials, LocalBounds) = (source.SharedMesh, [.. source.SharedMaterials], source.LocalBounds);
    }
}
