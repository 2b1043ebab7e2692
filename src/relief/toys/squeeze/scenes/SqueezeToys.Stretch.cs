using Pastime.Relief.Shell.Touch;
using static Pastime.Theme.Widgets;

namespace Pastime.Relief.Toys.Squeeze;

internal static partial class SqueezeToys
{
    /// <summary>The view is half as tall as the other toys', so that the ball, made to the pull's distances, is big on the screen.</summary>
    private const float StretchView = 4.8f;

    private const float StretchRadius = 0.75f;

    /// <summary>How far the front of the ball reaches at the full pull, and each end at the full stretch.</summary>
    private const float PullReach = 2.1f, StretchReach = 3;

    private static readonly Backdrop stretchMood = new(Color.Rgb(0xFF9BC4), Color.Rgb(0xFFF0D8), Scenery.Sprinkles);

    private static readonly Layer stretchLayer = "StretchBall";

    private static Node PullBall()
    {
        var mesh = Shapes.Sphere(StretchRadius, sides: 48);
        mesh.BlendShapes =
        [
            BlendShape.Moving("Pulled", mesh, point =>
            {
                var front = MathF.Max(0, (point.Z + StretchRadius) / (2 * StretchRadius));
                var thin = 1 - 0.35f * front * front;
                return new Vector3(point.X * thin, point.Y * thin, point.Z + front * front * PullReach);
            }),
            BlendShape.Moving("Stretched", mesh, point =>
                new Vector3(point.X * 0.72f, point.Y * 0.72f, point.Z * (1 + StretchReach / StretchRadius))),
        ];
        // The face is the material's matcap: it sits upright on the side that looks at the viewer, and bends with the ball.
        var skin = new Material(Color.Rgb(0xFF8FB5)) { Gloss = 0.7f, MatCapCalled = StretchBall.FaceTexture };
        var shapes = new BlendShapes();
        var body = new Body3D { GravityScale = 0, Drag = 0, Frozen = Axes.Z | Axes.TurnX | Axes.TurnY | Axes.TurnZ };
        // The mouse is finger 0 alone: the second finger is always a touch.
        var (first, second) = (new Touchable { indiceTocco = 0 }, new Touchable { indiceTocco = 1, sorgenteInput = Touchable.SorgenteInput.TouchOnly });
        foreach (var touch in (Touchable[])[first, second])
            touch.layerMask = LayerMask.Of(stretchLayer);
        var ball = new Node("Ball", body, new SphereCollider3D(StretchRadius) { Bounce = 0.85f, Friction = 0 }, first, second)
            .OnLayer(stretchLayer)
            .With(new Node("Skin", new MeshRenderer(mesh, skin), shapes));
        var stretch = AudioSource.Looping(SqueezeSounds.Stretch, 0);
        var toy = new StretchBall
        {
            pallaContainer = body,
            centro = Vector3.Zero,
            meshPalla = shapes,
            materiale = skin,
            textureDorme = SqueezeArt.FaceAsleep,
            textureSpaventata = SqueezeArt.FaceScared,
            myAudio = stretch,
            maxVelocita = 20,
            potenzaFrizione = 2,
            distanzaRitorno = 0.4f,
            maxTimerRitorno = 1.2f,
        };
        foreach (var touch in (Touchable[])[first, second])
        {
            touch.onPress.Bind(toy.EntraTocco);
            touch.onKeep.Bind(toy.Deforma);
            touch.onRelease.Bind(toy.EsciTocco);
        }

        return new Node("STRETCHBALL",
            Stage.Flat(stretchMood, size: StretchView),
            Walls(new Vector2(StretchView * Screen.Width / Screen.Height, StretchView)),
            ball,
            new Node("Toy", toy, stretch),
            Ui.Canvas("Canvas", CanvasOrder, HintPill("Hint", "Relief/拉开小球松手弹出去，\n或 Ctrl + 点击用两根手指拉长它", dense: true).BottomCenter(200)));
    }

    /// <summary>Four unseen walls round the view, which a thrown ball bounces off.</summary>
    private static Node Walls(Vector2 half)
    {
        const float thick = 1;
        Node Wall(string name, Vector2 at, Vector2 size) => new Node(name, new BoxCollider3D(size.X, size.Y, 4) { Bounce = 0.85f, Friction = 0 })
            .At(at.X, at.Y, 0);
        return new Node("Walls",
            Wall("Left", new(-half.X - thick / 2, 0), new(thick, half.Y * 2 + 2)),
            Wall("Right", new(half.X + thick / 2, 0), new(thick, half.Y * 2 + 2)),
            Wall("Bottom", new(0, -half.Y - thick / 2), new(half.X * 2 + 2, thick)),
            Wall("Top", new(0, half.Y + thick / 2), new(half.X * 2 + 2, thick)));
    }
}
