using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Components;
using Pastime.Relief.Shell.Touch;

namespace Pastime.Relief.Toys.Aim;

/// <summary>The templates of the aim-and-launch toys: the darts and the minigolf.</summary>
internal static class AimToys
{
    private const int CanvasOrder = 10;
    private const string DartLayer = "Freccetta";
    private const string GolfTouchLayer = "ToccoGolf";
    private const string HoleLayer = "Buca";

    private static readonly Backdrop golfMood = new(Color.Rgb(0x7FD3F5), Color.Rgb(0xE9FBFF), Scenery.Hills, Color.Rgb(0x5DBB72));

    /// <summary>The board's middle; the bull's-eye of the throws' rules is round it.</summary>
    private static readonly Vector3 boardMiddle = new(0, 2.135f, -2);

    /// <summary>From the board's middle to the edge that a throw reaches, on each side.</summary>
    private const float BoardReach = 2.0f;

    /// <summary>The hole's places round the course, in order.</summary>
    private static readonly Vector3[] holePlaces =
        [new(0, 0, 6.2f), new(-2.5f, 0, 3.4f), new(2.6f, 0, 1.2f), new(-2.3f, 0, 7.4f), new(2.4f, 0, 6.6f), new(0.4f, 0, 2.6f)];

    public static void Register(Action<string, Func<Node>> add)
    {
        add("Scene/FRECCETTE", Darts);
        add("Scene/MINIGOLF", Golf);
    }

    private static Node Darts()
    {
        // The camera stands 12 units before the plane z = 0 and looks straight along z, as the throw's mirrored points expect.
        // No sky: the wall fills the view.
        var camera = Stage.Deep(null, from: new Vector3(0, 1, -12), lookAt: new Vector3(0, 1, 0), fieldOfView: 60);
        var start = new Vector3(0, 0.2f, -7);
        var trail = new TrailRenderer(0.1f, life: 0.22f) { EndWidth = 0, Gradient = Gradient.FadeOut(), Color = Color.White.WithAlpha(0.8f), Enabled = false };
        var shadow = new Node("Ombra", new SpriteRenderer(AimArt.DartShadow) { Size = new(0.14f, 0.62f), SortingOrder = 1 }).At(0.05f, -0.33f, -0.02f).Inactive();
        var steel = new Material(Color.White) { Gloss = 0.7f };
        var dart = new Node("Freccetta", new MeshRenderer(AimArt.Dart, steel), new Node("Coda", trail).At(0, 0, -1.05f), shadow)
            .At(start).Scaled(1.15f);
        dart.LookAt(new Vector3(0, 3.2f, -2));

        // The throw starts on the hand's dart, where the dart waits; while the last one sticks in the board, the next waits there.
        var grip = new Node("Presa", new BoxCollider3D(0.8f, 0.8f, 1.8f) { IsTrigger = true, Offset = new Vector3(0, 0, -0.6f) })
            .OnLayer(DartLayer).At(start).Scaled(1.15f);
        grip.Rotation = dart.Rotation;
        var next = new Node("Prossima", new MeshRenderer(AimArt.Dart, steel)).At(start).Scaled(1.15f).Inactive();
        next.Rotation = dart.Rotation;
        Node Marker(string name, float x, float y) => new Node(name).At(boardMiddle + new Vector3(x, y, 0));
        var (left, right, top, bottom) = (Marker("Sinistra", -BoardReach, 0), Marker("Destra", BoardReach, 0), Marker("Sopra", 0, BoardReach), Marker("Sotto", 0, -BoardReach));
        var aim = new Node("Target").At(boardMiddle);
        var darts = new Freccette
        {
            freccetta = dart,
            scia = trail,
            ombra = shadow,
            target = aim,
            sinistra = left,
            destra = right,
            sopra = top,
            sotto = bottom,
            velocita = 0.4f,
            curvaY = new Curve((0, 0), (0.55f, 1.1f), (1, 1)),
            teleCamera = camera.Get<Camera>(),
            layerMask = LayerMask.Of(DartLayer),
            lancio = AimSounds.Throw,
            conficcato = AimSounds.Stick,
            applausi = Pastime.Theme.Sounds.Applause,
        };
        darts.arrivata.Add(bull =>
        {
            if (bull)
                Effects.Cheer(boardMiddle + new Vector3(0, 0, -0.2f), Palette.Amber, 0.5f);
        });
        var boardSize = BoardReach * 2 * 250 / 194;
        return new Node("FRECCETTE",
            camera,
            // On the dark wall the board's shadow hardly shows, and taking shadows over the whole screen cost more than the board.
            new Node("Parete", new MeshRenderer(Shapes.Box(40, 40, 0.4f),
                new Material(Color.Rgb(0x4A3C86)) { Gloss = 0.05f, CastsShadow = false, ReceivesShadow = false })).At(0, 2, -1.5f),
            // A lamp's pool of light on the wall round the board, just before the wall's face.
            new Node("Luce", new SpriteRenderer(Specks.Glow) { Size = new(11), Color = Color.Rgb(0x9D86FF).WithAlpha(0.45f), SortingOrder = 0 })
                .At(boardMiddle.X, boardMiddle.Y + 0.3f, -1.72f),
            new Node("Pannello", new MeshRenderer(Shapes.Cylinder(boardSize / 2 + 0.35f, 0.25f, bevel: 0.08f, sides: 48), new Material(Color.Rgb(0xC98A4E)) { Gloss = 0.3f }))
                .At(boardMiddle + new Vector3(0, 0, 0.16f)).Turned(90, 0, 0),
            new Node("Bersaglio", new SpriteRenderer(AimArt.Dartboard) { Size = new(boardSize), SortingOrder = 0 }).At(boardMiddle + new Vector3(0, 0, 0.01f)),
            left, right, top, bottom, aim,
            dart,
            grip,
            next,
            new Node("Freccette", darts, new FreccettaPronta { freccette = darts, pronta = next }),
            Ui.Canvas("Scritte", CanvasOrder,
                Text("Hint", "Relief/按住飞镖向上快速一划，把它投向靶心", 45, Color.White.WithAlpha(0.92f), 980, 120).At(Anchor.Bottom, 0, 30)));
    }

