/*
 * Builds the pinball table as a tree of nodes, through a factory that Register hands out under a
 * scene name. Table makes the parts Pinball needs, then Pinball itself, then the bumpers that
 * report to it, and joins them under one root. In play, Pinball drives the hinges and relaunches
 * the ball, while the target and bumpers call back into it when their triggers are entered. The
 * rim's points shape wall, outline and floor, and its two ends place the flipper pins.
 */
using Pastime.Relief.Shell.Components;

namespace Pastime.Relief.Toys.Table;

/// <summary>The template of the pinball table.</summary>
internal static class PinballToys
{
    /// <summary>
    /// Above the rest: the floor is 0, the rim 2, bumpers and target 3, flippers 4, trail 5, ball
    /// 6, sparks 7.
    /// </summary>
    private const int LabelOrder = 10;
    private const float BallRadius = 0.28f;
    /// <summary>
    /// Also sets the drain gap. The pins stand at x = ±2.35, and at rest, 30 degrees down, each tip
    /// reaches 1.95 × cos 30° ≈ 1.69 inwards, leaving about 1.32 for a ball 0.56 wide.
    /// </summary>
    private const float FlipperLength = 1.95f;

    private static readonly Backdrop arcadeMood = new(Color.Rgb(0x140B2E), Color.Rgb(0x2C1A5C), Scenery.Stars);

    /// <summary>The rim from the left flipper's pin round the top to the right one's.</summary>
    private static readonly Vector2[] rim =
    [
        new(-2.35f, -7.3f), new(-4.9f, -5.6f), new(-4.9f, 4.6f), new(-4.5f, 5.9f), new(-3.5f, 6.8f), new(-1.8f, 7.3f), new(0, 7.4f),
        new(1.8f, 7.3f), new(3.5f, 6.8f), new(4.5f, 5.9f), new(4.9f, 4.6f), new(4.9f, -5.6f), new(2.35f, -7.3f),
    ];

    /// <summary>
    /// Pinball's index starts at 0 and each draw must differ from it, so a new table never opens
    /// with the target on the first spot.
    /// </summary>
    private static readonly Vector3[] targetSpots = [new(-3.5f, 0.4f, 0), new(3.5f, 0.4f, 0), new(-2.9f, 5.6f, 0), new(2.9f, 5.6f, 0), new(0, -1.9f, 0)];

    public static void Register(Action<string, Func<Node>> add) => add("Scene/PINBALL", Table);

    private static Node Table()
    {
        var score = new WorldText("0", 110, Color.White) { Outline = new(Color.Rgb(0xFF4F7B), 5), SortingOrder = LabelOrder };
        var ballBody = new Body2D { GravityScale = 1 };
        // The trail must sit on this very node: at each launch Pinball looks it up here and clears
        // it, or it would streak from the drain to the launch spot.
        var ball = new Node("Pallina",
            new SpriteRenderer(PinballArt.Ball) { Size = new(BallRadius * 2), SortingOrder = 6 },
            ballBody,
            new CircleCollider2D(BallRadius) { Bounce = 0.3f, Friction = 0.1f },
            new TrailRenderer(0.45f, life: 0.18f) { EndWidth = 0, Gradient = Gradient.FadeOut(), Color = Color.Rgb(0x7CF5FF), SortingOrder = 5 });
        var (left, leftHinge) = Flipper(-1);
        var (right, rightHinge) = Flipper(1);
        var sparks = new Particles
        {
            PlayOnEnable = false,
            Burst = 24,
            Life = (0.3f, 0.6f),
            Speed = (2, 6),
            Size = (0.12f, 0.28f),
            Gravity = 2,
            EndScale = 0,
            Sprite = Specks.Glow,
            Colors = [Color.Rgb(0x7CF5FF), Color.White, Color.Rgb(0xFFE28A)],
            SortingOrder = 7,
        };
        var goal = new Pinball_Obiettivo();
        var target = new Node("Obiettivo", new CircleCollider2D(0.55f) { IsTrigger = true }, goal,
            new Node("Faccia", new SpriteRenderer(PinballArt.Target) { Size = new(1.3f), SortingOrder = 3 }, new RotateSelf { Angle = new(0, 0, 90) }));
        var camera = Stage.Flat(arcadeMood);
        // A resting flipper's tip hangs at about −7.3 − 1.95 × sin 30° ≈ −8.3, so a ball has
        // dropped past it before it crosses the death line at −9.2.
        var table = new Pinball
        {
            scrittaPunti = score,
            braccioSx = leftHinge,
            braccioDx = rightHinge,
            pallina = ball,
            pallinaRigid = ballBody,
            spawner = new Vector3(0, -5.4f, 0),
            lineaMorte = -9.2f,
            obiettivo = target,
            posizioniObiettivo = targetSpots,
            particelle = sparks,
            telecamera = camera,
            potenzaShake = 0.25f,
            suonoLancio = PinballSounds.Launch,
            suonoBraccio = PinballSounds.Flipper,
            suonoBumper = PinballSounds.Bumper,
            suonoObiettivo = PinballSounds.Target,
            suonoMorte = PinballSounds.Drain,
            suonoShake = PinballSounds.Tilt,
        };
        // Set afterwards because the two need each other: Pinball takes the target's node when it
        // is built, and that node already holds this component.
        goal.scriptPinball = table;
        var shake = new ShakeTrigger();
        shake.callbackShake.Bind(table.Tilt, table);
        var rimLine = new LineRenderer(0.18f) { Local = true, Color = Color.Rgb(0x7CF5FF), SortingOrder = 2 };
        rimLine.SetPoints([.. rim.Select(point => point.WithZ(0))]);
        var bumpers = new[]
        {
            Bumper(table, -2, 3.3f, false), Bumper(table, 2, 3.3f, true), Bumper(table, 0, 5.3f, false), Bumper(table, 0, 1.2f, true, 0.55f),
            Bumper(table, -3.4f, -2.6f, false, 0.45f), Bumper(table, 3.4f, -2.6f, true, 0.45f),
        };
        // The rim's collider is open between its two ends, where the ball drains; the floor
        // polygon adds a point below to cover that gap.
        return new Node("PINBALL",
            camera,
            new Node("Piano", new PolygonRenderer([.. rim, new(0, -9.6f)]) { SortingOrder = 0 }).Tint(Color.Rgb(0x1E2A6E)),
            new Node("Bordo", new EdgeCollider2D(rim) { Bounce = 0.35f, Friction = 0.05f }, rimLine),
            new Node("Bumpers", bumpers),
            left.At(rim[0]),
            right.At(rim[^1]),
            target,
            new Node("Scintille", sparks),
            ball,
            new Node("Punti", score).At(0, 8.7f),
            new Node("Caption", new WorldText(Localization.Translate("Relief/分"), 36, Color.White) { Outline = score.Outline, SortingOrder = LabelOrder },
                new CountCaption { numero = score, singolare = "Relief/一分", plurale = "Relief/分" }).At(0, 7.9f),
            new Node("Hint", new WorldText(Localization.Translate("Relief/点左半边或右半边拍动挡板，按 S 摇一摇推动台面"), 40, Color.White.WithAlpha(0.75f))
            {
                Box = new(1000, 0),
                SortingOrder = LabelOrder,
            }).At(0, -9.15f),
            new Node("Flipper", table, shake));
    }

