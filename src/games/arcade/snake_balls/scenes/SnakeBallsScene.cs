/*
 * Puts the whole Snake scene together. Build makes the HUD first, then adds the view, managers,
 * factories and snake, and last the controller, which needs parts from all of these. View hangs
 * the side walls, the spawner and the scenery on the camera, so they travel up the track with it.
 * Leaves and Firefly place each item by its index alone, so the scenery is the same in each run.
 */
namespace Pastime.Arcade.SnakeBalls;

/// <summary>Builds the scene "Snake": a track up through a jungle, between two hedges of leaves.</summary>
internal static class SnakeBallsScene
{
    /// <summary>
    /// The camera stands this far back, and its children are set forward by as much, which brings
    /// them to the plane of play at Z zero.
    /// </summary>
    private const float Depth = 10;
    private const float CameraAboveHead = 4.2f;
    private const float ScenerySpan = 26;

    private static readonly Backdrop Jungle = new(Color.Rgb(0x1B3A56), Color.Rgb(0x23907C), Scenery.None);
    private static readonly Backdrop Blaze = new(Color.Rgb(0x7A3CC8), Color.Rgb(0xFFC48A), Scenery.None);
    private static readonly Color[] CellColors =
        [Color.Rgb(0x55D98A), Palette.Teal, Palette.Blue, Palette.Violet, Palette.Pink, Palette.Coral];

    public static void Build(Scene scene)
    {
        var hud = SnakeBallsHud.Build();
        scene.Add(
            StartGame.Build(),
            View().Take(out Sky sky),
            new Node("Managers", new BlockColorManager(CellColors), new BallManager(), new BallMovementManager(), Tuning()),
            SnakeBallsPieces.Factories(),
            SnakeBallsPieces.Snake().Take(out BallSnake snake),
            hud.Canvas,
            TipPanel.Build().As(out var tip));
        // Added in a second step, because the snake, the sky and the tip are only handed out while
        // the first one is put together.
        scene.Add(new Node(nameof(GameController),
            new GameController
            {
                tipUI = tip,
                StartGameUI = hud.StartScreen,
                BestScoreUI = hud.Best,
                _ballSnake = snake,
                ColorNormalBall = SnakeBallsPieces.Yellow,
                _uiPlayAgain = hud.PlayAgain,
            },
            new ScoreManager(hud.Points),
            new NoLimitLook(sky, Jungle, Blaze, hud.Gauge, hud.Gauge.Get<Image>("Fill"))));
    }

    /// <summary>Blocks go up to the last special value, and the pickups are a little denser to pay for that.</summary>
    private static SpawnManager Tuning() => new() { barProbability = 0.14f, maxBlockValue = 50, intervalBallProbability = 0.16f };

    private static Node View()
    {
        var camera = Stage.Flat(Jungle).At(0, CameraAboveHead, -Depth).Take(out Camera eye);
        BoxCollider3D left = new(), right = new();
        return camera
            .With(
                new CameraFollowController(smoothTime: 0.32f),
                new CameraAdaptSizeToKeepSameWidth { cameraComponent = eye, LeftBoxCollider = left, RightBoxCollider = right },
                new Node("LeftWall", left),
                new Node("RightWall", right),
                new Node(nameof(Spawner), new Spawner { cellSize = new Vector2(SnakeBallsPieces.Cell) }).At(0, 0, Depth))
            .With([.. Enumerable.Range(0, 10).Select(Leaves), .. Enumerable.Range(0, 14).Select(Firefly)]);
    }

    private static Node Leaves(int i)
    {
        // Even indexes go left (-1) and odd ones right (+1). The size runs through 0.85, 1.25 and
        // 1.05, so neighbours differ.
        var (side, size) = (i % 2 * 2 - 1, 0.85f + i * 2 % 3 * 0.2f);
        var sprite = SnakeBallsPieces.Pictures[i % 3 == 0 ? "fern" : "leaves"];
        var picture = new SpriteRenderer(sprite) { FlipX = side > 0, SortingOrder = -10 };
        // A larger picture is centred further in: 4.345 from the middle at size 0.85, but 3.825 at
        // 1.25. Ten items share the span, one every 2.6 units.
        return new Node("Leaves", picture, new Parallax(0.6f, ScenerySpan))
            .Scaled(size)
            .At(side * (5.45f - 1.3f * size), i * ScenerySpan / 10, Depth);
    }

    /// <summary>
    /// Multiplying by 5 modulo 14 gives each firefly its own column, in the mixed order 0, 5, 10, 1
    /// and so on. Columns run from -4.25 to 4.25, while the height rises evenly over the span.
    /// </summary>
    private static Node Firefly(int i) =>
        new Node("Firefly", new SpriteRenderer(Specks.Glow) { Size = new(0.25f + i % 3 * 0.12f), SortingOrder = -11 })
            .With(new Parallax(0.25f, ScenerySpan))
            .Tint(Color.Rgb(0xD9FFC2, 0.45f))
            .At((i * 5 % 14 / 13f - 0.5f) * 8.5f, i * ScenerySpan / 14, Depth);
}
