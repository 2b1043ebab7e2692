/*
 * Assembles the game scene in code. The private Build first makes the components, passing one to
 * another where they depend on each other, then puts each on a node and lists the main ones in a
 * MainObjControl, through which scripts such as InGameScript reach the board. Cells lie one unit
 * apart with their centres at 0 to 7, and the camera, tray and slots are placed to suit. The demo
 * uses the same board, adding self-play and a frame time display.
 */
namespace Pastime.BlockPuzzle;

/// <summary>Builds "MainScene": the board in the world, three slots below it, and the screens over it.</summary>
internal static class MainScene
{
    /// <summary>
    /// Cells, covers, Grid and plate follow this number, but CameraAt, SlotColumns and the places
    /// at x 3.5 are written out for 8 and must be changed with it.
    /// </summary>
    private const int Side = 8;
    /// <summary>
    /// Also given to ScreenCtr as its smallest orthographic size, so the camera starts at that
    /// limit.
    /// </summary>
    private const float CameraSize = 7.76f;
    /// <summary>
    /// The x is the middle of the columns: (0 + 7) / 2 = 3.5.
    /// </summary>
    private static readonly Vector3 CameraAt = new(3.5f, 2.2f, -20);
    /// <summary>
    /// The tray and the slots are children of the node placed here, so their line at -2.0 comes out
    /// at -2.6 in the scene as built.
    /// </summary>
    private static readonly Vector3 BottomAt = new(0, -0.6f, 0);
    private const float SlotLine = -2.0f;
    /// <summary>
    /// Spaced 2.6 apart about the board's middle: 3.5 - 2.6 = 0.9 and 3.5 + 2.6 = 6.1.
    /// </summary>
    private static readonly float[] SlotColumns = [0.9f, 3.5f, 6.1f];
    /// <summary>
    /// Shared by the slots and by PlaneView's scaleSmall, so that both work with the same small
    /// size.
    /// </summary>
    private const float SlotScale = 0.5f;

    /// <summary>
    /// Overshoots to 1.12 at 65% of its course, then settles at 1.
    /// </summary>
    private static readonly Curve PopInCurve = new((0, 0), (0.65f, 1.12f), (1, 1));
    private static readonly Curve HomeCurve = new((0, 0, Ease.OutQuad), (1, 1, Ease.OutQuad));
    private static readonly Curve TileCurve = new((0, 0, Ease.InBack), (1, 1, Ease.InBack));
    /// <summary>
    /// Stays at 0 for the first 55% and then climbs to 1. ScoreCtr gets it along with a start
    /// colour of white and an end colour of clear white.
    /// </summary>
    private static readonly Curve PopupFade = new((0, 0), (0.55f, 0), (1, 1));

    public static void Build(Scene scene) => Build(scene, demo: false);

    /// <summary>The same scene, played by itself.</summary>
    public static void BuildDemo(Scene scene) => Build(scene, demo: true);

