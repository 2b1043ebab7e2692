using Pastime.Relief.Shell.Components;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Pump;

/// <summary>The templates of the pump toys: the balloon pump, the toothpaste tube and the potter's wheel.</summary>
internal static class PumpToys
{
    private const int LabelOrder = 10;

    /// <summary>Paste a second out of a held section of the tube: a section empties in under two seconds.</summary>
    private const float SqueezeSpeed = 60;

    /// <summary>
    /// The clay gives about a third as far as the finger travels outwards or inwards, and follows it up and down, in this world where
    /// the lump is two units wide.
    /// </summary>
    private const float ClayGiving = 1500, ClayLifting = 60, WheelTurning = 140;

    /// <summary>How far down the clay starts, so that it can be pushed down or drawn up.</summary>
    private const float ClayStart = -0.8f;

    private static readonly Material castOnly = new(Color.White) { CasterOnly = true };

    private static readonly Backdrop balloonMood = new(Color.Rgb(0x7CC8FF), Color.Rgb(0xFFF1D6), Scenery.Clouds);
    private static readonly Backdrop studioMood = new(Color.Rgb(0xF2A477), Color.Rgb(0xFFF3E2), Scenery.Clouds);
    private static readonly Color benchWood = Color.Rgb(0xC9966B);
    private const float BenchBevel = 0.1f;
    private static readonly Backdrop bathroomMood = new(Color.Rgb(0x5FD3C8), Color.Rgb(0xE9FBF6), Scenery.Bubbles);

    /// <summary>Balloon colours; the last is kept in the list but never blown up.</summary>
    private static readonly Color[] balloonColours =
        [Palette.Coral, Palette.Amber, Palette.Green, Palette.Teal, Palette.Blue, Palette.Violet, Palette.Pink, Palette.Slate];

    public static void Register(Action<string, Func<Node>> add)
    {
        add("Scene/BALLOONS", BalloonPump);
        add("Scene/TOOTHPASTE", ToothpasteTube);
        add("Scene/POTTERY", PotteryWheel);
    }

