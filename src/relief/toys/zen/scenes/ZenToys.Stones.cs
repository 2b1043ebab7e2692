using Pastime.Relief.Shell.Components;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Zen;

// The zen stones.
internal static partial class ZenToys
{
    public const string StoneLayer = "Sasso", SolidStoneLayer = "SassoSolido", LetThrough = "SassoLibero";

    private const float GripRadius = 1.4f;

    /// <summary>The top of the beach that the cairn stands on.</summary>
    private const float Beach = -7.2f;

    private static readonly Backdrop stonesMood = new(Color.Rgb(0x8FB7E0), Color.Rgb(0xFFE6CF), Scenery.Mountains, Color.Rgb(0x8E9FC4));

    private static Node Stones()
    {
        var eye = Stage.Deep(stonesMood, new Vector3(0, 1.5f, -32), new Vector3(0, -0.6f, 0), fieldOfView: 34);
        // No cast shadows, which cost much: each stone lays a soft blot on the beach below it instead.
        var camera = eye.Get<Camera>();
        camera.Lighting = camera.Lighting with { Shadow = Color.Clear };
        var sky = new Node("PosizionePietraCielo").At(0, 5.6f);
        var container = new Node("Sassi");
        var splash = new SpriteRenderer(ZenArt.CairnPicture) { Size = new(4.4f, 4.4f), SortingOrder = LabelOrder };
        var hint = new Node("ScrittaTutorial", new WorldText(Localization.Translate("Relief/拖动石头一块块叠起来，\n按 S 摇一摇把它们震散"), 45, Palette.Ink.WithAlpha(0.85f))
        {
            Box = new(900, 0),
            SortingOrder = LabelOrder,
        }).At(0, Beach - 1.05f, -2.2f).Scaled(0);
        SassiZen? toy = null;
        toy = new SassiZen
        {
            numeroSassi = 10,
            // A stone follows a brisk drag from the sky down to the cairn, even when the finger took it near its edge.
            potenzaDrag = 24,
            potenzaShake = 6,
            pietra = new Template(() => Stone(toy!)),
            containerSassi = container,
            posizionePietraCielo = sky,
            meshSassi = ZenArt.StoneLooks,
            colliderSassi = ZenArt.StoneHulls,
            sassiZenTutorial = splash,
            scrittaTutorial = hint,
        };
        var shake = new ShakeTrigger();
        shake.callbackShake.Bind(toy.Shake, toy);
        var sand = new Material(Color.Rgb(0xF2D7A6)) { Gloss = 0.05f };
        var stop = new Material(Color.White) { Lit = false };
        return new Node("SASSIZEN",
            eye,
            new Node("Spiaggia",
                new Node("Sabbia", new BoxCollider3D(new Vector3(30, 6, 12)) { Friction = 1 },
                    new MeshRenderer(Shapes.Box(30, 6, 12, bevel: 0.3f), sand)).At(0, Beach - 3, 4),
                new Node("Bordo", new MeshRenderer(Shapes.Cylinder(3.4f, 0.25f, bevel: 0.1f, sides: 40).Scaled(1, 1, 0.5f).Painted(Color.Rgb(0xE4C38C)), sand))
                    .At(0, Beach + 0.02f, 0.2f),
                new Node("MuroSinistra", new BoxCollider3D(new Vector3(1, 40, 6))).At(-6, 10),
                new Node("MuroDestra", new BoxCollider3D(new Vector3(1, 40, 6))).At(6, 10),
                new Node("Soffitto", new BoxCollider3D(new Vector3(14, 1, 6))).At(0, 10.5f)),
            sky,
            container,
            new Node("Tutorial", splash).At(0, 0.6f, -3),
            hint,
            new Node("Scuoti", shake),
            new Node("Controller", toy));
    }

    /// <summary>Puts the grips of every stone but the held one on a layer.</summary>
    private static void Grips(SassiZen toy, Layer layer)
    {
        foreach (var other in toy.sassi)
        {
            if (other != toy.pietraPresa)
                other.scriptTocco.Node.Layer = layer;
        }
    }

    /// <summary>A stone of the cairn, held to the plane of the screen and switched off until it comes in.</summary>
    private static Node Stone(SassiZen toy)
    {
        // A stone hangs where it came in until the finger first takes it: taking it makes it fall and be steered.
        var body = new Body3D { Kind = BodyKind.Kinematic, Frozen = Axes.Z | Axes.TurnX | Axes.TurnY, Mass = 1, AngularDrag = 1.5f, Drag = 0.1f };
        var look = new MeshRenderer(ZenArt.StoneLooks[0], new Material(Color.White) { Gloss = 0.35f });
        var hull = new MeshCollider3D(ZenArt.StoneHulls[0]) { Friction = 1, Bounce = 0 };
        // The finger takes a stone by a sphere round it, a little larger than the stone, so that a quick drag stays on it.
        var touch = new Touchable { layerMask = LayerMask.Of(StoneLayer) };
        var grip = new Node("Presa", new SphereCollider3D(GripRadius) { IsTrigger = true }, touch).OnLayer(StoneLayer);
        var stone = new Pietra { myRigid = body, scriptTocco = touch, meshFilter = look, meshCollider = hull };

        // Every stone's touch component hears the finger wherever it is; only the held stone's may steer it. While one is held the
        // others' grips step aside, so that the finger keeps it as it drags it past them.
        touch.onPress.Bind(_ =>
        {
            toy.PrendiPietra(stone);
            Grips(toy, LetThrough);
        }, toy);
        touch.onBeginDrag.Bind(t => Held(() => toy.OnBeginDrag(t)), toy);
        touch.onKeep.Bind(t => Held(() => toy.OnKeep(t)), toy);
        touch.onRelease.Bind(_ => Held(() =>
        {
            toy.LasciaPietra();
            Grips(toy, StoneLayer);
        }), toy);
        // The blot hangs from the stone but keeps level, since the stone turns only about the eye's line.
        var shadow = new Ombra
        {
            layerMask = LayerMask.Of(Layer.Default),
            altezzaDalSuolo = 0.03f,
            rotazione = true,
            dissolviScala = true,
            distanzaDissolviScalaCompleta = 9,
        };
        var blot = new Node("Ombra", shadow, Stage.BlobShadow(2.6f, 1.4f, order: 1).Turned(90, 0, 0));
        var node = new Node("Pietra", body, look, hull, stone, grip, blot).Inactive();
        node.Layer = SolidStoneLayer;
        shadow.parent = node;
        return node;

        void Held(Action act)
        {
            if (toy.pietraPresa == stone)
                act();
        }
    }
}
