namespace Pastime.BottleFlip;

/// <summary>
/// Dresses an animated model with another's look: <see cref="dest"/> takes the mesh and materials of <see cref="src"/>, and is bent by
/// the bones of its own model that have the names of <see cref="src"/>'s bones.
/// </summary>
public sealed class ChangeSkinnedMeshRenderer : Component
{
    public required SkinnedMeshRenderer src { get; init; }
    public required SkinnedMeshRenderer dest { get; init; }

    protected override void OnStart()
    {
        // Inactive nodes count too, and of two with one name the later is kept.
        var byName = new Dictionary<string, Node>();
        foreach (var node in (dest.Node.Parent ?? dest.Node).Descendants(includeInactive: true))
            byName[node.Name] = node;

        dest.SharedMaterials = src.SharedMaterials;
        dest.SharedMesh = src.SharedMesh;
        dest.Bones = [.. src.Bones.Select(bone => Named(byName, bone?.Name))];
        dest.RootBone = src.RootBone is { } root ? Named(byName, root.Name) : null;
        dest.LocalBounds = src.LocalBounds;
    }

    /// <summary>A model without a node of a bone's name was built wrongly: that bone is left out, and stands at the model's pose.</summary>
    private static Node? Named(Dictionary<string, Node> byName, string? name)
    {
        if (name is null)
            return null;
        if (byName.TryGetValue(name, out var node))
            return node;
        Faults.Missing("bone", name);
        return null;
    }
}