    private static Node BalloonPump()
    {
        var counter = Label("0", 75);
        var pump = new BlendShapes();
        var balloon = new BlendShapes();
        var pop = new Particles
        {
            PlayOnEnable = false,
            Burst = 26,
            Sprite = Specks.Shard,
            Colors = [Color.White, Color.White.Darker(0.15f)],
            Speed = (3, 7.5f),
            Drag = 1.2f,
            Gravity = 7,
            Life = (0.6f, 1.1f),
            Size = (0.25f, 0.5f),
            Spin = (-400, 400),
            Tumble = (-500, 500),
            EndScale = 0.6f,
        };
        var puff = new Particles
        {
            PlayOnEnable = false,
            Burst = 6,
            Sprite = Specks.Puff,
            Color = Color.White.WithAlpha(0.45f),
            Speed = (1.5f, 3),
            Drag = 2.5f,
            Life = (0.3f, 0.55f),
            Size = (0.8f, 1.4f),
            EndScale = 1.8f,
        };
        var balloons = new Balloons
        {
            meshPompa = pump,
            meshPalloncino = balloon,
            colori = balloonColours,
            particelle = pop,
            suonoPompa = PumpSounds.PumpStroke,
            suonoEsplosione = PumpSounds.BalloonBurst,
            scrittaPunti = counter,
        };
        var touch = new Touchable { layerMask = LayerMask.All };
        touch.onPress.Bind(_ => balloons.ToccaPompa());
        touch.onRelease.Bind(_ => balloons.LasciaPompa());

        var nozzle = new Vector3(-1.05f, 1.25f, 0);
        var pumpAt = new Vector3(1.55f, 0, 0);
        var hose = new LineRenderer(0.16f) { Color = Palette.Ink.Lighter(0.2f) };
        hose.SetPoints([.. Enumerable.Range(0, 13).Select(i => Hose(pumpAt + new Vector3(-0.48f, 0.3f, 0), nozzle + new Vector3(0.12f, -0.85f, 0), i / 12f))]);
        // The table hides the band of sky between its front and its far edge.
        var (tableAt, tableSize) = (new Vector3(0, -0.2f, 0.6f), new Vector3(7.4f, 0.4f, 3.2f));
        var camera = Stage.Deep(balloonMood, from: new Vector3(0, 3.5f, -13), lookAt: new Vector3(0, 3.2f, 0), fieldOfView: 42);
        camera.Get<Sky>().Ground = Sky.SlopeOf(new Bounds(tableAt, tableSize).Grow(-0.15f));
        var world = new Node("World",
            new Node("Table", new MeshRenderer(Shapes.Box(tableSize.X, tableSize.Y, tableSize.Z, bevel: 0.12f), Stage.Level) { Color = Color.Rgb(0xF3D9B8) })
                .At(tableAt),
            new Node("Stand", new MeshRenderer(Shapes.Combine(
                    Shapes.Cylinder(0.55f, 0.14f, bevel: 0.05f, sides: 24).Painted(Palette.Slate).At(0, 0.07f),
                    Shapes.Cylinder(0.11f, 1.0f, sides: 12).Painted(Palette.Mist).At(0, 0.64f),
                    Shapes.Cone(0.2f, 0.2f, topRadius: 0.1f, sides: 16).Painted(Palette.Ink.Lighter(0.25f)).At(0, 1.1f)),
                new Material(Color.White) { Gloss = 0.4f })).At(nozzle.X, 0, 0),
            new Node("Hose", hose),
            new Node("Pump", new MeshRenderer(PumpMeshes.Pump, new Material(Color.White) { Gloss = 0.5f }), pump,
                new BoxCollider3D(new Vector3(1.9f, 3.9f, 1.2f)) { Offset = new(0, 1.9f, 0) }, touch).At(pumpAt),
            new Node("Balloon", new MeshRenderer(PumpMeshes.Balloon, new Material(Color.White) { Gloss = 0.85f }), balloon).At(nozzle),
            new Node("Pop", pop, new Node("Puff", puff)).At(nozzle + new Vector3(0, 1.9f, -0.3f)),
            new Node("Counter", counter).At(0, 6.9f, 0),
            new Node("Caption", Label("Relief/个气球吹爆了", 36),
                new CountCaption { numero = counter, singolare = "Relief/一个气球吹爆了", plurale = "Relief/个气球吹爆了" }).At(0, 6.25f, 0),
            new Node("Hint", Hint("Relief/按住打气筒，把气球吹爆")).At(0, -0.75f, -1.1f),
            new Node("Balloons", balloons));
        return new Node("BALLOONS", camera, world);
    }

