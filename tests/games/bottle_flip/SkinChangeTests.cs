/*
 * Checks that a skinned renderer can take over another one's look while moving with the bones of
 * its own rig. ChangeSkinnedMeshRenderer copies mesh, materials and bounds from its source and
 * finds the bones by name in the rig it sits in, which has happened once the rig is spawned and
 * stepped. The first test builds a rig by hand for the edge cases, the second uses the game's own
 * floats.
 */
using Pastime.Engine.Tests;

namespace Pastime.BottleFlip.Tests;

public sealed class SkinChangeTests : EngineTest
{
    [Fact]
    public void A_rig_takes_the_look_and_bones_of_its_names_also_inactive_ones_the_later_of_two_winning()
    {
        var look = Look("Hip", "Arm", "Hand");
        // The hard cases are an inactive arm, with a hand below it, and two nodes named Hand. The
        // hand under the sleeve comes later in the tree and must win.
        var (hip, arm, firstHand, laterHand) = (new Node("Hip"), new Node("Arm").Inactive(), new Node("Hand"), new Node("Hand"));
        var dest = new SkinnedMeshRenderer { SharedMesh = Shapes.Box(1, 1, 1), LocalBounds = new Bounds(default, Vector3.One) };
        new Node("Rig",
                new ChangeSkinnedMeshRenderer { src = look, dest = dest })
            .With(hip.With(arm.With(firstHand)), new Node("Sleeve").With(laterHand), new Node("Skin", dest))
            .Spawn();
        GameLoop.Step();

        Assert.Same(look.SharedMesh, dest.SharedMesh);
        Assert.Equal(look.SharedMaterials, dest.SharedMaterials);
        Assert.Equal([hip, arm, laterHand], dest.Bones);
        // The root bone is the rig's own hip. Keeping the source's would tie the skin to the
        // costume.
        Assert.Same(hip, dest.RootBone);
        Assert.Equal(look.LocalBounds, dest.LocalBounds);
    }

    [Fact]
    public void Each_float_of_the_living_room_wears_its_own_look_on_the_bones_of_the_rig()
    {
        var flamingo = BottleFloats.Float(BottleFloats.Kind.Flamingo, 0).Spawn();
        var swan = BottleFloats.Float(BottleFloats.Kind.Swan, 3).Spawn();
        GameLoop.Step();

        var (pink, white) = (flamingo.GetInChildren<SkinnedMeshRenderer>(), swan.GetInChildren<SkinnedMeshRenderer>());
        Assert.NotSame(pink.SharedMesh, white.SharedMesh);
        foreach (var (rig, skin) in new[] { (flamingo, pink), (swan, white) })
        {
            Assert.Equal(["Ring", "Neck", "Head"], skin.Bones.Select(bone => bone!.Name));
            // Both floats name their bones alike, so names alone would not show a mix-up; the
            // bones must also lie inside the right rig.
            Assert.All(skin.Bones, bone => Assert.True(bone!.IsWithin(rig)));
            Assert.True(skin.RootBone!.IsWithin(rig));
            Assert.True(skin.WorldBounds!.Value.Size.Y > 0.5f);
        }
    }

    /// <summary>
    /// Builds a costume to copy from. The first name becomes the root bone, so at least one is
    /// needed, and its two materials and off-centre bounds differ from the target's own.
    /// </summary>
    private static SkinnedMeshRenderer Look(params string[] boneNames)
    {
        var bones = boneNames.Select(name => new Node(name)).ToArray();
        var look = new SkinnedMeshRenderer
        {
            SharedMesh = Shapes.Sphere(1),
            SharedMaterials = [new Material(Color.White), new Material(Color.Rgb(0xFF0000))],
            Bones = bones,
            RootBone = bones[0],
            LocalBounds = new Bounds(new Vector3(0, 1, 0), new Vector3(2, 3, 2)),
        };
        new Node("Costume").With(bones).With(new Node("Look", look));
        return look;
    }
}
