using Pastime.Relief.Shell.Components;
using Pastime.Relief.Shell.Touch;
using static Pastime.Theme.Widgets;

namespace Pastime.Relief.Toys.Swing;

/// <summary>The templates of the hit, swing and weigh toys: the punching bag, the pendulums, the cubes, the scale and the glass.</summary>
internal static class SwingToys
{
    private const int LabelOrder = 10;
    private const int CanvasOrder = 10;

    /// <summary>Hints' sizes: in a flat view a unit is a hundred pixels, in the deep views a little less than two hundred.</summary>
    private const float FlatHint = 44, DeepHint = 24;

    /// <summary>Seconds after a counted swipe before the bag counts another.</summary>
    private const float PunchCoolDown = 0.12f;

    /// <summary>A punch's torque, for a bag of this weight hung this low: enough to swing it well out, never over the top.</summary>
    private const float PunchPower = 900;

    /// <summary>The bag's round parts: it stands some 170 pixels across, where more sides would not show.</summary>
    private const int BagSides = 24;

    private static readonly Backdrop clockMood = new(Color.Rgb(0x5E4FC4), Color.Rgb(0xFFE7D1), Scenery.Sprinkles);

    /// <summary>Each pendulum's place on the beam, length and swing either way in degrees; the middle one ticks.</summary>
    private static readonly (float X, float Length, float Swing)[] pendulums =
        [(-3.0f, 5.4f, 18), (-1.5f, 7.4f, 18), (0, 9.4f, 16), (1.5f, 7.4f, 18), (3.0f, 5.4f, 18)];

    /// <summary>Radians a second the pendulums swing at when the toy opens.</summary>
    private const float FirstSpeed = 2;

    private static readonly Backdrop playroomMood = new(Color.Rgb(0x8EC9FF), Color.Rgb(0xFFF4DE), Scenery.Clouds);

    /// <summary>The painted sign on each block's face, and the block's size.</summary>
    private static readonly (Func<Vector2[]> Sign, float Size)[] blocks =
    [
        (() => Outlines.Star(5, 0.42f, 0.19f), 1.5f), (() => Outlines.Regular(28, 0.36f), 1.3f), (() => Outlines.Regular(3, 0.42f), 1.4f),
        (() => Outlines.Regular(4, 0.4f), 1.6f), (() => Outlines.Regular(6, 0.38f), 1.2f), (() => Outlines.Star(4, 0.44f, 0.16f), 1.45f),
        (() => Outlines.Regular(28, 0.3f), 1.1f), (() => Outlines.Star(6, 0.4f, 0.22f), 1.35f),
    ];

    private static readonly Color[] woods = [Color.Rgb(0xE8BE8A), Color.Rgb(0xDDAA72), Color.Rgb(0xF0CC9C)];

    /// <summary>The cubes' knocks: the least speed heard, and seconds of sliding for each rasp.</summary>
    private const float KnockSpeed = 1, SlideRasp = 0.25f;

    private static readonly Backdrop kitchenMood = new(Color.Rgb(0xFFB38A), Color.Rgb(0xFFF6E6), Scenery.Bubbles);

    /// <summary>The pan's steel, grey enough that the light shades it rather than burning it white.</summary>
    private static readonly Color PanSteel = Color.Rgb(0xC4CAD8);

    /// <summary>How quickly the scale's dial catches up with the fingers.</summary>
    private const float DialSpeed = 5;

    private static readonly Backdrop cafeMood = new(Color.Rgb(0xFF8FB8), Color.Rgb(0xFFEFD9), Scenery.Sprinkles);

    /// <summary>The drinks a glass may hold: orange, strawberry, lime, grape and blueberry.</summary>
    private static readonly Color[] drinks =
        [Color.Rgb(0xFFA53A), Color.Rgb(0xFF6F91), Color.Rgb(0x8BD96A), Color.Rgb(0x9B6CFF), Color.Rgb(0x5AA8FF)];

    private static readonly Backdrop deskMood = new(Color.Rgb(0x2F3E7A), Color.Rgb(0xB9C9FF), Scenery.Stars);