    private static Node ToothpasteTube()
    {
        var tube = new BlendShapes();
        var paste = new Material(Color.White) { Gloss = 0.6f, CutoffCalled = Toothpaste.PasteCutoff };
        var shadow = new Material(Palette.Ink.WithAlpha(0.22f)) { Lit = false, CastsShadow = false, CutoffCalled = Toothpaste.ShadowCutoff };
        var camera = Stage.Deep(bathroomMood, from: new Vector3(0, 3.2f, -16.5f), lookAt: new Vector3(0, 1.3f, 0), fieldOfView: 42);
        var toothpaste = new Toothpaste
        {
            mesh = tube,
            settori = [.. Enumerable.Repeat(BlendShapes.Full, TubeMeshes.Sections)],
            velocitaSgonfio = SqueezeSpeed,
            materialeDentifricio = paste,
            materialeOmbra = shadow,
            telecamera = camera,
            suoni = PumpSounds.Squeezes,
        };
        var sections = Enumerable.Range(0, TubeMeshes.Sections).Select(section =>
        {
            var touch = new Touchable { layerMask = LayerMask.All };
            // The tube sounds while paste moves under the finger, and is silent over a section already squeezed flat.
            touch.onKeep.Bind(tocco =>
            {
                if (!tocco.isOnGameObject)
                    return;
                var before = toothpaste.settori[section];
                toothpaste.PremiTubo(section);
                if (toothpaste.settori[section] < before)
                    toothpaste.Suona();
            });
            return new Node($"Section{section}", new BoxCollider3D(new Vector3(2.1f, TubeMeshes.SectionHeight, 1.4f)), touch)
                .At(0, TubeMeshes.BodyTop - (section + 0.5f) * TubeMeshes.SectionHeight);
        });
        // The nozzle stands over the brush's bristles, a little right of the middle, with the handle running off to the left.
        const float nozzleX = 0.23f, nozzleY = 0.6f;

        // The counter hides the band of sky between its front and its far edge.
        var (counterAt, counterSize) = (new Vector3(0, TubeMeshes.Bristles - 0.91f + nozzleY, 1.2f), new Vector3(44, 0.5f, 4));
        camera.Get<Sky>().Ground = Sky.SlopeOf(new Bounds(counterAt, counterSize).Grow(-0.13f));
        var world = new Node("World",
            new Node("Counter", new MeshRenderer(Shapes.Box(counterSize.X, counterSize.Y, counterSize.Z, bevel: 0.1f), Stage.Level) { Color = Color.Rgb(0xF7F1EA) })
                .At(counterAt),
            new Node("Tube", new MeshRenderer(TubeMeshes.Tube, new Material(Color.White) { Gloss = 0.55f }), tube,
                new Node("Crimp", new MeshRenderer(TubeMeshes.Crimp, new Material(Color.White) { Gloss = 0.4f })))
                .With([.. sections]).At(nozzleX, nozzleY),
            new Node("Paste", new MeshRenderer(TubeMeshes.Ribbon, paste)).At(nozzleX, nozzleY),
            new Node("PasteShadow", new MeshRenderer(TubeMeshes.RibbonShadow, shadow)).At(nozzleX, nozzleY, -0.001f),
            new Node("Brush", new MeshRenderer(TubeMeshes.Brush, new Material(Color.White) { Gloss = 0.45f })).At(nozzleX, nozzleY),
            new Node("Cap", new MeshRenderer(Shapes.Cylinder(0.34f, 0.5f, bevel: 0.06f, sides: 20), Palette.Teal.Darker(0.1f)))
                .At(2.6f, TubeMeshes.Bristles - 0.66f + nozzleY + 0.34f, -0.5f).Turned(0, 30, 90),
            new Node("Hint", Hint("Relief/从管尾向管口挤压牙膏管")).At(0, -2.3f, -2.6f),
            new Node("Toothpaste", toothpaste));
        return new Node("TOOTHPASTE", camera, world);
    }

