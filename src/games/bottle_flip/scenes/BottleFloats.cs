namespace Pastime.BottleFlip;

/// <summary>
/// The living room's pool floats. All of them stand on one rig, a ring lying on the floor with a neck and a head that bob on the water; each float's
/// look (a flamingo, a swan) is a model of its own on bones of the same names, which the rig puts on when it starts.
/// </summary>
internal static class BottleFloats
{
    public enum Kind { Flamingo, Swan }

    /// <summary>Where the rig's bones stand as built: the ring, the foot of the neck on the ring, the head at its top.</summary>
    private static readonly Vector3 RingAt = new(0, 0.12f, 0), NeckAt = new(0.3f, 0.2f, 0), HeadAt = new(0.36f, 0.66f, 0);

    private const float BobTime = 2.4f;

    private static readonly Color Pink = Color.Rgb(0xF48FB1), Rose = Color.Rgb(0xEC6F9C), Ink = Color.Rgb(0x2B2B2B);
    private static readonly Color Snow = Color.Rgb(0xFAFAF7), Beak = Color.Rgb(0xF57C00);

    /// <summary>The box round every pose of a float, in its ring's space.</summary>
    private static readonly Bounds Reach = new(new Vector3(0.05f, 0.2f, 0), new Vector3(1.2f, 1, 1));

    private static readonly Material Vinyl = new(Color.White) { Gloss = 0.6f };

    private static readonly Mesh FlamingoMesh = Fitted(Shapes.Combine(
        Shapes.Torus(0.32f, 0.12f).Painted(Pink).At(RingAt).Rigged(0),
        Neck(Pink),
        Shapes.Sphere(0.09f).Painted(Pink).At(HeadAt + new Vector3(0, 0.04f, 0)).Rigged(2),
        Shapes.Cone(0.04f, 0.1f).Turned(0, 0, -90).Painted(Ink).At(HeadAt + new Vector3(0.1f, 0.02f, 0)).Rigged(2),
        Shapes.Sphere(0.018f).Painted(Ink).At(HeadAt + new Vector3(0.03f, 0.07f, -0.08f)).Rigged(2)));

    private static readonly Mesh SwanMesh = Fitted(Shapes.Combine(
        Shapes.Torus(0.32f, 0.12f).Painted(Snow).At(RingAt).Rigged(0),
        Shapes.Sphere(0.2f).Scaled(1.3f, 0.55f, 0.5f).Painted(Snow).At(RingAt + new Vector3(-0.08f, 0.1f, -0.3f)).Rigged(0),
        Shapes.Sphere(0.2f).Scaled(1.3f, 0.55f, 0.5f).Painted(Snow).At(RingAt + new Vector3(-0.08f, 0.1f, 0.3f)).Rigged(0),
        Neck(Snow),
        Shapes.Sphere(0.1f).Painted(Snow).At(HeadAt + new Vector3(0, 0.04f, 0)).Rigged(2),
        Shapes.Cone(0.045f, 0.12f).Turned(0, 0, -90).Painted(Beak).At(HeadAt + new Vector3(0.1f, 0.03f, 0)).Rigged(2),
        Shapes.Sphere(0.03f).Painted(Ink).At(HeadAt + new Vector3(0.09f, 0.07f, 0)).Rigged(2),
        Shapes.Sphere(0.018f).Painted(Ink).At(HeadAt + new Vector3(0.03f, 0.08f, -0.09f)).Rigged(2)));

    /// <summary>A float that kicks the bottle on when the bottle comes into it, in the look of its kind.</summary>
    public static Node Float(Kind kind, float x)
    {
        var (rig, bones) = Rig(kind.ToString());
        var dest = new SkinnedMeshRenderer();
        rig.With(new BoxCollider3D(0.9f, 0.7f, 0.6f) { IsTrigger = true, Offset = new(0, 0.35f, 0) }, new Flamingo(), Bobbing())
            .With(new Node("Float", dest));
        rig.Add(new ChangeSkinnedMeshRenderer { src = Look(kind), dest = dest });
        return rig.At(x, 0, 0);
    }

    /// <summary>A float's look: its own model, which is never shown, on bones named as the rig's.</summary>
    private static SkinnedMeshRenderer Look(Kind kind)
    {
        var (model, bones) = Rig($"{kind}Look");
        var look = new SkinnedMeshRenderer
        {
            SharedMesh = kind == Kind.Swan ? SwanMesh : FlamingoMesh,
            SharedMaterials = [Vinyl],
            Bones = bones,
            RootBone = bones[0],
            LocalBounds = Reach,
        };
        model.With(new Node("Look", look));
        return look;
    }

    private static (Node Model, Node[] Bones) Rig(string name)
    {
        var (ring, neck, head) = (new Node("Ring").At(RingAt), new Node("Neck").At(NeckAt - RingAt), new Node("Head").At(HeadAt - NeckAt));
        return (new Node(name).With(ring.With(neck.With(head))), [ring, neck, head]);
    }

    /// <summary>A neck that leans forward from the ring to the head, in rings enough to bend smoothly.</summary>
    private static Mesh Neck(Color color)
    {
        var length = Vector3.Distance(NeckAt, HeadAt);
        var profile = Enumerable.Range(0, 7).Select(i => new Vector2(0.055f - 0.012f * i / 6, length * i / 6)).ToArray();
        var lean = MathF.Atan2(HeadAt.X - NeckAt.X, HeadAt.Y - NeckAt.Y) * 180 / MathF.PI;
        return Shapes.Turned(profile, 14).Turned(0, 0, -lean).Painted(color).At(NeckAt).Rigged(1, NeckAt.Y, HeadAt.Y);
    }

    /// <summary>Gives a mesh laid out on the rig as built the bind poses of the rig's bones.</summary>
    private static Mesh Fitted(Mesh mesh)
    {
        var (model, bones) = Rig("Fitting");
        var space = new Node("Look");
        model.With(space);
        mesh.BindPoses = SkinnedMeshRenderer.BindPosesOf(space, bones);
        return mesh;
    }

    /// <summary>Floating on still water: the ring rises and falls, the neck sways and the head nods against it.</summary>
    private static Animator Bobbing()
    {
        var bob = new Clip("Bob").Looping()
            .On("Ring").ShiftY((0, 0), (BobTime / 2, 0.025f), (BobTime, 0))
            .On("Neck").Turn((0, -5), (BobTime / 2, 6), (BobTime, -5))
            .On("Head").Turn((0, 8), (BobTime / 2, -9), (BobTime, 8));
        return new Animator(bob).StartIn("Bob");
    }
}
