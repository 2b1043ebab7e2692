using static Pastime.Theme.Widgets;

namespace Pastime.Theme;

/// <summary>A balloon blown up by a blend shape while the finger holds the pump, and a springy tree that a drag bends.</summary>
internal static class ShapesAndBones
{
    private const float Inflating = 45, Deflating = 15, Push = 0.35f;

    public static Node Page()
    {
        var balloon = Shapes.Sphere(0.6f);
        balloon.BlendShapes =
        [
            BlendShape.Moving("Round", balloon, point => point * 2.2f + new Vector3(0, 0.8f, 0)),
            BlendShape.Moving("Long", balloon, point => point * new Vector3(1.3f, 3, 1.3f) + new Vector3(0, 1.3f, 0)),
        ];
        var bones = Enumerable.Range(0, 5).Select(i => new Node($"Bone{i}").With(
            new Node("Needles", new MeshRenderer(Shapes.Cone(1.5f - i * 0.25f, 1.4f), Palette.Green.Darker(i * 0.05f))).At(0, -0.2f)))
            .ToArray();
        var tip = new Node("Tip").With(new Node("Star", new MeshRenderer(Shapes.Sphere(0.28f), Palette.Amber)));
        var tree = new BoneChain([.. bones, tip]) { Stiffness = 30, Damping = 2.5f };
        var world = new Node("Garden").With(
            new Node("Balloon", new MeshRenderer(balloon, new Material(Palette.Pink) { Gloss = 0.7f }), new BlendShapes(), new Pump())
                .At(-1.9f, 1.8f),
            new Node("Pump", new MeshRenderer(Shapes.Cylinder(0.35f, 1.2f, bevel: 0.06f), Palette.Slate)).At(-1.9f, 0.6f),
            Tree(tree, bones, tip).At(1.9f, 0),
            Stage.ShadowGround());
        var camera = Stage.Deep(Backdrops.Meadow, from: new Vector3(0, 5, -17), lookAt: new Vector3(0, 2.8f, 0), fieldOfView: 40);
        return DrawingGallery.Page("ShapesAndBones", camera, world.With(new Node("Wind", new Wind(tree))), "Blend shapes and bones",
            HintPill("Hint", "Hold the left half to blow; drag the right half to bend the tree").BottomCenter(190));
    }

    /// <summary>Cones on a chain of five bones, each hung on the one below, with a star at the top.</summary>
    private static Node Tree(BoneChain chain, Node[] bones, Node tip)
    {
        for (var i = 1; i < bones.Length; i++)
            bones[i - 1].With(bones[i].At(0, 1));
        bones[^1].With(tip.At(0, 0.55f));
        return new Node("Tree", chain).With(bones[0].At(0, 0.4f));
    }

    /// <summary>Fills the balloon while the left half of the screen is held and lets it go down slowly, round at first, then long.</summary>
    private sealed class Pump : Component
    {
        private float air;

        protected override void OnUpdate()
        {
            var pumping = Input.PointerHeld && Input.PointerPosition.X < Screen.Width / 2;
            air = Math.Clamp(air + (pumping ? Inflating : -Deflating) * Time.Delta, 0, 2 * BlendShapes.Full);
            var shapes = Node.Get<BlendShapes>();
            (shapes[0], shapes[1]) = (air, air - BlendShapes.Full);
            if (air >= 2 * BlendShapes.Full)
                air = 0;
        }
    }

    /// <summary>A drag on the right half pushes the tree's bones the way the finger moves.</summary>
    private sealed class Wind(BoneChain tree) : Component
    {
        protected override void OnUpdate() => tree.Force = Input.PointerHeld && Input.PointerPosition.X >= Screen.Width / 2
            ? new Vector3(Input.PointerDelta.X, Input.PointerDelta.Y, 0) * Push
            : default;
    }
}
