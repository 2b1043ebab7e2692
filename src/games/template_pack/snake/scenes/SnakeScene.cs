using Pastime.TemplatePack.PackHall;

namespace Pastime.TemplatePack.Snake;

/// <summary>Builds "Snake": a course of rows seen from above through an orthographic camera that follows the head.</summary>
internal static class SnakeScene
{
    private const int BeginSize = 24;
    private const float BaseSpeed = 4;
    private const float BallRadius = 0.28f;

    /// <summary>The balls run this high above the ground while a run is on.</summary>
    private const float PlayHeight = 0.3f;

    private const float MenuLift = 7.91f;
    private const float ViewHeight = 20;
    private const float ViewPitch = 60;
    private const float HeadAhead = 5;

    /// <summary>With these the view is nine units wide on a tall screen.</summary>
    private const float ViewWidth = 9;

    private const float ViewShape = 2;
    private const float RecycleBehind = 14.5f;
    private const float CountEdge = 6;

    private static readonly Color GroundColor = Color.Rgb(0x2B2F5E);

    private static readonly Mesh BallMesh = Shapes.Sphere(BallRadius);

    private static readonly Template BallTemplate = new(() => new Node(
        "Ball",
        new MeshRenderer(BallMesh, Material.Plain) { Enabled = false },
        new Body3D { Kind = BodyKind.Kinematic, CanSleep = false },
        new SphereCollider3D(BallRadius) { Enabled = false },
        new Node("Sprite", new SpriteRenderer(null) { Size = new Vector2(2.3f * BallRadius), SortingOrder = 3, OverSolids = true })
            .Turned(90, 0, 0))
        .Tagged(CourseTags.Ball));

    public static void Build(Scene scene)
    {
        var distance = ViewHeight / MathF.Tan(ViewPitch * MathF.PI / 180);
        // The ground fills the whole view, so a backdrop behind it would be painted only to be covered.
        var camera = Stage.Isometric(null, 8, new Vector3(0, 0, HeadAhead), new Vector3(0, ViewHeight, HeadAhead - distance))
            .Set<Camera>(view => (view.Lighting, view.Background) = (view.Lighting with { Shadow = Color.Clear }, GroundColor));
        var follow = new CameraMove { _z = distance - HeadAhead, _i = ViewWidth, _y = ViewShape };
        camera.With(new Service(), follow);

        var head = BallTemplate.Build();
        head.Get<SphereCollider3D>().Enabled = true;
        var snakeRoot = new Node("Snake", head);
        // Seen from above, the snake and its count lie over the course: neither a wall that it slips past nor the block that it
        // pushes at may hide them. While the head wears a block down the count stands among white specks on a fading block, so it
        // has a dark edge and lies over the specks.
        var label = new Node("Length", new WorldText("", 60, Palette.White)
        {
            FacesCamera = true,
            OverSolids = true,
            Outline = new Outline(Palette.Ink, CountEdge),
            SortingOrder = Emitters.SortingOrder + 1,
        }).Inactive();
        head.Active = false;

        PlayerMovment snake = null!;
        var hud = SnakeHud.Build(() => snake, camera, out var screens);
        snake = new PlayerMovment
        {
            BodyPart = [head],
            beginsize = BeginSize,
            speed = BaseSpeed,
            bodayprefab = BallTemplate,
            BallRadius = BallRadius,
            Snake = snakeRoot,
            _Text = label,
            Walls = LayerMask.Of(SnakeCourse.WallLayer),
            _PriceOnShop = SnakeLooks.Prices,
            _HeadTexture = SnakeLooks.Heads,
            _BodyTexture = SnakeLooks.Bodies,
            _TailTexture = SnakeLooks.Tails,
            _Sound = [Sounds.Pop, Sounds.Clear, Sounds.Buy],
            Speaker = new AudioSource(),
            Screens = screens,
        };

        Node[] rows = [.. Enumerable.Range(0, SnakeCourse.Rows).Select(Row)];
        var spawn = new Node("SpawnPoint").At(0, 0, rows[^1].Position.Z + SnakeCourse.RowSpacing);
        var recycler = new Node("BlockDestroy", new BoxCollider3D(40, 10, 1) { IsTrigger = true },
            new BlockDestroy { _SpwanPoint = spawn, Rows = rows, Spacing = SnakeCourse.RowSpacing });

        scene.Add(
            StartGame.Build(),
            camera,
            new Node(PlayerMovment.NodeName, snakeRoot, label, snake.Speaker, snake).At(0, MenuLift + PlayHeight, 0),
            hud,
            new Node("Ground", new MeshRenderer(Shapes.Ground(9.4f, 4000), Material.Plain with { Color = GroundColor, Gloss = 0 }))
                .At(0, -0.02f, 1900));
        scene.Add([.. rows, spawn]);
        camera.AddChild(recycler);
        recycler.Position = new Vector3(0, 0, camera.Position.Z - RecycleBehind);
        recycler.Rotation = Quaternion.Identity;
        head.With(new CallTexture());
    }

    private static Node Row(int index) => SnakeCourse.Row(index, out var slots).With(new BlockScript
    {
        _SpwanPoint = slots,
        _NormalBlock_Prefab = SnakeCourse.Block,
        _LineBlock_Prefab = SnakeCourse.Wall,
        _CapBlock_Prefab = SnakeCourse.Pellet,
    });
}
