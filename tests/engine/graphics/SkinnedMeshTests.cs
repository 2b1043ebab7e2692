/*
 * Checks that a skinned mesh follows its bones while the mesh it shares stays untouched. Finger
 * builds a small model with two bones; a test spawns it, moves the bones and composes a DrawList,
 * which is when the bent mesh is made, so no game step is needed. Expected places come from the
 * bones' own ToWorld, the way a child of the bone would move. The last test looks only at how
 * weights are given out by height and kept when meshes are joined.
 */
namespace Pastime.Engine.Tests;

public class SkinnedMeshTests
{
    public SkinnedMeshTests() => GameLoop.Reset();

    /// <summary>
    /// A finger two units tall in three rings: the lowest on the knuckle, the top on the tip bone, the middle ring shared half and
    /// half. The tip bone stands at y = 1.
    /// </summary>
    private static (Node Model, SkinnedMeshRenderer Skin, Node Knuckle, Node Tip) Finger()
    {
        // Left and right by turns, from the bottom up: 0 is the lower left, 3 the middle right, 4
        // and 5 the top.
        Vector3[] rings = [new(-0.2f, 0, 0), new(0.2f, 0, 0), new(-0.2f, 1, 0), new(0.2f, 1, 0), new(-0.2f, 2, 0), new(0.2f, 2, 0)];
        var mesh = new Mesh(rings, [0, 2, 1, 1, 2, 3, 2, 4, 3, 3, 4, 5])
        {
            BoneWeights = [BoneWeight.On(0), BoneWeight.On(0), BoneWeight.Between(0, 1, 0.5f), BoneWeight.Between(0, 1, 0.5f), BoneWeight.On(1), BoneWeight.On(1)],
        };
        mesh.RecalculateNormals();
        var tip = new Node("Tip").At(0, 1);
        var knuckle = new Node("Knuckle").With(tip);
        // The order of Bones is what the numbers in BoneWeights refer to: 0 is the knuckle, 1 the
        // tip.
        var skin = new SkinnedMeshRenderer { SharedMesh = mesh, Bones = [knuckle, tip], LocalBounds = new Bounds(new(0, 1, 0), new(5, 5, 1)) };
        var model = new Node("Finger").With(knuckle, new Node("Skin", skin)).At(3, 0, 0);
        skin.RootBone = knuckle;
        // Taken once the nodes are joined and before any bone is turned, since it records the pose
        // in which the mesh was built. The bones must come in the same order as in Bones.
        mesh.BindPoses = SkinnedMeshRenderer.BindPosesOf(skin.Node, knuckle, tip);
        return (model, skin, knuckle, tip);
    }

    private static Mesh Drawn()
    {
        var list = new DrawList();
        list.Compose(1);
        return list.Commands.ToArray().Single(command => command.Mesh is not null).Mesh!;
    }

    [Fact]
    public void A_bent_bone_carries_its_vertices_and_shares_the_ones_between_while_the_shared_mesh_stays_as_built()
    {
        new Node("Camera", new Camera()).At(0, 0, -10).Spawn();
        var (model, skin, knuckle, tip) = Finger();
        model.Spawn();
        // A copy of the values, as the array itself would show any damage on both sides of the
        // later comparison.
        var built = skin.SharedMesh!.Vertices.ToArray();

        // As built, every vertex is where the mesh says, moved with the model.
        var drawn = Drawn();
        Assert.Equal(built.Select(point => point + new Vector3(3, 0, 0)), drawn.Vertices, new Near());

        // The tip is the knuckle's child, so it turns by itself and also rises by the knuckle's
        // 0.5.
        tip.LocalAngles = new Vector3(40, 0, 60);
        knuckle.LocalPosition = new Vector3(0, 0.5f, 0);
        drawn = Drawn();

        // The tip follows its bone as a child would; the knuckle's vertices only rise; the middle lies halfway between the two.
        Assert.Equal(tip.ToWorld(new Vector3(-0.2f, 1, 0)), drawn.Vertices[4], new Near());
        Assert.Equal(new Vector3(2.8f, 0.5f, 0), drawn.Vertices[0], new Near());
        // Vertex 3 is built at (0.2, 1, 0). The tip stands at y = 1, so in its space that is (0.2,
        // 0, 0), while the knuckle sees it unchanged. With half the weight on each, the result is
        // the plain average.
        var carriedByTip = tip.ToWorld(new Vector3(0.2f, 0, 0));
        var carriedByKnuckle = knuckle.ToWorld(new Vector3(0.2f, 1, 0));
        Assert.Equal((carriedByTip + carriedByKnuckle) / 2, drawn.Vertices[3], new Near());
        // Normals turn with the bone but do not move with it.
        Assert.Equal(skin.SharedMesh.Normals![5].Rotated(tip.Rotation), drawn.Normals![5], new Near());
        Assert.Equal(built, skin.SharedMesh.Vertices);

        // What is culled and watched is the box round the root bone, not the mesh as built.
        Assert.Equal(new Vector3(3, 1.5f, 0), skin.WorldBounds!.Value.Center, new Near());
        Assert.Equal(skin.WorldBounds, drawn.Bounds);
    }