    /// <summary>The cradle's balls: how many, how big, how long their strings, and the least speed of a knock that is heard.</summary>
    private const int CradleBalls = 5;

    private const float BallRadius = 0.6f, StringLength = 5.0f, ClackSpeed = 0.3f;

    /// <summary>
    /// The gap between two hanging balls: too narrow to see, but wide enough that balls at rest do not touch, so that each hangs
    /// straight and a knock passes from ball to ball one at a time rather than through the whole row at once.
    /// </summary>
    private const float BallGap = 0.07f;

    /// <summary>The posts' distance from the middle, and their thickness: a ball is pulled no further out than the post.</summary>
    private const float PostsAt = 5.2f, PostRadius = 0.12f;

    /// <summary>
    /// How quickly the swing dies away: in the air while the balls go fast, so that a knocked row clacks on for a while, and harder
    /// once they are slow, so that it then comes to rest hanging straight.
    /// </summary>
    private const float AirDrag = 0.1f, StillDrag = 1.5f, StillBelow = 0.8f;

    /// <summary>The hand's spring pulls a ball a little past its swing's limit.</summary>
    private const float PullGive = 0.2f;

    /// <summary>
    /// The balls fall this many times as fast as other things: strings this long would swing them as slowly as a clock's pendulum,
    /// where a desk cradle knocks briskly.
    /// </summary>
    private const float CradlePull = 2.5f;

    private static readonly Backdrop gymMood = new(Color.Rgb(0x4B3F8F), Color.Rgb(0xFFA58A), Scenery.City, Color.Rgb(0x5A4A9A));

    public static void Register(Action<string, Func<Node>> add)
    {
        add("Scene/SACCOBOXE", PunchingBag);
        add("Scene/PENDOLO", Pendulums);
        add("Scene/CUBETTI", WoodenCubes);
        add("Scene/BILANCIA", Scale);
        add("Scene/BICCHIERE", Glass);
        add("Scene/NEWTON", Cradle);
    }

