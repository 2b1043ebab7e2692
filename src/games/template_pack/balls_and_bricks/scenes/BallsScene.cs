/*
 * Puts the whole game scene together in code: camera, walls, launch point, shop strip, sounds,
 * managers and screens. Build makes the nodes first, keeping those that other components need as
 * references, and hands them all to the scene in one call at the end. The Ball template is the one
 * recipe for a ball, and the ball resting at the launch point is made from it too. The shop stands
 * in the same scene, far to the side, with a camera of its own.
 */
namespace Pastime.TemplatePack.Balls;

/// <summary>Builds "Ball": a walled field seen flat, rows of bricks coming down from the top, and the launch point at the bottom.</summary>
internal static class BallsScene
{
    /// <summary>The field's inner faces: 7 cells of 1.4 with their gaps across, the bar above it and the launch line below.</summary>
    private const float FieldHalfWidth = 5.1f, FieldTop = 5.7f, FieldBottom = -8.7f, Wall = 0.5f;

    /// <summary>
    /// The launch point lies 1.3 under the game-over line and 1.4 above the floor at -8.7.
    /// </summary>
    private const float LaunchY = -7.3f, GameOverLineY = -6f;

    /// <summary>A ball is 0.36 across: its look is as wide as a shop ball, 1.25, scaled down.</summary>
    private const float BallRadius = 0.625f, BallScale = 0.288f;

    /// <summary>With the launch push of 400 over one physics step, this mass gives a ball 16 units a second.</summary>
    private const float BallMass = 0.5f;

    /// <summary>
    /// Used twice, to divide the font size and to scale the node: 40 / 0.5 gives 80, which at half
    /// scale looks like 40 again.
    /// </summary>
    private const float BallsTextScale = 0.5f;

    private const int HideHelpLineAfterXScore = 30;
    private const float HelpLineRatio = 0.0035f;

    private static readonly Layer BallLayer = "Balls";
    /// <summary>
    /// Far outside the walls at 5.1 to either side, so that the shop's strip and the field do not
    /// overlap.
    /// </summary>
    private static readonly Vector3 ShopAt = new(200, 0, 0);
    private const float ShopViewSize = 6;

    private static readonly Backdrop Sky = Backdrops.Ink with { Scenery = Scenery.Stars };
    private static readonly Backdrop ShopSky = Backdrops.Night with { Scenery = Scenery.Rays };

    /// <summary>
    /// No gravity, drag or friction and a full bounce let a ball keep its speed from wall to wall,
    /// and the frozen rotation keeps its picture upright. The physics sits on the child Body, which
    /// is also the part put on the ball layer. The scale applies to the whole node: a radius of
    /// 0.625 * 0.288 gives 0.18 in the world.
    /// </summary>
    public static readonly Template Ball = new(() => new Node(
        BallJump.NodeName,
        new BallJump(),
        new Node("Body",
            new Body2D { Mass = BallMass, GravityScale = 0, Frozen = Axes.Rotation, CanSleep = false, Drag = 0 },
            new CircleCollider2D(BallRadius) { Bounce = 1, Friction = 0 },
            new BallCollisionListener(),
            new Node("Look", new SpriteRenderer(ShopBalls.Picture(ShopBalls.All[0])) { Size = new Vector2(1.25f), SortingOrder = BallJump.LookOrder }, new BallSprite()))
            .OnLayer(BallLayer))
        .Scaled(BallScale).Tagged(BallJump.Tag));

