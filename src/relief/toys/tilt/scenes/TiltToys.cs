/*
 * Builds the scenes of three toys moved by leaning or shaking the device, and registers a builder
 * for each under its scene name. Each builder makes the bodies, colliders and pictures, then hands
 * them to the components that drive them: ControllerPalleNeve for the flakes, GestoreBamboo for
 * the canes' gravity, and PalleBiliardo, Accelerometro and AccelerometroValore for the tray. Sizes
 * and places are in world units, and many are worked out from a few constants at the top of each
 * builder, so colliders and pictures move together when those change. The tray's balls are not in
 * the scene as built: PalleBiliardo spawns them from TrayBall when it starts.
 */
using Pastime.Relief.Shell;
using Pastime.Relief.Shell.Components;

namespace Pastime.Relief.Toys.Tilt;

/// <summary>The templates of the tilt toys: the snow globe, the bamboo grove and the tray of balls.</summary>
internal static class TiltToys
{
    private const int LabelOrder = 10;
    private const string FlakeLayer = "Flake";

    private static readonly Backdrop globeMood = new(Color.Rgb(0x4B3FA8), Color.Rgb(0xFFDCE8), Scenery.Bubbles);
    private static readonly Backdrop groveMood = new(Color.Rgb(0x6CC9B4), Color.Rgb(0xF4FFE6), Scenery.Hills, Color.Rgb(0x5DBB72));
    private static readonly Backdrop trayMood = new(Color.Rgb(0x3B3A6E), Color.Rgb(0xFFC9A8), Scenery.Sprinkles);

    /// <summary>The balls of the tray, each its own colour.</summary>
    private static readonly Color[] ballColours =
        [Palette.Coral, Palette.Amber, Palette.Blue, Palette.Violet, Palette.Pink, Palette.Teal, Color.Rgb(0xFF8A3D), Palette.Ink, Color.Rgb(0x7BD35A), Color.Rgb(0xE8455A)];

    public static void Register(Action<string, Func<Node>> add)
    {
        add("Scene/SFERANEVE", SnowGlobe);
        add("Scene/BAMBOO", Bamboo);
        add("Scene/PALLE", Tray);
    }

    private static Node SnowGlobe()
    {
        // The globe is 9.2 across about (0, 1); its snowy ground lies at -1.45.
        const float middle = 1, radius = 4.6f, wall = 4.38f, ground = -1.45f, flakes = 70;
        // Flakes are set to ignore one another and meet just the wall and the ground; 70 flakes
        // would otherwise make 70 * 69 / 2 = 2415 pairs.
        Physics.Ignore(FlakeLayer, FlakeLayer);
        // The list fixes one set of flakes, which is read twice below, for the bodies and for the
        // nodes. Read lazily, it would give the controller bodies that are not in the scene.
        var snow = Enumerable.Range(0, (int)flakes).Select(index =>
        {
            var body = new Body2D { GravityScale = 0.22f, Drag = 1.6f, Mass = 0.2f, AngularDrag = 2 };
            // The size changes the picture alone; the collider's radius is 0.1 for every flake.
            var size = Rng.Range(0.22f, 0.42f);
            var angle = Rng.Range(0, 360f);
            // The square root spreads the flakes evenly over the disc instead of crowding them in
            // the middle: a value of 0.25 gives half the reach, and half the radius holds a
            // quarter of the area. The reach ends at 3.98, clear of the wall.
            var reach = MathF.Sqrt(Rng.Value) * (wall - 0.4f);
            var place = new Vector2(MathF.Cos(angle * Maths.ToRadians) * reach, middle + MathF.Sin(angle * Maths.ToRadians) * reach);
            // A flake that would start in the ground is lifted to a height between -1.25 and 1.75.
            // It keeps its x and comes no farther from the globe's middle, so it stays inside the
            // wall.
            if (place.Y < ground + 0.2f)
                place.Y = ground + 0.2f + Rng.Range(0, 3f);
            return new Node($"Fiocco{index}", body, new CircleCollider2D(0.1f) { Friction = 0.6f },
                    new SpriteRenderer(TiltArt.Flake) { Size = new(size), SortingOrder = 3 })
                .OnLayer(FlakeLayer).At(place.X, place.Y);
        }).ToList();
        // Children are placed relative to the globe's middle, hence ground - middle, which is
        // -2.45. The ground runs to x 4 on either side, past the wall, which stands about 3.63 out
        // at that height, so no gap is left at its ends. Flakes have sorting order 3, between the
        // scene at 2 and the glass at 6.
        var globe = new Node("Globe",
            new Node("Back", new SpriteRenderer(TiltArt.GlobeBack) { Size = new(radius * 2), SortingOrder = 1 }),
            new Node("Scene", new SpriteRenderer(TiltArt.GlobeScene) { Size = new(radius * 2), SortingOrder = 2 }),
            new Node("Glass", new SpriteRenderer(TiltArt.GlobeGlass) { Size = new(radius * 2), SortingOrder = 6 }),
            new Node("Wall", new EdgeCollider2D(), new CircleEdgeCollider2D { Radius = wall, NumPoints = 48 }),
            new Node("Ground", new EdgeCollider2D(
                new(-4, 0.05f), new(-2.4f, 0.25f), new(-0.8f, 0), new(0.8f, 0.1f), new(2.4f, 0.05f), new(4, 0.1f))
            { Friction = 0.8f })
                .At(0, ground - middle)).At(0, middle);
        // The flakes hang under a node at the origin and not under the globe, which is why their
        // places already include the globe's middle.
        return new Node("SFERANEVE",
            Stage.Flat(globeMood),
            globe,
            new Node("Base", new SpriteRenderer(TiltArt.GlobeBase) { Size = new(7.6f, 3.6f), SortingOrder = 7 }).At(0, middle - radius - 1.25f),
            new Node("Neve", [new ControllerPalleNeve { palleRigid = [.. snow.Select(flake => flake.Get<Body2D>())], potenzaInclinazione = 1.2f }, .. snow]),
            new Node("Hint", Hint("Relief/按 S 摇一摇让雪花飞舞，用方向键倾斜让雪花飘动")).At(0, -7.9f));
    }