    /// <summary>
    /// A flipper on its pin: −1 is the left one, pointing right. Built level, so that its hinge's limits hold it 30 degrees below
    /// level at rest and 25 above when raised.
    /// </summary>
    private static (Node Node, HingeJoint2D Hinge) Flipper(int side)
    {
        // The starting motor matches Pinball's return speed, −600 on the left and 600 on the
        // right. Pinball replaces the motor every frame but copies the torque from the left hinge,
        // so this 900 carries on for both flippers.
        var hinge = new HingeJoint2D { Limits = side < 0 ? new(-30, 25) : new(-25, 30), Motor = new(side * 600, 900) };
        // The art keeps 30/230 of its width behind the pivot, so a width of 1.95 × 230/200 ≈ 2.24
        // puts its tip 1.95 from the pin, where the collider ends.
        var node = new Node(side < 0 ? "BraccioSx" : "BraccioDx",
            new Body2D { Mass = 2 },
            new PolygonCollider2D(FlipperOutline(-side)) { Friction = 0.2f },
            hinge,
            new Node("Faccia", new SpriteRenderer(PinballArt.Flipper) { Size = new(FlipperLength * 230 / 200, 0.6f), SortingOrder = 4 })
                .Scaled(-side, 1, 1));
        return (node, hinge);
    }

    /// <summary>
    /// The flipper's outline from its pin, along x in the given direction. It tapers to a point at the pin, where the rim ends: with
    /// a square end there, a ball rolling down the rim would come to rest against it, in the corner between the two, for good.
    /// </summary>
    private static Vector2[] FlipperOutline(float direction)
    {
        const float Half = 0.17f, Taper = 0.5f;
        return [.. new Vector2[] { new(0, 0), new(Taper, Half), new(FlipperLength, Half), new(FlipperLength, -Half), new(Taper, -Half) }
            .Select(point => point with { X = point.X * direction })];
    }

    private static Node Bumper(Pinball table, float x, float y, bool flipped, float radius = 0.75f)
    {
        var face = new Node("Faccia", new SpriteRenderer(PinballArt.Bumper) { Size = new(radius * 2.1f), SortingOrder = 3 });
        // The trigger reaches 0.12 beyond the solid circle, so the ball enters it before it
        // bounces off. With a return speed of 7, at 60 frames a second, the swell loses 7/60 of
        // its excess each frame: 1.5, 1.44, 1.39.
        return new Node("Bumper",
            new CircleCollider2D(radius) { Bounce = 1, Friction = 0 },
            new CircleCollider2D(radius + 0.12f) { IsTrigger = true },
            new Pinball_Bumper { pinballScript = table, trans = face, flipped = flipped, velocitaRitorno = 7 },
            face).At(x, y);
    }
}
