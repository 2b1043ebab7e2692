namespace Pastime.SnakeArena;

/// <summary>Builds the scene "SnakeMain": the arena of 100 by 100 units, its snakes, and the screens over it.</summary>
internal static class ArenaScene
{
    public const string Name = "SnakeMain";
    private const float WorldSize = 100;
    private const float WallThickness = 1.2f;
    private const int NameOrder = 50;

    private static readonly Backdrop Night = new(Color.Rgb(0x1C2147), Color.Rgb(0x2E3B6E), Scenery.Stars);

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

    /// <summary>The floor of the world in tiles, and a wall round it.</summary>
    private static Node Ground()
    {
        var ground = new Node("Ground");
        var tiles = (int)(WorldSize / ArenaArt.GroundTile);
        var scale = ArenaArt.GroundTile / (ArenaArt.Ground.Size.X / Sprite.PixelsPerUnit);
        for (var x = 0; x < tiles; x++)
        {
            for (var y = 0; y < tiles; y++)
            {
                ground.AddChild(new Node("Tile", new SpriteRenderer(ArenaArt.Ground) { SortingOrder = -100 })
                    .Scaled(scale).At((x + 0.5f) * ArenaArt.GroundTile, (y + 0.5f) * ArenaArt.GroundTile, 0));
            }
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
}
