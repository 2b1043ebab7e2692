using Pastime.Relief.Shell.Components;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Lawn;

/// <summary>The templates of the lawn mower and the pencil sharpener.</summary>
internal static partial class LawnToys
{
    public const string LawnLayer = "Prato", BladeLayer = "FiloErba";

    private const int CanvasOrder = 10;

    /// <summary>The lawn's corners, and the spacing of its rows and of the blades in a row.</summary>
    private const float LawnLeft = -4, LawnRight = 4, LawnFar = 6.6f, LawnNear = -5.8f, Spacing = 0.2f;

    private static readonly Backdrop gardenMood = new(Color.Rgb(0x7CC4F2), Color.Rgb(0xDDF5D0), Scenery.Hills, Color.Rgb(0x6FBF5E));

    public static void Register(Action<string, Func<Node>> add)
    {
        add("Scene/TAGLIAERBA", Mower);
        add("Scene/MATITA", Sharpener);
    }

    private static Node Mower()
    {
        // No cast shadows, which cost much over a lawn that fills the view: a soft blot seats the mower instead.
        var eye = Stage.Deep(gardenMood, new Vector3(0, 22, -10), new Vector3(0, 0, 1), fieldOfView: 60);
        var camera = eye.Get<Camera>();
        camera.Lighting = camera.Lighting with { Shadow = Color.Clear };

        // The blades show through the lawn's field, not on their own: the camera need not look at them, nor the pointer test them.
        camera.Layers = LayerMask.AllBut(BladeLayer);
        var start = new Node("PosizioneCameraIniziale").At(eye.Position);
        start.Rotation = eye.Rotation;
        var end = new Node("PosizioneCameraFinale").At(0, 13.4f, -9.6f);
        end.LookAt(new Vector3(0, 0, -1.3f));

        // Blades a few pixels wide are not smoothed: their box, the whole lawn, cost the smoothing of every pixel of the view, while
        // the lawn's own stripes and rim are smoothed along their edges alone.
        var blades = new MeshField(LawnArt.Blade, new Material(Color.White) { Gloss = 0, CastsShadow = false, ReceivesShadow = false, SmoothEdges = false });
        var container = new Node("Fili", blades);
        var shades = new Random(11);
        var bladeTemplate = new Template(() =>
        {
            var lean = shades.NextSingle() * 360;
            var shade = 0.82f + 0.3f * shades.NextSingle();
            // A trigger, which only the cutter looks for: as a solid collider each blade joined the solver as scenery (the cutter is
            // a body), so that the lawn's rise moved 2,520 of them there.
            return new Node("Filo", new SphereCollider3D(0.07f) { Offset = new Vector3(0, 0.1f, 0), IsTrigger = true },
                new FiloErba { campo = blades, angolo = lean, altezza = 0.8f + 0.45f * shades.NextSingle(), colore = new Color(shade, shade, shade) })
                .OnLayer(BladeLayer);
        });

        var wheels = new[] { (-0.8f, 0.5f), (0.8f, 0.5f), (-0.8f, -0.55f), (0.8f, -0.55f) }
            .Select((at, index) => new Node($"Ruota{index}", new MeshRenderer(LawnArt.Wheel, Color.White)).At(at.Item1, 0.24f, at.Item2)).ToArray();
        var body = new Node("Tosaerba",
            new MeshRenderer(LawnArt.MowerBody, new Material(Color.White) { Gloss = 0.5f }),
            Stage.BlobShadow(2.4f, 3.2f, order: 1).At(0, 0.05f, -0.3f).Turned(90, 0, 0)).With(wheels).At(0, 0, LawnNear + 0.3f);
        var puff = new Particles
        {
            PlayOnEnable = false,
            Sprite = Specks.Shard,
            Colors = [Color.Rgb(0x5FBF4A), Color.Rgb(0x8FD86A), Color.Rgb(0x3E9A3A)],
            Speed = (1.5f, 4),
            Gravity = 7,
            Drag = 1,
            Life = (0.35f, 0.7f),
            Size = (0.1f, 0.2f),
            Spin = (-600, 600),
            EndScale = 0.4f,
        };
        var engine = AudioSource.Looping(LawnSounds.Engine, volume: 0.2f);
        // Higher than a game's score, so that the words under it lie on the meadow above the lawn's far edge, clear of the grass.
        var counter = Widgets.Score("Counter", Palette.White).At(Anchor.Top, 0, -70);
        var toy = new TagliaErba
        {
            cesoie = new Node("Cesoie"),
            mesh = body,
            damping = 2.5f,
            filo = bladeTemplate,
            containerFili = container,
            angoloAltoSx = new Node("AngoloAltoSx").At(LawnLeft, 0, LawnFar),
            angoloBassoDx = new Node("AngoloBassoDx").At(LawnRight, 0, LawnNear),
            gapTraRighe = Spacing,
            distanzaTraFili = Spacing,
            ruote = wheels,
            particelleErba = puff,
            altoparlante = engine,
            volumeMinimo = 0.2f,
            volumeMassimo = 0.75f,
            scrittaPunti = counter.Get<Label>(),
            intervalloUpdateScritta = 1,
            telecamera = eye,
            posizioneCameraIniziale = start,
            posizioneCameraFinale = end,
        };
        var cutter = toy.cesoie.With(new Body3D { Kind = BodyKind.Kinematic },
            new BoxCollider3D(new Vector3(1.5f, 1, 1.1f)) { IsTrigger = true, Offset = new Vector3(0, 0.3f, 0) },
            new Cesoie { scriptTagliaErba = toy }).At(body.Position);

        var drag = new Touchable { layerMask = LayerMask.Of(LawnLayer) };
        drag.onDrag.Bind(toy.Muovi, toy);
        var mown = new Material(Color.White) { Gloss = 0.05f };
        var groundAt = new Vector3(0, -0.15f, 0.4f);
        // Drawn before the mower, so that the mower's smoothed outline blends with the lawn and not with what lay behind it.
        var ground = new MeshRenderer(LawnArt.Ground, mown) { SortingOrder = -1 };
        eye.Add(new HillsBehindLawn
        {
            downAt = end,
            ground = ground,
            groundOnceDown = new Material(Color.White) { Gloss = 0.05f, SmoothEdges = false },
            groundShapeOnceDown = LawnArt.GroundFromAbove,
        });

        // Until the camera is down the sky and the meadow cover the view.
        camera.Background = camera.Lighting.FacingUp(LawnArt.Meadow);
        eye.Get<Sky>().Ground = Sky.FootOf(new Bounds(LawnArt.Ground.Bounds.Center + groundAt, LawnArt.Ground.Bounds.Size));
        return new Node("TAGLIAERBA",
            eye, start, end,
            new Node("Terra", ground).At(groundAt),
            new Node("Prato", new BoxCollider3D(new Vector3(13, 0.1f, 19)) { IsTrigger = true }, drag).OnLayer(LawnLayer).At(0, -0.05f, 0.4f),
            container, toy.angoloAltoSx, toy.angoloBassoDx,
            body, cutter,
            new Node("Erba", puff),
            new Node("Motore", engine),
            new Node("Controller", toy),
            Ui.Canvas("Canvas", CanvasOrder,
                counter,
                Widgets.Title("Unit", "Relief/米", TypeSize.Body).At(Anchor.Top, 0, -270)
                    .With(new CountCaption { numero = counter.Get<Label>(), singolare = "Relief/一米", plurale = "Relief/米" }),
                Widgets.HintPill("Hint", "Relief/拖动割草机，把草坪割完").BottomCenter(80),
                Widgets.Button("Ricresci", "Relief/让草长回来", Palette.Green, toy.ResetPrato, Icons.Replay).At(Anchor.Bottom, 0, 235)));
    }
}