    /// <summary>
    /// The arrays of lengths and swings and the knocks in TiltSounds are read by the same index, so
    /// a new cane needs an entry in all three.
    /// </summary>
    private static Node Bamboo()
    {
        const float beam = 6.4f, spacing = 1.4f, width = 0.62f;
        // Each cane swings as far as its own hinge lets it, so that neighbours come to rest apart and knock on the way.
        float[] lengths = [9.6f, 8, 10.6f, 7.4f, 9.2f, 8.4f], reach = [22, 32, 26, 36, 24, 30];
        var canes = lengths.Select((length, index) =>
        {
            // The anchor is in the cane's own space, 0.15 below its top. The height given to the
            // cane below cancels its length, so every hinge comes to beam - 0.25 = 6.15: the first
            // cane, 9.6 long, has its middle at 1.5 and its anchor 4.65 above that.
            var hinge = new HingeJoint2D { Anchor = new(0, length / 2 - 0.15f), Limits = new(-reach[index], reach[index]) };
            return new Node($"Canna{index}",
                    new Body2D { AngularDrag = 0.35f, Mass = 1, AngularVelocity = Rng.Range(-25f, 25f) },
                    new BoxCollider2D(width, length) { Bounce = 0.15f },
                    hinge,
                    new CannaBamboo { suono = TiltSounds.CaneKnocks[index], sogliaRumore = 0.5f, randomPitch = 0.06f },
                    new SpriteRenderer(TiltArt.Cane) { Size = new(width + 0.06f, length), SortingOrder = 2 },
                    new Node("Cord", new SpriteRenderer(Specks.Disc) { Size = new(0.14f, 0.5f), SortingOrder = 1 }).Tint(Color.Rgb(0x5E3519))
                        .At(0, length / 2 + 0.1f))
                .At((index - (lengths.Length - 1) / 2f) * spacing, beam - 0.25f - length / 2 + 0.15f);
        }).ToList();
        // The beam spans 6.0 to 6.8 and is drawn over the canes, so it hides their tops, which
        // hang at 6.3.
        return new Node("BAMBOO",
            Stage.Flat(groveMood),
            new Node("Beam", new SpriteRenderer(TiltArt.Beam) { Size = new(10, 0.8f), SortingOrder = 3 }).At(0, beam),
            new Node("LeafLeft", new SpriteRenderer(TiltArt.Leaf) { Size = new(2.6f, 0.78f), SortingOrder = 4 }).At(-4.3f, beam + 0.45f).Turned(18),
            new Node("LeafRight", new SpriteRenderer(TiltArt.Leaf) { Size = new(2.2f, 0.66f), SortingOrder = 4, FlipX = true }).At(4.4f, beam + 0.4f).Turned(-14),
            new Node("Canne", [new GestoreBamboo { gravita = 9.81f }, .. canes]),
            new Node("Hint", Hint("Relief/用方向键倾斜，让竹子摆起来相互碰撞")).At(0, -8.6f));
    }