    private static Node PotteryWheel()
    {
        // The clay is round, so its shadow is the same however far it has turned: the shadow is cast by a copy that moves up and
        // down with it but does not turn, and the shadow map need not be drawn again while the clay keeps its shape.
        var shapes = new BlendShapes();
        var shown = new MeshRenderer(ClayMeshes.Pot, new Material(Color.White) { Gloss = 0.45f, CastsShadow = false });
        var vase = new Node("Vase", shown, shapes);
        var caster = new MeshRenderer(ClayMeshes.Pot, castOnly);
        var clay = new Node("Clay", vase, new Node("Shadow", caster, new SameShape(shown, caster))).At(0, ClayStart);
        var rings = Enumerable.Range(0, ClayMeshes.Rings)
            .Select(ring => new Node($"Ring{ring}", new CylinderCollider3D(ClayMeshes.Radius, ClayMeshes.RingHeight / 3))
                .At(0, ClayMeshes.RingMiddle(ring)).Scaled(1.25f, 3, 1.25f))
            .ToArray();
        var holder = new Node("Rings", rings).At(0, ClayStart);
        var pottery = new Pottery
        {
            vaso = vase,
            velocitaRotazione = WheelTurning,
            meshVaso = clay,
            containerCollider = holder,
            mesh = shapes,
            colliders = rings,
            dampingDeformazione = ClayGiving,
            modificatoreSuGiu = ClayLifting,
        };
        foreach (var ring in rings)
        {
            var touch = new Touchable { layerMask = LayerMask.All };
            touch.onPress.Bind(pottery.Toccato);
            touch.onKeep.Bind(pottery.Premuto);
            touch.onRelease.Bind(pottery.Lasciato);
            ring.Add(touch);
        }

        // The bench's top fills the view from its far edge down to its front and shows one flat colour there, so it is the colour
        // that the view is cleared to, with a ground on it that shows the shadows: only its front is drawn. The sky is not drawn
        // below the far edge.
        var (benchAt, benchSize) = (new Vector3(0, -2.3f, 1.5f), new Vector3(14, 2.2f, 6));
        var camera = Stage.Deep(studioMood, from: new Vector3(0, 4.8f, -12.5f), lookAt: new Vector3(0, 1.5f, 0), fieldOfView: 42);
        var eye = camera.Get<Camera>();
        eye.Background = eye.Lighting.FacingUp(benchWood);
        camera.Get<Sky>().Ground = Sky.SlopeOf(new Bounds(benchAt, benchSize));
        var world = new Node("World",
            new Node("Wheel", new MeshRenderer(ClayMeshes.Wheel(), new Material(Color.White) { Gloss = 0.3f }),
                new CylinderCollider3D(2.4f, 1.2f) { Offset = new(0, -0.6f, 0) }),
            new Node("Bench", new MeshRenderer(BenchFront(benchSize), Stage.Level) { Color = benchWood }, new BoxCollider3D(benchSize)).At(benchAt),
            Stage.ShadowGround(Outlines.Rectangle(benchSize.X - 2 * BenchBevel, benchSize.Z - 2 * BenchBevel), benchAt.Y + benchSize.Y / 2)
                .At(0, benchAt.Y + benchSize.Y / 2, benchAt.Z),
            clay, holder,
            new Node("Pottery", pottery));
        // The wheel shades the bench where a hint would stand, so the hint lies on the dense pill at the foot of the screen.
        return new Node("POTTERY", camera, world,
            Ui.Canvas("Canvas", LabelOrder, Widgets.HintPill("Hint", "Relief/在转动的陶土上拖动：\n向外拉宽，向内收窄，上下推移", dense: true).BottomCenter(50)));
    }

    /// <summary>The faces of the bench that face the viewer, with the bevels round them.</summary>
    private static Mesh BenchFront(Vector3 size)
    {
        var box = Shapes.Box(size.X, size.Y, size.Z, bevel: BenchBevel).FacingApart(-Vector3.UnitZ, 80);
        return new Mesh(box.Vertices, box.Triangles[..box.Part(0).Count]) { Normals = box.Normals, Colors = box.Colors, Uvs = box.Uvs };
    }

    /// <summary>Keeps a renderer on the mesh that another shows, as it is shaped.</summary>
    private sealed class SameShape(MeshRenderer shown, MeshRenderer follower) : Component
    {
        protected override void OnLateUpdate() => follower.Mesh = shown.Mesh;
    }

    /// <summary>A hose that sags along the table between two points.</summary>
    private static Vector3 Hose(Vector3 from, Vector3 to, float t) =>
        Vector3.Lerp(from, to, t) + new Vector3(0, -0.35f * MathF.Sin(MathF.PI * t), -0.5f * MathF.Sin(MathF.PI * t));

    // Hints sit on the pale part of the backdrop, so they are written in ink rather than white.
    private static WorldText Hint(string text) =>
        new(Localization.Translate(text), 26, Palette.Ink.WithAlpha(0.85f)) { Box = new(430, 0), SortingOrder = LabelOrder };

    private static WorldText Label(string text, float size) =>
        new(Localization.Translate(text), size, Color.White) { Outline = new(Palette.Ink.WithAlpha(0.45f), 4), SortingOrder = LabelOrder };
}