    public static void Build(Scene scene)
    {
        // The balls of a volley share this layer and pass through one another; without this they
        // would knock each other off course. The walls are not on it and still turn them back.
        Physics.Ignore(BallLayer, BallLayer);
        var camera = Stage.Flat(Sky);
        camera.With(new Service());

        // Each wall's centre is moved out by half its thickness so that its inner face lies on the
        // field's edge: the left one stands at -5.1 - 0.25 = -5.35, with its face at -5.1. The top
        // and bottom walls are longer by a wall's thickness at each end, which closes the corners.
        var bounds = new Node("GameBounds",
            WallNode("LeftWall", -FieldHalfWidth - (Wall / 2), 0, Wall, 30).As(out var left),
            WallNode("RightWall", FieldHalfWidth + (Wall / 2), 0, Wall, 30).As(out var right),
            WallNode("TopWall", 0, FieldTop + (Wall / 2), 2 * (FieldHalfWidth + Wall), Wall).As(out var top),
            WallNode("BottomWall", 0, FieldBottom - (Wall / 2), 2 * (FieldHalfWidth + Wall), Wall).With(new BottomBound()).As(out var bottom))
            .Tagged(BGameBounds.Tag);

        // A trigger, not a solid bar, because balls have to cross it on the way up from the launch
        // point below.
        var gameOverLine = new Node("GameOverBound",
            new BoxCollider2D(2 * FieldHalfWidth, 0.1f) { IsTrigger = true },
            new SpriteRenderer(BallsArt.DashedLine) { Size = new Vector2(2 * FieldHalfWidth, 0.12f), Color = Palette.Coral.WithAlpha(0.7f) },
            new BGameOverBound()).At(0, GameOverLineY);

        // The picture sits 0.75 above its node, so turning the node swings the arrow around the
        // launch point instead of spinning it in place.
        var arrow = new Node("Arrow", new Node("Sprite", new SpriteRenderer(BallsArt.Arrow) { Size = new Vector2(0.36f, 0.6f), SortingOrder = 5, Color = Palette.Amber })
            .At(0, 0.75f), new Arrow());
        // The picture is 10 long and centred at 5, so its lower end lies on the node's origin;
        // scaling or turning the node leaves that end at the launch point.
        var helpLine = new Node("HelpLine", new Node("Sprite", new SpriteRenderer(BallsArt.HelpLine)
        {
            Size = new Vector2(0.1f, 10),

            // Under the walls, which hide what of a long aim reaches past them.
            SortingOrder = 0,
            Color = Color.White.WithAlpha(0.8f),
        }).At(0, 5), new HelpLine { pointerScaleRatio = HelpLineRatio });
        var pointer = new Node("Pointer", arrow, helpLine, new Pointer()).At(0, LaunchY);

        var restingBall = Ball.Build();
        var mainBall = new Node(MainBall.NodeName, restingBall, new MainBall());
        // Drawn large at half scale, so that its fold and return, at a fixed rate of scale, take little more than a second.
        var ballsText = new WorldText("x1", 40 / BallsTextScale, Palette.White) { SortingOrder = 7 };
        var character = new Node("Character",
            mainBall,
            new Node("BallsText", ballsText, new AvailableBallsText { text = ballsText }).At(0.5f, 0.05f).Scaled(BallsTextScale),
            new Character { mainBall = mainBall.Get<MainBall>() }).At(0, LaunchY);

        var view = camera.Get<Camera>();
        var marker = new Node("TouchPoint", new SpriteRenderer(BallsArt.Marker) { Size = new Vector2(0.9f), Color = Color.White.WithAlpha(0.6f), SortingOrder = 8 },
            new TouchPoint { View = view });

        var strip = new Node("ShopBallsContainer", [.. ShopBalls.All.Select(ShopItem)]).At(ShopAt);
        // It starts disabled, so the field is what shows first; a depth of 1 and its own sky are
        // set for when the shop opens.
        var shopCamera = new Node("ShopRig", new Node("ShopCamera", new Camera { Size = ShopViewSize, Depth = 1, Enabled = false }, new Sky(ShopSky), new BShopCamera()))
            .At(ShopAt.X, ShopAt.Y, -10);

        var shop = new BShopHandler { ShopBallsContainer = strip };
        // Built ahead of the managers, because BGameManager is handed four of its buttons.
        var screens = BallsScreens.Build();

        var speakers = new Node("Sounds");
        // Gives each clip a source of its own, all on one node, so that a bounce and a brick hit
        // need not share one.
        AudioSource Speaker(AudioClip clip)
        {
            var source = new AudioSource(clip);
            speakers.Add(source);
            return source;
        }

        var sounds = new SoundsManager
        {
            bounceAudio = Speaker(BallsSounds.Bounce),
            brickHitAudio = Speaker(BallsSounds.BrickHit),
            buttonAudio = Speaker(BallsSounds.Button),
            coinAudio = Speaker(BallsSounds.Coin),
            gameOverAudio = Speaker(BallsSounds.GameOver),
            laserAudio = Speaker(BallsSounds.Laser),
            plusOneAudio = Speaker(BallsSounds.PlusOne),
            startGameAudio = Speaker(BallsSounds.StartGame),
        };

        // Field comes before Rows in this list, and that order matters: RowsGenerator reads
        // BGameBounds.instance as it is created, to work out the size of a brick.
        scene.Add(
            StartGame.Build(),
            camera,
            bounds,
            new Node("Field", new BGameBounds { leftBound = left, rightBound = right, uppderBound = top, bottomBound = bottom }),
            gameOverLine,
            pointer,
            character,
            marker,
            new Node("BallsContainer", new BallsContainer()),
            new Node("GraphicEffectsContainer", new GraphicEffectsContainer()),
            new Node("Rows", new RowsGenerator()),
            strip,
            shopCamera,
            speakers.With(sounds),
            new Node("Managers",
                new BGameManager
                {
                    hideHelpLineAfterXScore = HideHelpLineAfterXScore,
                    video = screens.Video,
                    comment = screens.Comment,
                    VideoRelife = screens.VideoRelife,
                    CoinRelife = screens.CoinRelife,
                },
                new ScoreHandler(),
                new RowsManager(),
                new ShootHandler(),
                new DragHandler(),
                new StuckFixer(),
                new BColorsManager { brickColorOnMaxLife = Palette.Pink, brickColorOnMinLife = Palette.Teal },
                shop,
                new BScrollHandler { Enabled = false },
                new RateManager(),
                new BBackManager(),
                screens.Screens),
            screens.Canvas);
    }

    /// <summary>
    /// The full bounce and zero friction match the ball's collider, so a hit neither slows a ball
    /// nor drags it along the wall.
    /// </summary>
    private static Node WallNode(string name, float x, float y, float width, float height) => new Node(name,
        new BoxCollider2D(width, height) { Bounce = 1, Friction = 0 },
        new SpriteRenderer(Plates.Round(12)) { Size = new Vector2(width, height), Color = BallsArt.Wall, SortingOrder = 1 }).At(x, y);

    /// <summary>
    /// Only the first ball is unlocked by default, which agrees with the ball template wearing the
    /// first picture. The order of ShopBalls.All therefore matters.
    /// </summary>
    private static Node ShopItem(ShopBalls.Ball ball, int index) => new Node(
        ball.Name,
        new SpriteRenderer(ShopBalls.Picture(ball)) { Size = new Vector2(1.25f), SortingOrder = 3 },
        new BShopItem { price = ball.Price, unlockedByDefault = index == 0 },
        // A soft light behind each ball, so that a locked one, drawn dark, still stands out from the night sky.
        new Node("Halo", new SpriteRenderer(Specks.Glow) { Size = new Vector2(2.4f), Color = Palette.White.WithAlpha(0.6f), SortingOrder = 2 }));
}
