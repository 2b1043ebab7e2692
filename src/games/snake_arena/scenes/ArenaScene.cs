namespace Pastime.SnakeArena;

/// <summary>Builds the scene "SnakeMain": the arena of 100 by 100 units, its snakes, and the screens over it.</summary>
internal static class ArenaScene
{
    public const string Name = "SnakeMain";
    private const float WorldSize = 100;
    private const float WallThickness = 1.2f;

    /// <summary>The names above the heads are drawn over every snake, however long, so that no body passing by covers them.</summary>
    private const int NameOrder = short.MaxValue;

    private const float GridStep = 5;
    private const float LineWidth = 0.06f;

    private static readonly Backdrop Night = new(Color.Rgb(0x222A5C), Color.Rgb(0x2E3B6E), Scenery.Stars);

    public static void Build(Scene scene)
    {
        scene.Add(StartGame.Build());
        if (!ADManager._instance.IsAlive() && Scenes.FindNode(ADManager.NodeName) == null)
            scene.Add(Templates.Get(ADManager.NodeName).Build());

        var camera = Stage.Flat(Night, GameManager.ViewSize).At(50, 50, -10).Take(out Camera eye);
        var names = Ui.WorldCanvas("Names", NameOrder).Scaled(1f / Sprite.PixelsPerUnit);
        var food = new Node("Food");
        var snakes = new Node("Snakes");
        scene.Add(camera, Ground(), food, snakes, names);

        var pools = new Node("Pools",
            new poolManager { bodyPart = ArenaTemplates.BodyPart, ejectedMass = ArenaTemplates.EjectedMass, eatableObject = ArenaTemplates.EatableObject },
            new ParticleManager { particle = ArenaTemplates.Eating });
        var grid = new Node(nameof(CollisionSystem), new CollisionSystem
        {
            egg1 = ArenaTemplates.Egg1,
            egg2 = ArenaTemplates.Egg2,
            egg3 = ArenaTemplates.Egg3,
            egg4 = ArenaTemplates.Egg4,
            foodParent = food,
        });
        var screens = ArenaScreens.Build();
        scene.Add(pools, grid, screens.Canvas);
        scene.Add(new Node(MyAdsManager.NodeName, screens.Ads, new adController(), new GameServicesController()));
        scene.Add(new Node(nameof(GameManager), new GameManager
        {
            myCamera = eye,
            nameCanvas = names,
            nameLabel = ArenaTemplates.NameLabel,
            headTemplate = ArenaTemplates.Head,
            snakeParent = snakes,
            resurgencePopUp = screens.Resurrection,
            no_But = screens.NoThanks,
            names = screens.Names,
            leaderboard = screens.Board,
            guiManager = screens.Gui,
        }, new EnemyDebugger()));
        AnalyticLogManager.SessionCount();
    }

    /// <summary>A grid of faint lines over the night sky, which shows the way the world slides past, and a wall round it.</summary>
    private static Node Ground()
    {
        // Thin lines, not a floor of pictures: filling the screen with pictures is what costs most to draw.
        var ground = new Node("Ground");
        for (var i = 0; i <= WorldSize / GridStep; i++)
        {
            var at = i * GridStep;
            ground.AddChild(GridLine(new Vector2(at, WorldSize / 2), new Vector2(LineWidth, WorldSize)));
            ground.AddChild(GridLine(new Vector2(WorldSize / 2, at), new Vector2(WorldSize, LineWidth)));
        }

        var half = WorldSize / 2;
        foreach (var (x, y, w, h) in new[]
        {
            (half, -WallThickness / 2, WorldSize + 2 * WallThickness, WallThickness),
            (half, WorldSize + WallThickness / 2, WorldSize + 2 * WallThickness, WallThickness),
            (-WallThickness / 2, half, WallThickness, WorldSize),
            (WorldSize + WallThickness / 2, half, WallThickness, WorldSize),
        })
        {
            ground.AddChild(new Node("Wall", new SpriteRenderer(ArenaArt.Wall) { Size = new Vector2(w, h), SortingOrder = -99 }).At(x, y, 0));
        }

        return ground;
    }

    private static Node GridLine(Vector2 centre, Vector2 size) =>
        new Node("Line", new SpriteRenderer(ArenaArt.Line) { Size = size, SortingOrder = -100, Color = ArenaArt.GrassLine }).At(centre.X, centre.Y, 0);
}