    private static Node Tray()
    {
        // The cloth runs from x -4.8 to 4.8 and y -7.6 to 6.4; the beads' rail takes its bottom.
        const float left = -4.8f, right = 4.8f, bottom = -7.6f, top = 6.4f, railLow = -7.25f, railHigh = -6.15f;
        // Beads take every second colour, 0 to 8, so five is the most that ten colours allow. They
        // ignore gravity and are driven sideways by Accelerometro. Together they are 5.75 wide on
        // a rail of 9.6, which leaves 3.85 to slide in.
        var beads = Enumerable.Range(0, 5).Select(index => new Node($"Perla{index}",
                new Body2D { GravityScale = 0, Mass = 10, Drag = 2, AngularDrag = 20, Frozen = Axes.TurnZ },
                new BoxCollider2D(1.15f, 0.86f) { Bounce = 0.3f, Friction = 0.1f },
                new Pallina { suono = TiltSounds.BallClack, sogliaRumore = 0.6f },
                new SpriteRenderer(TiltArt.Bead) { Size = new(1.2f, 0.96f), SortingOrder = 4 },
                Stage.BlobShadow(1.2f, 0.9f, order: 3).At(0.08f, -0.12f)).Tint(ballColours[index * 2])
            .At(-2.4f + index * 1.2f, (railLow + railHigh) / 2)).ToArray();
        var prints = TiltArt.Prints;
        // These two start as AccelerometroValore expects: picture 0 in front and picture 1 behind,
        // disabled until a tap starts the first cross-fade.
        var front = new SpriteRenderer(prints[0]) { Size = new(6.6f), SortingOrder = 2 };
        var back = new SpriteRenderer(prints[1]) { Size = new(6.6f), SortingOrder = 1, Enabled = false };
        var turning = new Rotazione();
        var shake = new ShakeTrigger();
        // This trigger just plays the rattle; the strength of the balls' throw is set by
        // potenzaShake below.
        shake.callbackShake.Bind(() => GestoreSuoni.Instance.Play(TiltSounds.TrayRattle, 1, 0.1f, 1, 2, true));
        // The walls repeat their first corner to close the loop. The rail's upper edge, at -6.15,
        // keeps balls and beads apart. The print sits under the turning node together with its
        // back picture, so both turn as one: at a lean of 0.5 g the speed is 12 + 0.5 * 90 = 57
        // degrees a second, and at -0.5 g it is -33.
        return new Node("PALLE",
            Stage.Flat(trayMood),
            new Node("Tray", new SpriteRenderer(TiltArt.Tray) { Size = new(10.4f, top - bottom + 0.8f), SortingOrder = 0 }).At(0, (top + bottom) / 2),
            new Node("Walls", new EdgeCollider2D(new(left, bottom), new(right, bottom), new(right, top), new(left, top), new(left, bottom))),
            new Node("Rail", new SpriteRenderer(TiltArt.Rail) { Size = new(right - left, 1.6f), SortingOrder = 1 }).At(0, (railLow + railHigh) / 2),
            new Node("RailEdges", new EdgeCollider2D(new(left, railHigh), new(right, railHigh)), new EdgeCollider2D(new(left, railLow), new(right, railLow))),
            new Node("Rosone", turning, front,
                new AccelerometroValore
                {
                    rotazioneScript = turning,
                    startVelocity = 12,
                    velocitaLerp = 90,
                    velocitaTransizione = 6,
                    listaSprite = prints,
                    forward = front,
                    backward = back,
                },
                new Node("Retro", back)).At(0, 0.6f),
            new Node("Perle", [new Accelerometro { palle = beads, xAxisOnly = true }, .. beads]),
            new Node("Palle", new PalleBiliardo { pallaPrefab = new Template(TrayBall), numPalle = 10, potenzaInclinazione = 9, potenzaShake = 5 }),
            new Node("Scossa", shake),
            new Node("Hint", Hint("Relief/方向键倾斜滚动小球，按 S 摇散，点一下换图案")).At(0, -8.75f));
    }

    /// <summary>
    /// Counts on from one opening of the tray to the next. Any ten calls in a row still take ten
    /// different colours, wherever the count stands.
    /// </summary>
    private static int ballsMade;

    private static Node TrayBall()
    {
        var colour = ballColours[ballsMade++ % ballColours.Length];
        // The ball cannot turn, so its dot and shadow keep their side while it rolls. The tint is
        // on the picture's node alone, which leaves the dot and the shadow in their own colours.
        return new Node("Palla",
            new Body2D { GravityScale = 0, Mass = 1, Drag = 0.35f, Frozen = Axes.TurnZ },
            new CircleCollider2D(0.48f) { Bounce = 0.55f, Friction = 0.2f },
            new Pallina { suono = TiltSounds.BallClack, sogliaRumore = 0.8f },
            Stage.BlobShadow(1.05f, 1.05f, order: 3).At(0.1f, -0.14f),
            new Node("Picture", new SpriteRenderer(TiltArt.Ball) { Size = new(1), SortingOrder = 5 }).Tint(colour),
            new Node("Dot", new SpriteRenderer(TiltArt.BallDot) { Size = new(1), SortingOrder = 6 }));
    }

    // The hints sit on the pale part of the backdrops, so they are written in ink.
    private static WorldText Hint(string text) =>
        new(Localization.Translate(text), 40, Palette.Ink.WithAlpha(0.85f)) { SortingOrder = LabelOrder, Box = new(1000, 0) };
}
