using Pastime.Relief.Shell.Components;
using static Pastime.Theme.Widgets;

namespace Pastime.Relief.Toys.Squeeze;

/// <summary>The templates of the soft balls that are squeezed, pulled and bounced.</summary>
internal static partial class SqueezeToys
{
    private const int CanvasOrder = 10;
    private const float StressRadius = 1.7f;

    private static readonly Backdrop stressMood = new(Color.Rgb(0x4ACBB7), Color.Rgb(0xE6FBF3), Scenery.Bubbles);

    private static readonly Color[] ballColours = [Palette.Coral, Palette.Amber, Palette.Pink, Palette.Violet, Palette.Blue, Palette.Green];

    /// <summary>The stress ball's shape, made once; each ball dents a copy of its own.</summary>
    private static Mesh StressShape => field ??= Shapes.Sphere(StressRadius, sides: 64);

    public static void Register(Action<string, Func<Node>> add)
    {
        add("Scene/STRESSBALL", SqueezeBall);
        add("Scene/STRETCHBALL", PullBall);
        add("Scene/GOMMOSE", GummyJar);
        add("Scene/PUFFER", PufferOnAString);
    }

    private static Node SqueezeBall()
    {
        // A soft blot under it stands for its shadow: a cast shadow over the whole floor costs more than the toy is worth.
        var foam = new Material(Palette.Coral) { Gloss = 0.55f, CastsShadow = false, ReceivesShadow = false };
        return new Node("STRESSBALL",
            Stage.Deep(stressMood, from: new Vector3(0, 2.2f, -10), lookAt: new Vector3(0, -0.3f, 0), fieldOfView: 40),
            Stage.BlobShadow(StressRadius * 2.4f, StressRadius * 1.6f).Turned(90, 0, 0).At(0.2f, -StressRadius - 0.02f, 0.3f),
            new Node("Ball",
                new MeshRenderer(StressShape, foam),
                new SphereCollider3D(StressRadius),
                new MeshDeformer { springForce = 20, damping = 5 }),
            new Node("Toy",
                new StressBall { colori = ballColours, materiale = foam },
                new MeshDeformerInput { force = 10, forceOffset = 0.1f, audioClippo = SqueezeSounds.Squish }),
            Ui.Canvas("Canvas", CanvasOrder, HintPill("Hint", "Relief/按住小球捏一捏，松手它会弹回来", dense: true).BottomCenter(200)));
    }
}
