using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

/// <summary>
/// A skinned mesh: an inflatable tube dancer, one mesh on a chain of five bones, swaying to a looping clip that turns the bones,
/// and bowing when tapped. The mesh is shared by the two dancers; each bends it by bones of its own.
/// </summary>
internal static class TubeDancer
{
    private const float Radius = 0.42f, Height = 4.2f, Joint = 0.8f;
    private const float Beat = 1.4f, Lag = 0.12f;
    private const int BoneCount = 5, Samples = 8;

    public static Node Page()
    {
        var mesh = Tube();
        var world = new Node("Lot").With(
            Dancer("Dancer", mesh, Palette.Coral, delay: 0).At(-1.6f, 0),
            Dancer("Second dancer", mesh, Palette.Teal, delay: 0.45f).At(1.8f, 0, 1.2f),
            Stage.ShadowGround());
        var camera = Stage.Deep(Backdrops.Meadow, from: new Vector3(0, 3.5f, -14), lookAt: new Vector3(0, 2.3f, 0), fieldOfView: 40);
        return DrawingGallery.Page("Skins", camera, world.With(new Node("Bows", new Bows())), "Skinned meshes",
            HintPill("Hint", "Tap to make the dancers bow").BottomCenter(190));
    }

    /// <summary>A tall tube with a round top and a face, weighted to bones every <see cref="Joint"/> up.</summary>
    private static Mesh Tube()
    {
        var profile = new List<Vector2> { new(0, 0) };
        for (var y = 0f; y < Height - Radius; y += 0.2f)
            profile.Add(new Vector2(Radius * (1 + 0.12f * MathF.Sin(y * 2.4f)), y));
        for (var angle = 0; angle <= 90; angle += 15)
            profile.Add(new Vector2(Radius * MathF.Cos(angle * MathF.PI / 180), Height - Radius + Radius * MathF.Sin(angle * MathF.PI / 180)));
        var eye = Shapes.Sphere(0.09f).Painted(Palette.Ink);
        var tube = Shapes.Combine(
            Shapes.Turned([.. profile], 20).Painted(Color.White),
            eye.At(-0.16f, 3.7f, -0.38f), eye.At(0.16f, 3.7f, -0.38f),
            Shapes.Torus(0.12f, 0.03f).Turned(90, 0, 0).Painted(Palette.Ink).At(0, 3.42f, -0.41f));
        return tube.Rigged(0, [.. Enumerable.Range(0, BoneCount).Select(i => i * Joint)]);
    }

    /// <summary>The bones stand one on the other; the clips turn them, each later up the tube, so that a wave runs up it.</summary>
    private static Node Dancer(string name, Mesh mesh, Color body, float delay)
    {
        var bones = Enumerable.Range(0, BoneCount).Select(i => new Node($"Bone{i}").At(0, i == 0 ? 0 : Joint)).ToArray();
        for (var i = 1; i < bones.Length; i++)
            bones[i - 1].With(bones[i]);
        var skin = new SkinnedMeshRenderer
        {
            SharedMesh = mesh,
            Bones = bones,
            RootBone = bones[0],
            LocalBounds = new Bounds(new Vector3(0, Height / 2, 0), new Vector3(Height + 1, Height + 1, Height + 1)),
            Material = new Material(body) { Gloss = 0.6f },
        };
        var dance = new Clip("Dance").Looping();
        var bow = new Clip("Bow");
        for (var i = 1; i < BoneCount; i++)
        {
            var (swing, lag) = (8f + 4 * i, delay + Lag * i);
            dance.On($"Bone{i}").Turn([.. Enumerable.Range(0, Samples + 1).Select(k => Sway(k * Beat / Samples, swing, lag))]);
            bow.On($"Bone{i}").TurnX((0, 0), (0.35f + 0.05f * i, -24), (1.1f, 0));
        }

        var model = new Node(name, new Animator(dance, bow).StartIn("Dance").OnTrigger("Bow", to: "Bow").After("Bow", "Dance"))
            .With(bones[0], new Node("Skin", skin));
        if (mesh.BindPoses.Length == 0)
            mesh.BindPoses = SkinnedMeshRenderer.BindPosesOf(skin.Node, bones);
        return model;
    }

    /// <summary>A sway of one beat, a little later up the tube than below.</summary>
    private static KeyFrame<float> Sway(float time, float swing, float lag) =>
        new(time, swing * MathF.Cos(2 * MathF.PI * (time - lag) / Beat));

    /// <summary>A tap anywhere on the lot bows both dancers.</summary>
    private sealed class Bows : Component
    {
        protected override void OnUpdate()
        {
            if (!Input.PointerPressed)
                return;
            foreach (var animator in Node.Parent!.AllInChildren<Animator>())
                animator.Trigger("Bow");
        }
    }
}