    private static Node PunchingBag()
    {
        const float Top = 4.2f, BagMiddle = -2.6f, BagRadius = 0.8f, BagLength = 3.3f;
        // Its digits are painted when the toy opens, not in the frame of a punch.
        var counter = Label("0", 80);
        counter.PaintAhead = "0123456789";
        var band = Shapes.Cylinder(BagRadius + 0.03f, 0.28f, sides: BagSides);
        var stand = new Node("Stand", new Body3D { Kind = BodyKind.Static }).At(0, Top);
        var swing = new Node("Swing", new Body3D(), new HingeJoint3D { Axis = Vector3.UnitX, ConnectedBody = stand.Get<Body3D>() }).At(0, Top);
        var sparks = new Particles
        {
            PlayOnEnable = false,
            Burst = 14,
            Sprite = Specks.Star,
            Colors = [Palette.Amber, Palette.Paper, Palette.Amber.Lighter(0.3f)],
            Speed = (2, 5),
            Drag = 2,
            Life = (0.25f, 0.5f),
            Size = (0.25f, 0.5f),
            Spin = (-300, 300),
            EndScale = 0.2f,
        };
        var bag = new Node("Bag", new Body3D { Mass = 3, AngularDrag = 0.9f },
            new CapsuleCollider3D(BagRadius, BagLength) { Offset = new(0, BagMiddle, 0) },
            new HingeJoint3D { ConnectedBody = swing.Get<Body3D>(), Limits = new(-60, 60) },
            new Node("Chain", new MeshRenderer(Shapes.Cylinder(0.05f, 1.0f, sides: 10), Palette.Slate.Darker(0.3f))).At(0, -0.5f),
            new Node("Cap", new MeshRenderer(Shapes.Cone(0.6f, 0.25f, topRadius: 0.12f, bevel: 0.04f, sides: BagSides), Palette.Ink.Lighter(0.15f))).At(0, -0.95f),
            new Node("Leather", new MeshRenderer(Shapes.Capsule(BagRadius, BagLength, sides: BagSides), new Material(Palette.Coral) { Gloss = 0.55f })).At(0, BagMiddle),
            new Node("BandTop", new MeshRenderer(band, Palette.Ink.Lighter(0.1f))).At(0, BagMiddle + 0.9f),
            new Node("BandBottom", new MeshRenderer(band, Palette.Ink.Lighter(0.1f))).At(0, BagMiddle - 0.9f),
            new Node("Patch", new MeshRenderer(Shapes.Cylinder(0.34f, 0.06f, sides: 20), Palette.Amber)).At(0, BagMiddle, -BagRadius).Turned(90, 0, 0))
            .At(0, Top);
        var spark = new Node("Sparks", sparks);
        var sacco = new SaccoBoxe
        {
            asta = bag.Get<Body3D>(),
            astaX = swing.Get<Body3D>(),
            potenzaPugno = PunchPower,
            tempoTraColpi = PunchCoolDown,
            particellaTransform = spark,
            particellaTransformSystem = sparks,
            suonoPugno = SwingSounds.Punch,
            scrittaPugni = counter,
        };

        // Three areas in front of the leather take the finger: the sides for swipes, the middle for straight punches.
        Node Area(string name, float x, float width, Action<Touchable> bind)
        {
            var touch = new Touchable { layerMask = LayerMask.All };
            bind(touch);
            return new Node(name, new BoxCollider3D(new Vector3(width, BagLength, BagRadius * 2.3f)) { IsTrigger = true }, touch)
                .At(x, BagMiddle);
        }

        bag.With(
            Area("Left", -0.52f, 0.56f, touch => touch.onSwipe.Bind(_ => sacco.ColpitoSinistraSwipe(touch.tocco))),
            Area("Right", 0.52f, 0.56f, touch => touch.onSwipe.Bind(_ => sacco.ColpitoDestraSwipe(touch.tocco))),
            Area("Middle", 0, 0.46f, touch => touch.onPress.Bind(sacco.ColpitoCentro)));

        // The mat fills the view below its far edge and shows one flat colour there, so it is the colour that the view is cleared
        // to, with a ground on it that shows the shadows; the sky and the city are not drawn below that edge.
        var (matAt, matSize) = (new Vector3(0, -1.25f, 0), new Vector3(16, 0.3f, 20));
        var camera = Stage.Deep(gymMood, from: new Vector3(0, 2.8f, -13), lookAt: new Vector3(0, 1.9f, 0), fieldOfView: 42);
        var eye = camera.Get<Camera>();
        eye.Background = eye.Lighting.FacingUp(Palette.Blue.Darker(0.15f));
        camera.Get<Sky>().Ground = Sky.SlopeOf(new Bounds(matAt, matSize));
        var world = new Node("Gym",
            Stage.ShadowGround(Outlines.Rectangle(matSize.X, matSize.Z), matAt.Y + matSize.Y / 2),
            new Node("Beam", new MeshRenderer(Shapes.Box(9, 0.35f, 0.6f, bevel: 0.06f), Stage.Level with { CastsShadow = true, ReceivesShadow = false }) { Color = Palette.Slate }).At(0, Top + 0.2f, 0.2f),
            stand, swing, bag, spark,
            new Node("Counter", counter).At(0, 6.3f, 0),
            new Node("Caption", Label("Relief/记拳", 38),
                new CountCaption { numero = counter, singolare = "Relief/一记拳", plurale = "Relief/记拳" }).At(0, 5.65f, 0),
            new Node("Hint", Hint("Relief/左右快速划过沙袋出拳，点中间直拳", Color.White)).At(0, -0.7f, -2.6f),
            new Node("Coach", sacco));
        return new Node("SACCOBOXE", camera, world);
    }

