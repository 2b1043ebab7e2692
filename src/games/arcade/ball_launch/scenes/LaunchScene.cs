/*
 * Assembles the playable scene and wires its parts together by reference. Build first adds the
 * cabinet, launcher and HUD and collects the nodes they hand out, then makes the pools and rows
 * and passes it all to GameMgrBall. The turn itself runs in the components that States makes,
 * which switch one another on and off. NewBall makes a single ball apart from the scene.
 */
using static Pastime.Theme.Synth;

namespace Pastime.Arcade.MiniGamesBall;

/// <summary>Builds the scene "BallRVK".</summary>
internal static class LaunchScene
{
    /// <summary>A little below the middle of the eighth row.</summary>
    private const float LineHeight = LaunchField.RowsStart + 7.55f;

    private static readonly Backdrop Sky = new(Color.Rgb(0xFF6B8B), Color.Rgb(0xFFB3A0), Scenery.None);
    private static readonly AudioClip Fired = Sine("G4", 0.09f).SlideTo("C4").Clip(loudness: 0.6f);
    private static readonly AudioClip Collected = Bell("G5", 0.12f).Clip(loudness: 0.35f);
    private static readonly AudioClip Hit = Marimba("C5", 0.12f).Clip(loudness: 0.45f);

    public static void Build(Scene scene)
    {
        // The limit picture hangs at -5.2 + 7.55 = 2.35. Its node also becomes the controller's
        // GameOverPos, so it is more than decoration.
        scene.Add(
            StartGame.Build(),
            Stage.Flat(Sky, LaunchField.ViewSize),
            LaunchField.Cabinet().With(Bumper(-1), Bumper(1)),
            new Node("GameOverPos", new SpriteRenderer(LaunchField.Art["limit"])).At(0, LineHeight).As(out var limit),
            LaunchField.Launcher(out var ballText).As(out var launch),
            LaunchField.Guide().As(out var guide),
            HitSparks.Build(),
            LaunchHud.Build(out var home).Take(out UIManager ui),
            TipPanel.Build().As(out var tip));

        var container = LaunchField.Container();
        // The rows object needs the container when it is made, and the same instance must also
        // hang below its node.
        var (pools, rows) = (new PoolMgr(), new SpwanManager { containerObject = container });
        // The states search their parents for the controller, so their node has to stay inside
        // this one.
        scene.Add(new Node(
            nameof(GameMgrBall),
            new Node(nameof(PoolMgr), pools),
            new Node(nameof(SpwanManager), rows, container),
            States(launch, guide).Take(out GameOverState gameOver),
            new GameMgrBall
            {
                buttonHome = home,
                tipUI = tip,
                ObjectPoolManager = pools,
                SpwanManager = rows,
                UIBallMgr = ui,
                _gameOverState = gameOver,
                GameOverPos = limit,
                ballText = ballText,
                cellColors = [Palette.Green, Palette.Teal, Palette.Blue, Palette.Violet, Palette.Pink, Palette.Coral, Color.Rgb(0xFF9438)],
                shapeHit = Hit,
                shapeBroken = Sounds.Pop,

                // Fast enough that a shot keeps close to the aim line.
                BallFireSpeed = 10,
            }));
    }

    // A light ball, so that the hop which frees it clears a shape.
    public static Node NewBall() => LaunchField.BallBody(mass: 0.45f, bounce: 0.77f, out var body, out var picture)
        .With(new Ball { rg = body, spriteRenderer = picture, hitBrick = Collected, hitPickable = Fired });

    private static Node States(Node launch, Node guide)
    {
        var touch = new FieldTouch();
        var dots = new SpriteRenderer(LaunchField.Art["aim"].WithPivot(0.5f, 0)) { SortingOrder = LaunchField.CabinetOrder - 1 };
        var line = new Node("line", dots);
        // Both nodes are children of the launcher and so turn with the aim. As it starts upside
        // down at 4.45, a local height of 0.5 puts the muzzle at 3.95, below the cannon.
        launch.With(line.At(0, 0.7f).Inactive(), new Node("LaunchPos").At(0, 0.5f).As(out var muzzle));
        // Only InitState starts enabled, because enabling a state enters it. HandOverTo looks for
        // the next state on the same node, so they must all stay on this one.
        return new Node(
            "States",
            touch,
            new InitState(),
            new GuideState(guide, touch) { Enabled = false },
            new InputState { launch = launch, touch = touch, _goLine = line, _transLaunchPos = muzzle, Enabled = false },
            new BallMoveState { Enabled = false },
            new CreateShapeState { Enabled = false },
            new GameOverState(Sounds.Lose) { Enabled = false });
    }

    /// <summary>
    /// The bumpers stand at x = ±(2.85 - 0.75) = ±2.1. On the shape layer they let rising rows
    /// pass, as the cabinet makes that layer ignore itself.
    /// </summary>
    private static Node Bumper(float side) => new Node(
        "Bumper",
        new CircleCollider2D(0.27f),
        new SpriteRenderer(LaunchField.Art["bumper"]) { SortingOrder = LaunchField.CabinetOrder },
        new AddScore(),
        new Spring { force = ShapeStyle.Full.SpringForce })
        .At(side * (LaunchField.HalfWidth - 0.75f), 3.6f).OnLayer(LaunchField.ShapeLayer);
}