    private static void Build(Scene scene, bool demo)
    {
        var camera = Stage.Flat(null, CameraSize).At(CameraAt).Take(out Camera view);
        view.Background = Palette.Ink;
        // Sorting orders from back to front: background -100, stars -90, plate -30, tray -20,
        // cells -15, covers -10 and the finger 20. A new sprite has to find its place among these.
        var background = new SpriteRenderer(BlockArt.Background) { SortingOrder = -100 };
        // Index i becomes column i % 8 and row i / 8, so 10 lands at (2, 1). The covers start at
        // scale 0 and so are not seen at first. ToArray matters: ScreenCtr and BoardBackdrop must
        // hold the same nodes, and a lazy query would make new ones at each pass.
        var covers = Enumerable.Range(0, Side * Side)
            .Select(i => new Node("Cover" + i, new SpriteRenderer(BlockArt.Cover) { Size = new Vector2(1.5f), SortingOrder = -10 })
                .At(i % Side, i / Side).Scaled(0)).ToArray();
        // Made into an array for the same reason: the nodes that go under the bottom node must be
        // those whose NextViewers are listed in NextViewerControl, in index order.
        var slots = SlotColumns.Select((x, i) => new Node("Slot" + i, new NextViewer
        {
            index = i,
            scale = SlotScale,
            durationLight = 0.2f,
            duration = 0.3f,
            ac = PopInCurve,
            speed = 30,
            goHomeAc = HomeCurve,
            touchReach = 1.3f,
        }).At(x, SlotLine)).ToArray();
        // Comes before the tutorial and the ScreenCtr, which take the hint and the canvas from
        // parts.
        var hud = MainHud.Build(demo, out var parts);

        var colors = new ColorControl();
        // The shape table is built once here, and the next line passes the same object to the
        // offers.
        var creator = new PattemCreater { colorCtr = colors, cubeTemplate = BlockTemplates.Block, pattemDataSave = ShapeTable.Build() };
        var nextViewers = new NextViewerControl { pattemTableObj = creator.pattemDataSave, listView = [.. slots.Select(slot => slot.Get<NextViewer>())] };
        var board = new Grid
        {
            numberRow = Side,
            numberCol = Side,
            waitDelete = 0.02f,
            durationGray = 0.25f,
            nonGray = 0,
            halfGray = 0.5f,
            fullGray = 1,
            waitUnit = 0.03f,
        };
        var plane = new PlaneView { camera = view, scale = 1, scaleSmall = SlotScale, distanceTouch = 2.2f, duration = 0.12f, speedMoveDrop = 40 };
        var ground = new GroundView { shadowTemplate = BlockTemplates.Shadow };
        var help = new ShowHelpCtr { marker = BlockTemplates.HintMarker };
        var popups = new ScoreCtr
        {
            textTemplate = BlockTemplates.ScoreText,
            pictureTemplate = BlockTemplates.Praise,
            ac = PopupFade,
            delay = 0.1f,
            startColor = Palette.White,
            endColor = Palette.White.WithAlpha(0),
            duration = 1.1f,
            good = BlockArt.Good,
            exellent = BlockArt.Excellent,
            perfect = BlockArt.Perfect,
            minGood = 2.1f,
            maxGood = 4.9f,
            minExcelent = 2.1f,
            maxExcelent = 4.9f,
            minPerfect = 2.1f,
            maxPerfect = 4.9f,
        };
        var finger = new Node("Finger", new SpriteRenderer(Pictures.Hand.WithPivot(0.35f, 0.92f)) { Size = new Vector2(1.6f), SortingOrder = 20 }).Inactive();
        var tutorial = new Tutorial { finger = finger, hint = parts.Hint, durationMoveUp = 0.8f, durationMoveDown = 0.5f, durationScale = 0.15f, durationMoveShort = 0.3f };
        // Gets the very objects that the scene shows: background, covers and canvas. Its bottom
        // node is made here and added to the scene below through screen.bottomTrans, so tray and
        // slots can be moved as one.
        var screen = new ScreenCtr
        {
            cam = view,
            orthographicSizeMin = CameraSize,
            distanceEdge = 1.2f,
            cs = parts.Canvas,
            bottomTrans = new Node("Bottom", [Tray(), .. slots]).At(BottomAt),
            BG = background,
            grid = covers,
            start_scale = new Vector3(0.63f),
            acScale = TileCurve,
            durationScaleUp = 0.35f,
            waitStep = 0.04f,
        };
        var cameraScript = new CameraScript { view = view };

        // Each component made above needs a node here to live on, and the registry must name that
        // same instance. A new one that other scripts look up through the registry needs both
        // entries.
        scene.Add(
            StartGame.Build(),
            camera.With(cameraScript),
            new Node("Background", new Node("BG", background).At(0, CameraAt.Y), Twinkles()).At(3.5f, 0),
            BoardBackdrop(covers),
            screen.bottomTrans,
            new Node("Looks", colors),
            new Node("Blocks", creator),
            new Node("Board", board),
            new Node("Offers", nextViewers),
            new Node("Drag", plane),
            new Node("Shadows", ground),
            new Node("Hints", help),
            new Node("Popups", popups),
            new Node("Tutorial", tutorial),
            finger,
            new Node("Screen", screen),
            new Node("Sound", new MainAudio { listInputAudio = BlockSounds.Configured() }),
            new Node("Registry", new MainObjControl
            {
                colorControl = colors,
                pattemCreater = creator,
                nextViewerCtr = nextViewers,
                grid = board,
                planeViewCrt = plane,
                groundView = ground,
                camScript = cameraScript,
                scoreCtr = popups,
                helpCtr = help,
                screenCtr = screen,
                tutorial = tutorial,
            }),
            hud,
            new Node("BackKey", new ListenBackButton()),
            new Node("Bursts", new EffectCtr { effect = Sparkle, durationDeactive = 1, preload = 2 }),
            new Node("ScreenGrey", new ColorController { durationGray = 0.5f, maxGray = 1 }),
            new Node("Adverts", new LifeShowAD { m_type = LifeType.UPDATE, m_ADTime = 60, m_ADIndex = 1 }),
            BlockBridge.Node());
        if (demo)
            scene.Add(new Node("Demo", new AutoPlay { timeScale = 2 }), FrameTime());
        if (GameLoop.DeveloperMode)
            scene.Add(CellLines());
    }

