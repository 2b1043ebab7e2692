namespace Pastime.Engine;

/// <summary>
/// A springy chain of bones: the joints given, each a child of the one before, or else its node and the nodes down its first
/// children. Every bone springs back towards the
/// pose it was built in and bends under <see cref="Force"/>, so a tree leans with a tilt and sways back. Whatever hangs on a bone
/// (a branch, an ornament) moves with it.
/// </summary>
public sealed class BoneChain(params Node[] joints) : Component
{
    private readonly List<Bone> bones = [];

    /// <summary>How hard each bone is pulled back to its rest pose, per second squared.</summary>
    public float Stiffness { get; set; } = 60;

    /// <summary>The share of its speed that a bone loses each second.</summary>
    public float Damping { get; set; } = 6;

    /// <summary>An acceleration in the world, in units per second squared, that bends the chain.</summary>
    public Vector3 Force { get; set; }

    public int Count => bones.Count;

    /// <summary>The joint at the end of a bone, in the world.</summary>
    public Vector3 JointAt(int bone) => bones[bone].Joint;

    protected override void OnStart()
    {
        bones.Clear();
        var chain = joints.Length > 0 ? [Node, .. joints] : FirstChildren().ToArray();
        for (var i = 1; i < chain.Length; i++)
            bones.Add(new Bone(chain[i - 1], chain[i], chain[i - 1].LocalRotation, chain[i].LocalPosition) { Joint = chain[i].Position });
    }

    private IEnumerable<Node> FirstChildren()
    {
        for (var node = Node; node is not null; node = node.Children.FirstOrDefault())
            yield return node;
    }

    protected override void OnLateUpdate()
    {
        var step = Time.Delta;
        foreach (var bone in bones)
        {
            if (!bone.Parent.IsAlive() || !bone.Child.IsAlive())
                return;
            bone.Parent.LocalRotation = bone.RestRotation;
            var origin = bone.Parent.Position;
            var rest = bone.Parent.ToWorld(bone.RestOffset);
            var length = Vector3.Distance(origin, rest);
            if (length < 1e-5f)
                continue;
            bone.Speed += ((rest - bone.Joint) * Stiffness + Force) * step;
            bone.Speed *= MathF.Max(0, 1 - Damping * step);
            var moved = bone.Joint + bone.Speed * step - origin;
            bone.Joint = origin + (moved == default ? rest - origin : Vector3.Normalize(moved) * length);
            bone.Parent.Rotation = Rotations.Between(rest - origin, bone.Joint - origin) * bone.Parent.Rotation;
        }
    }

    private sealed class Bone(Node parent, Node child, Quaternion restRotation, Vector3 restOffset)
    {
        public Node Parent { get; } = parent;
        public Node Child { get; } = child;
        public Quaternion RestRotation { get; } = restRotation;
        public Vector3 RestOffset { get; } = restOffset;
        public Vector3 Joint { get; set; }
        public Vector3 Speed { get; set; }
    }
}