    private static Node Pendulums()
    {
        const float Beam = 6.6f;
        var brass = new Material(Palette.Amber.Darker(0.15f)) { Gloss = 0.8f };
        var swings = pendulums.Select((pendulum, index) => new Pendolo
        {
            angolo = pendulum.Swing,
            suono = index == pendulums.Length / 2 ? SwingSounds.Tick : null,
        }).ToArray();
        var controller = new PendoloController { velocita = FirstSpeed, pendoli = swings };
        var faster = Button("Faster", Localization.Translate("Relief/快一点"), Tone.Repeat, controller.AumentaVelocita, Icons.Fast)
            .BottomCenter(200);
        var speed = Label("", 60);
        controller.Cambiata.Add(value => speed.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture,
            Localization.Translate("Relief/速度 {0}"), value));
        var nodes = pendulums.Select((pendulum, index) => new Node($"Pendulum{index}", swings[index],
            new Node("Rod", new MeshRenderer(Shapes.Box(0.1f, pendulum.Length, 0.1f), brass)).At(0, -pendulum.Length / 2),
            new Node("Bob", new MeshRenderer(Shapes.Cylinder(0.62f, 0.22f, bevel: 0.08f), new Material(Palette.Cycle(index + 2)) { Gloss = 0.7f }))
                .At(0, -pendulum.Length, -0.1f).Turned(90, 0, 0),
            new Node("Ring", new MeshRenderer(Shapes.Torus(0.62f, 0.07f), brass)).At(0, -pendulum.Length, -0.1f).Turned(90, 0, 0),
            new Node("Pin", new MeshRenderer(Shapes.Cylinder(0.16f, 0.3f, bevel: 0.04f), brass)).At(0, 0, -0.2f).Turned(90, 0, 0))
            .At(pendulum.X, Beam));
        return new Node("PENDOLO",
            Unshadowed(Stage.Flat(clockMood)),
            new Node("Beam", new MeshRenderer(Shapes.Box(10.6f, 0.6f, 0.8f, bevel: 0.1f), Color.Rgb(0x9B6A45))).At(0, Beam + 0.1f, 0.4f),
            new Node("Pendulums", [.. nodes]),
            new Node("Speed", speed).At(0, 8.1f),
            new Node("Controller", controller),
            Ui.Canvas("Canvas", CanvasOrder, faster));
    }

    private static Node WoodenCubes()
    {
        // The ceiling lies just under the top bar, so that no cube flies up behind the back and pause buttons.
        const float Floor = -6.6f, Ceiling = 7.8f, Side = 5.4f;
        var room = new Node("Room",
            new Node("Floor", new BoxCollider2D(14, 4) { Friction = 0.6f },
                new MeshRenderer(Shapes.Box(14, 4, 3, bevel: 0.1f), Stage.Level) { Color = Color.Rgb(0xC9915E) }).At(0, Floor - 2),
            new Node("Ceiling", new BoxCollider2D(14, 2)).At(0, Ceiling + 1),
            new Node("LeftWall", new BoxCollider2D(2, 20)).At(-Side - 1, 0),
            new Node("RightWall", new BoxCollider2D(2, 20)).At(Side + 1, 0));
        var cubes = new Node("Cubes");
        for (var i = 0; i < blocks.Length; i++)
        {
            var (sign, size) = blocks[i];
            var shadow = Stage.BlobShadow(size * 1.15f, size * 0.5f);
            var body = new Body2D { AngularDrag = 0.4f };
            var face = Shapes.Extruded(sign(), 0.06f).Scaled(size / 1.4f).Painted(Palette.Cycle(i));
            var cube = new Node($"Cube{i}", body, new BoxCollider2D(size, size) { Friction = 0.5f, Bounce = 0.1f },
                new MeshRenderer(Shapes.Box(size, size, size, bevel: size * 0.12f), new Material(woods[i % woods.Length].Lighter(0.15f)) { Gloss = 0.25f }),
                new Node("Sign", new MeshRenderer(face, new Material(Color.White) { Gloss = 0.4f })).At(0, 0, -size / 2 - 0.01f));
            cube.Add(new CubettoLegno
            {
                rigid = body,
                parent = cube,
                trans = shadow,
                distanza = -size * 0.42f,
                suonoCubetto = SwingSounds.WoodKnock,
                sogliaRumore = KnockSpeed,
                suonoSlide = SwingSounds.WoodSlide,
                sogliaSlide = SlideRasp,
            });
            cubes.With(cube.At(-3.6f + i % 4 * 2.4f, Floor + 0.8f + i / 4 * 2.2f).Turned(0, 0, Rng.Range(-8f, 8f)), shadow);
        }

        return new Node("CUBETTI",
            Unshadowed(Stage.Flat(playroomMood)),
            room, cubes,
            new Node("Hands", new MultiDragRigidbody2DNuovo { layerMask = LayerMask.All, maxTouch = 3 }),
            new Node("Hint", Hint("Relief/拖动木块，甩出去", Color.White, FlatHint)).At(0, -7.9f, -2));
    }

    private static Node Scale()
    {
        const float PanY = 3.4f, DialY = -1.6f, DialRadius = 2.3f, Marks = 8;
        var enamel = new Material(Palette.Teal) { Gloss = 0.5f };
        var disc = new Node("Dial", new MeshRenderer(Shapes.Cylinder(DialRadius, 0.1f, sides: 48), new Material(Palette.Paper) { Lit = false })).At(0, DialY, -1.3f);
        var numbers = new Node("Numbers").At(0, DialY, -1.4f);
        for (var mark = 0; mark < Marks; mark++)
        {
            // Numbers run clockwise round the disc, which turns the other way, so each in turn comes up under the pointer.
            var angle = mark * 360 / Marks;
            var at = new Vector2(MathF.Sin(angle * MathF.PI / 180), MathF.Cos(angle * MathF.PI / 180)) * (DialRadius - 0.62f);
            numbers.With(new Node($"Mark{mark}", new WorldText(mark.ToString(System.Globalization.CultureInfo.InvariantCulture), 80,
                Palette.Ink)
            { SortingOrder = LabelOrder }).At(at.X, at.Y).Turned(0, 0, -angle));
        }

        var dial = new Node("Ruota", disc.Turned(90, 0, 0), numbers);
        var pan = new BoxCollider2D(8, 3.4f);
        var scale = new Bilancia { myCollider2D = pan, suono = SwingSounds.ScalePlink, ruota = numbers, velocita = DialSpeed };
        return new Node("BILANCIA",
            Unshadowed(Stage.Flat(kitchenMood)),
            new Node("Counter", new MeshRenderer(Shapes.Box(14, 4, 3, bevel: 0.1f), Stage.Level) { Color = Color.Rgb(0xF4E9DA) }).At(0, -7.6f, 1),
            new Node("Body", new MeshRenderer(Shapes.Box(7.2f, 7.6f, 2.4f, bevel: 0.6f), enamel)).At(0, -1.9f),
            new Node("Window", new MeshRenderer(Shapes.Cylinder(DialRadius + 0.25f, 0.1f, sides: 48), Palette.Ink.Lighter(0.2f)))
                .At(0, DialY, -1.22f).Turned(90, 0, 0),
            dial,
            new Node("Pointer", new MeshRenderer(Shapes.Extruded(Outlines.Regular(3, 0.32f), 0.06f), Palette.Coral))
                .At(0, DialY + DialRadius - 0.12f, -1.5f).Turned(0, 0, 180),
            new Node("Stem", new MeshRenderer(Shapes.Cylinder(0.35f, 1.2f, bevel: 0.1f), Palette.Slate)).At(0, 2.2f),
            // The pan tips towards the viewer, so that its top shows as an oval where the fingers go.
            new Node("Pan", new MeshRenderer(Shapes.Cylinder(4.1f, 0.35f, bevel: 0.15f, sides: 48), new Material(PanSteel) { Gloss = 0.8f }))
                .At(0, PanY, -0.5f).Turned(-62, 0, 0).Scaled(1, 1, 0.5f),
            new Node("PanArea", pan).At(0, PanY),
            new Node("Hint", Hint("Relief/把手指放在秤盘上称一称", Palette.Ink.WithAlpha(0.85f), FlatHint)).At(0, 7.2f, -2),
            new Node("Scale", scale));
    }

    private static Node Glass()
    {
        const float Bottom = -2.4f, DrinkHeight = 5.2f, GlassMiddle = -1.0f;
        var drink = new SpriteRenderer(SwingArt.Drink) { Size = new(3.4f, DrinkHeight), SortingOrder = 1 };
        var top = new SpriteRenderer(SwingArt.DrinkTop) { Size = new(3.4f, 0.4f), SortingOrder = 2 };
        var drinkNode = new Node("Drink", drink).At(0, Bottom);
        var topNode = new Node("Top", top).At(0, Bottom + DrinkHeight);
        var bubbles = new Particles
        {
            PlayOnEnable = false,
            Loop = true,
            Rate = 18,
            Area = new Vector3(2.8f, 0.2f, 0),
            Direction = Vector3.UnitY,
            Arc = 20,
            Speed = (1.2f, 2.4f),
            Gravity = -1,
            Life = (0.8f, 1.6f),
            Size = (0.12f, 0.28f),
            Sprite = Specks.Bubble,
            Color = Color.White.WithAlpha(0.8f),
            SortingOrder = 2,
        };
        var sorso = new Sorso
        {
            bevanda = drinkNode,
            superficie = topNode,
            altezza = DrinkHeight,
            bolle = bubbles,
            suonoTocco = SwingSounds.GlassRing,
            suonoSorso = SwingSounds.Slurp,
            suonoRiempi = SwingSounds.Pour,
        };
        var confetti = new Coriandoli();
        sorso.Finito.Add(confetti.Lancia);
        return new Node("BICCHIERE",
            confetti,
            Unshadowed(Stage.Flat(cafeMood)),
            new Node("Table", new MeshRenderer(Shapes.Box(14, 6, 3, bevel: 0.12f), Stage.Level) { Color = Color.Rgb(0xFFD9A8) }).At(0, -7.4f, 1.5f),
            new Node("Shadow", new SpriteRenderer(Specks.Blot) { Size = new(5.4f, 0.9f), Color = Palette.Ink.WithAlpha(0.22f) }).At(0, GlassMiddle - 3.3f),
            new Node("Glass", new BoxCollider2D(4, 6.4f), sorso, new Bicchiere { sprites = [drink, top], colori = drinks },
                drinkNode, topNode, new Node("Bubbles", bubbles).At(0, Bottom + 0.3f),
                // The straw reaches down to the glass's bottom, so that it still sips the last of the drink. It stands in the drink,
                // which lies over it and tints it below the surface, however low that is.
                new Node("Straw", new SpriteRenderer(SwingArt.Straw) { Size = new(0.8f, 7), SortingOrder = 0 }).At(0.73f, 1.1f).Turned(0, 0, -12),
                new Node("Pane", new SpriteRenderer(SwingArt.Glass) { Size = new(4, 6.4f), SortingOrder = 4 })).At(0, GlassMiddle),
            new Node("Hint", Hint("Relief/点一下玻璃杯听它响，按住用吸管喝", Palette.Ink.WithAlpha(0.85f), FlatHint)).At(0, 7.05f, -2));
    }

    private static Node Cradle()
    {
        const float Pivots = 3.9f, Floor = -1.95f;
        var steel = new Material(Color.Rgb(0xDCE3F0)) { Gloss = 0.95f };
        var chrome = new Material(Color.Rgb(0xB9C2D6)) { Gloss = 0.8f };
        var balls = new Node("Balls");
        var lowest = Pivots - StringLength;
        var spacing = BallRadius * 2 + BallGap;

        // The end ball swings out until it meets the post, and no ball swings further.
        var endPivot = (CradleBalls - 1) / 2f * spacing;
        var swing = MathF.Asin((PostsAt - PostRadius - BallRadius - PullGive - endPivot) / StringLength) * Maths.ToDegrees;

        // A shadow fades as its ball rises, to nothing at the top of the widest swing.
        var highest = lowest + StringLength * (1 - MathF.Cos(swing * Maths.ToRadians));
        for (var i = 0; i < CradleBalls; i++)
        {
            var x = (i - (CradleBalls - 1) / 2f) * spacing;
            var body = new Body2D { AngularDrag = 0, Drag = AirDrag, GravityScale = CradlePull };
            var ball = new Node($"Ball{i}", body, new CircleCollider2D(BallRadius) { Bounce = 1, Friction = 0 },
                new HingeJoint2D { Anchor = new Vector2(0, StringLength), Limits = new HingeLimits(-swing, swing) },
                new Pallina { sogliaRumore = ClackSpeed, suono = SwingSounds.SteelClack },
                new Quiete { corpo = body, dragAria = AirDrag, dragQuiete = StillDrag, sottoVelocita = StillBelow },
                new Node("Steel", new MeshRenderer(Shapes.Sphere(BallRadius), steel))).At(x, lowest).OnLayer("Ball");
            var line = new LineRenderer(0.05f) { Color = Palette.Ink.WithAlpha(0.7f) };
            var shadow = new Node($"Shadow{i}", new SpriteRenderer(Specks.Blot) { Size = new(1.6f, 0.4f), Color = Palette.Ink, SortingOrder = -1 },
                new OmbraCradle { parent = ball, quota = Floor, yParentMassima = highest }).At(x, Floor);
            balls.With(ball, shadow, new Node($"String{i}", line, new Filo { linea = line, perno = new Vector3(x, Pivots, 0), corpo = body }));
        }

        // The posts stand behind the balls, which swing past them.
        const float half = PostsAt, behind = 1.2f;
        var frame = new Node("Frame", new MeshRenderer(Shapes.Combine(
            Shapes.Box(half * 2 + 0.6f, 0.4f, 3, bevel: 0.15f).Painted(Palette.Ink.Lighter(0.2f)).At(0, Floor - 0.2f, 0.5f),
            Shapes.Cylinder(PostRadius, Pivots - Floor + 0.5f).Painted(Palette.Mist).At(-half, (Pivots + Floor) / 2 + 0.2f, behind),
            Shapes.Cylinder(PostRadius, Pivots - Floor + 0.5f).Painted(Palette.Mist).At(half, (Pivots + Floor) / 2 + 0.2f, behind),
            Shapes.Cylinder(PostRadius, half * 2 + PostRadius * 2).Turned(0, 0, 90).Painted(Palette.Mist).At(0, Pivots + 0.05f)), chrome));
        return new Node("NEWTON",
            Unshadowed(Stage.Flat(deskMood)),
            new Node("Desk", new MeshRenderer(Shapes.Box(14, 8, 3, bevel: 0.12f), Stage.Level) { Color = Color.Rgb(0x8A6A9E) }).At(0, Floor - 4.4f, 1.6f),
            frame, balls,
            new Node("Hands", new MultiDragRigidbody2DNuovo { layerMask = LayerMask.Of("Ball"), maxTouch = 2 }),
            new Node("Hint", Hint("Relief/把一颗球拉到一边再放开", Color.White, FlatHint)).At(0, -7.4f, -2));
    }

    /// <summary>The flat toys lay their own soft shadows as pictures, so their views cast none from the light.</summary>
    private static Node Unshadowed(Node camera)
    {
        var eye = camera.Get<Camera>();
        eye.Lighting = eye.Lighting with { Shadow = Color.Clear };
        return camera;
    }

    // Most hints sit on the pale part of the backdrop, so they are written in ink rather than white.
    private static WorldText Hint(string text, Color? colour = null, float size = DeepHint) =>
        new(Localization.Translate(text), size, colour ?? Palette.Ink.WithAlpha(0.85f)) { Box = new(size == FlatHint ? 900 : 420, 0), SortingOrder = LabelOrder };

    private static WorldText Label(string text, float size) =>
        new(Localization.Translate(text), size, Color.White) { Outline = new(Palette.Ink.WithAlpha(0.45f), 4), SortingOrder = LabelOrder };
}