    /// <summary>The strip below the board, as wide as the view.</summary>
    private static Node Tray()
    {
        var tray = new SpriteRenderer(BlockArt.Tray) { Size = new(8.6f, 2.75f), SortingOrder = -20 };
        return new Node("Tray", tray, new FitCamera { sprite = tray, setFitX = true }).At(3.5f, SlotLine);
    }

    /// <summary>Stars that light up now and then over the sky.</summary>
    private static Node Twinkles() => new Node("Twinkles",
        [
            .. new[] { (-3.6f, 9.2f, 0.3f), (3.7f, 8.6f, 1.4f), (-3.9f, -4.6f, 2.2f), (3.9f, -5.1f, 0.9f) }.Select((star, i) =>
            {
                var sprite = new SpriteRenderer(Specks.Spark) { Size = new Vector2(0.45f), Color = Palette.Amber.Lighter(0.5f), SortingOrder = -90 };
                // Each star shows for 0.8 s and hides for 2.6 s, a round of 3.4 s. The third
                // number delays its first light, so the one with 0.3 lights at about 0.3, 3.7 and
                // 7.1 s, and the four do not start together.
                return new Node("Star" + i, sprite, new UILightRepeat { image = sprite, delayStart = star.Item3, liveTime = 0.8f, delayLoop = 2.6f },
                    new RotateY { speed = 120, randomDirect = true }).At(star.Item1, star.Item2);
            }),
        ]).With(new BackGroundScript());

    private static readonly Template Sparkle = new(() => new Node("Sparkle", Emitters.Burst(Palette.Amber, 12, Specks.Star)));

    /// <summary>For the demonstration: the frame time in a corner, a line across the screen as tall as its letters.</summary>
    private static Node FrameTime()
    {
        // Two hundredths of the screen's height: 38.4 on a screen 1920 high.
        var line = Screen.Height * 2 / 100f;
        var label = new Label("", line, Palette.White) { Align = Anchor.TopLeft };
        return Ui.Canvas("FrameTime", 50, new Node("Text", label, new FPSDisplay { label = label }).Size(Screen.Width, line).At(Anchor.TopLeft, 10, -10));
    }

    /// <summary>For laying out, with the developer's switches: the borders of the board's cells.</summary>
    private static Node CellLines() => new("CellLines",
        new gridOverlay { gridSizeX = Side, gridSizeY = Side, step = 1, startX = -0.5f, startY = -0.5f });

    /// <summary>
    /// The plate is 8.6 wide and centred at 3.5, so it spans -0.8 to 7.8. The cells span -0.5 to
    /// 7.5, which leaves a rim of 0.3 on each side.
    /// </summary>
    private static Node BoardBackdrop(Node[] covers) => new Node("BoardBackdrop",
        [
            new Node("Plate", new SpriteRenderer(BlockArt.Board) { Size = new Vector2(Side + 0.6f), SortingOrder = -30 }).At((Side - 1) / 2f, (Side - 1) / 2f),
            .. Enumerable.Range(0, Side * Side).Select(i => new Node("Cell" + i, new SpriteRenderer(BlockArt.Cell) { Size = Vector2.One, SortingOrder = -15 }).At(i % Side, i / Side)),
            .. covers,
        ]);
}