    private static Node Golf()
    {
        // The green is the plane y = 0 from x -4.2 to 4.2 and z -6.2 to 8.6; the ball waits on the tee at its near end.
        const float halfWidth = 4.2f, near = -6.2f, far = 8.6f, radius = 0.22f, rail = 0.4f, horizonStrip = 1;
        var tee = new Vector3(0, radius, -4);
        Physics.Ignore(GolfTouchLayer, HoleLayer);
        // The camera looks down steeply from high up, so that the tee sits a third of the way up the screen: a pull from it to
        // near the window's bottom edge reaches the full strength, five units back, and the far rail still shows under the top bar.
        var camera = Stage.Deep(golfMood, from: new Vector3(0, 26, -7), lookAt: new Vector3(0, 0, 0), fieldOfView: 45);
        // The count sits in the top bar between the back and pause buttons, above the far rail.
        var count = Text("Punti", "0", 110, Color.White, 400, 140).At(Anchor.Top, 0, -50);
        var caption = Text("Buche", "Relief/次进洞", 45, Color.White, 600, 60).At(Anchor.Top, 0, -175);
        caption.With(new CountCaption { numero = count.Get<Label>(), singolare = "Relief/一次进洞", plurale = "Relief/次进洞" });
        var trail = new TrailRenderer(0.3f, life: 0.35f) { EndWidth = 0, Gradient = Gradient.FadeOut(), Color = Color.White.WithAlpha(0.7f) };
        var ball = new Node("Pallina",
            new Body3D { Mass = 0.05f, Drag = 1.1f, AngularDrag = 1.5f },
            new SphereCollider3D(radius) { Bounce = 0.6f, Friction = 0.4f },
            new MeshRenderer(AimArt.Ball(radius), new Material(Color.White) { Gloss = 0.6f }),
            trail).At(tee);
        var band = new Node("Freccia", new Node("Elastico", new MeshRenderer(AimArt.Band, new Material(Color.White) { Gloss = 0.3f })).At(0, -0.12f, 0)).At(tee);
        var dots = new Node("Traiettoria", [.. Enumerable.Range(1, 7).Select(step =>
            new Node($"Punto{step}", new SpriteRenderer(AimArt.AimDot) { Size = new(0.34f - step * 0.025f), SortingOrder = 3, Color = Color.White.WithAlpha(1 - step * 0.11f) })
                .At(0, 0.02f - radius, step * 0.55f).Turned(90, 0, 0))]).At(tee).Inactive();
        var area = new Touchable { layerMask = LayerMask.Of(GolfTouchLayer) };
        var touchArea = new Node("AreaTocco",
            new BoxCollider3D(0.3f, 0.001f, 0.3f) { IsTrigger = true, Offset = new Vector3(0, -0.0005f, 0) }, area).OnLayer(GolfTouchLayer)
            .At(tee).Scaled(Aim.Minigolf.ScalaRiposo);
        var hole = new Node("Buca",
            new Node("Fondo", new SpriteRenderer(AimArt.Hole) { Size = new(0.9f), SortingOrder = 1 }).At(0, 0.012f, 0).Turned(90, 0, 0),
            new Node("Bandiera", new MeshRenderer(AimArt.Flag, new Material(Color.White) { Gloss = 0.3f })).At(0.05f, 0, 0.1f),
            new Node("Trigger", new SphereCollider3D(0.2f) { IsTrigger = true }, new TriggerCallback()).OnLayer(HoleLayer).At(0, radius, 0))
            .At(holePlaces[0]);
        var places = holePlaces.Select((place, index) => new Node($"Posto{index}").At(place)).ToArray();
        var burst = new Particles
        {
            PlayOnEnable = false,
            Burst = 30,
            Sprite = Specks.Glow,
            Colors = [Palette.Amber, Palette.Coral, Color.White, Palette.Teal],
            SortingOrder = 6,
            Speed = (2, 5),
            Gravity = 6,
            Life = (0.5f, 0.9f),
            Size = (0.2f, 0.4f),
            EndScale = 0.2f,
        };
        var golf = new Minigolf
        {
            pallina = ball.Get<Body3D>(),
            spawer = new Node("Tee").At(tee),
            sciaPallina = trail,
            freccia = band,
            traiettoria = dots,
            particelleVittoria = burst,
            scrittaPunti = count.Get<Label>(),
            applauso = AimSounds.Hole,
            buca = hole,
            posizioniBuche = places,
            trigger = touchArea,
        };
        area.onPress.Bind(golf.OnPress, golf);
        area.onKeep.Bind(golf.OnKeep, golf);
        area.onRelease.Bind(golf.Lancia, golf);
        golf.lanciata.Add(() => GestoreSuoni.Instance.Play(AimSounds.Putt, 1, 0.05f, 0.8f, 1, false));
        hole.FindDeep("Trigger")!.Get<TriggerCallback>().callbackEnter!.Bind(golf.TriggerBuca, golf);

        var woodMaterial = new Material(Color.Rgb(0xC98A4E)) { Gloss = 0.3f, ReceivesShadow = false };
        Node Block(string name, float x, float z, float across, float along, Material material) => new Node(name,
            new MeshRenderer(Shapes.Box(across, 0.5f, along, bevel: 0.1f), material),
            new BoxCollider3D(across, 0.5f, along) { Bounce = 0.6f, Friction = 0.2f }).At(x, 0.25f, z);

        // The ground hides the sky below the far edge of its foot. It shows one lit colour, beside and beyond the green, so that is
        // the colour the view is cleared to, and only a level strip along its far edge is drawn, for the horizon: the rest of it lay
        // under the green, a view's worth of lit pixels a frame that no one saw.
        var (groundAt, groundSize) = (new Vector3(0, -0.45f, (far + near) / 2), new Vector3(2 * halfWidth + 8, 0.3f, far - near + 12));
        camera.Get<Sky>().Ground = Sky.FootOf(new Bounds(groundAt, groundSize));
        var grass = Color.Rgb(0x3FA865);
        var cameraLook = camera.Get<Camera>();
        cameraLook.Background = cameraLook.Lighting.FacingUp(grass);
        var horizon = new Node("Terra", new MeshRenderer(Shapes.Ground(groundSize.X, horizonStrip),
                new Material(grass) { CastsShadow = false, ReceivesShadow = false, SmoothEdges = false }))
            .At(groundAt.X, groundAt.Y + groundSize.Y / 2, groundAt.Z + (groundSize.Z - horizonStrip) / 2);
        return new Node("MINIGOLF",
            camera,
            new Node("Prato", new BoxCollider3D(2 * halfWidth, 0.3f, far - near) { Friction = 0.5f }).At(0, -0.15f, (far + near) / 2),
            new Node("Erba", new SpriteRenderer(AimArt.Green) { Size = new(2 * halfWidth, far - near), SortingOrder = -1 })
                .At(0, 0, (far + near) / 2).Turned(90, 0, 0),
            Stage.ShadowGround(0.004f, 40),
            horizon,
            Block("BordoSinistro", -halfWidth - rail / 2, (far + near) / 2, rail, far - near + 2 * rail, woodMaterial),
            Block("BordoDestro", halfWidth + rail / 2, (far + near) / 2, rail, far - near + 2 * rail, woodMaterial),
            Block("BordoLontano", 0, far + rail / 2, 2 * halfWidth, rail, woodMaterial),
            Block("BordoVicino", 0, near - rail / 2, 2 * halfWidth, rail, woodMaterial),
            // Two blocks stand out from the rails, where a ball played off the rail meets them, but clear of the way to every hole.
            Block("Ostacolo1", -3.4f, -0.4f, 1.6f, 0.45f, woodMaterial),
            Block("Ostacolo2", 3.3f, 3.8f, 1.8f, 0.45f, woodMaterial),
            new Node("Partenza", new SpriteRenderer(AimArt.Tee) { Size = new(1.1f), SortingOrder = 1 }).At(tee.X, 0.011f, tee.Z).Turned(90, 0, 0),
            new Node("Posti", places),
            golf.spawer,
            hole,
            band,
            dots,
            ball,
            touchArea,
            new Node("Festa", burst),
            new Node("Minigolf", golf),
            Ui.Canvas("Scritte", CanvasOrder,
                count,
                caption,
                Text("Hint", "Relief/按住球往后拉，松手击球", 45, Palette.Ink.WithAlpha(0.85f), 980, 120).At(Anchor.Bottom, 0, 50)));
    }

    private static Node Text(string name, string term, float size, Color color, float width, float height) =>
        Ui.Box(name, new Label(Localization.Translate(term), size, color) { Outline = new(Palette.Ink.WithAlpha(0.55f), size / 14) }).Size(width, height);
}