    [Fact]
    public void Two_models_that_share_a_mesh_bend_each_by_its_own_bones()
    {
        new Node("Camera", new Camera()).At(0, 0, -10).Spawn();
        var (model, skin, _, tip) = Finger();
        model.Spawn();
        var twin = Finger();
        twin.Model.At(-3, 0, 0).Spawn();
        // Bind poses come with the shared mesh. They fit the twin because both models are built
        // alike, and differ only in where they stand.
        twin.Skin.SharedMesh = skin.SharedMesh;
        tip.LocalAngles = new Vector3(0, 0, 90);

        var list = new DrawList();
        list.Compose(1);
        var meshes = list.Commands.ToArray().Where(command => command.Mesh is not null).Select(command => command.Mesh!).ToArray();
        Assert.Equal(2, meshes.Length);
        // One bent mesh for both would show them in the pose of whichever was bent last.
        Assert.NotSame(meshes[0], meshes[1]);
        Assert.Equal(twin.Tip.ToWorld(new Vector3(-0.2f, 1, 0)), twin.Skin.BentMesh!.Vertices[4], new Near());
        Assert.Equal(tip.ToWorld(new Vector3(-0.2f, 1, 0)), skin.BentMesh!.Vertices[4], new Near());
    }

    [Fact]
    public void Rigging_by_height_hands_vertices_smoothly_up_the_bones_and_joined_parts_keep_their_own()
    {
        // Bones 1, 2 and 3 stand at heights 0, 1 and 2. Between two heights the share is eased as
        // 3t² - 2t³, so y = 1.25 gives 0.1875 - 0.03125 = 0.15625 to bone 3. Below the first and
        // above the last height a vertex belongs wholly to the end bone.
        var pole = new Mesh([new(0, -1, 0), new(0, 0.5f, 0), new(0, 1, 0), new(0, 1.25f, 0), new(0, 3, 0)], [0, 1, 2]).Rigged(1, 0, 1, 2);
        var joined = Shapes.Combine(pole, Shapes.Box(1, 1, 1).Rigged(5).Painted(Color.White).At(0, 1, 0));

        Assert.Equal(
            [BoneWeight.On(1) with { Bone1 = 2 }, BoneWeight.Between(1, 2, 0.5f), BoneWeight.On(2) with { Bone1 = 3 },
                BoneWeight.Between(2, 3, 0.15625f), BoneWeight.On(3)],
            joined.BoneWeights![..5]);
        // Joining appends the box's vertices after the pole's five and does not renumber the
        // bones.
        Assert.All(joined.BoneWeights[5..], weight => Assert.Equal(BoneWeight.On(5), weight));
    }

    private sealed class Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.001f;

        /// <summary>
        /// Near vectors must share a hash, and a constant is the simple way to ensure it.
        /// </summary>
        public int GetHashCode(Vector3 vector) => 0;
    }
}
