/*
 * Assembles the node tree of the climb and wires its parts together. Build makes the camera with
 * its drifting pictures, the music, the deadly zone and the girl, then hands the controller the
 * nodes and templates it works with. The follow node is shared: the controller holds it as
 * CamFollow, and the camera's HeightFollower is built around it. The girl is wired separately,
 * with her own body and skin.
 */
namespace Pastime.GirlHall.JumpingGirl;

/// <summary>Builds the scene: the sky, the girl, and the controller that lays the platforms.</summary>
internal static class JumpScene
{
    private const float ViewSize = 5.2f;
    private const float CameraSmoothing = 0.14f;
    private const float GirlScale = 0.5f;
    private const float SolesBelowMiddle = 0.5f;
    private const float FarOff = 20;

    /// <summary>From the camera's ceiling down to the deadly zone: she may drop back by one row, but no more.</summary>
    private const float SafeDepth = 5.9f;

    private static readonly Backdrop[] Skies =
    [
        SkyOf(0x4FA8FF, 0xB8E4FF), SkyOf(0x5A9CFA, 0xBFD4FF), SkyOf(0x8E86F2, 0xFFBFE0), SkyOf(0x5A4CC0, 0xF79BBE),
        SkyOf(0x262458, 0x5A4FB0), SkyOf(0x6F7CE8, 0xF7C4EE),
    ];

    private static readonly Color[] PlatformColors =
        [Palette.Pink, Palette.Green, Palette.Amber, Palette.Violet, Palette.Coral, Palette.Teal];

    public static void Build(Scene scene)
    {
        var follow = new Node("CamFollow");
        var camera = Stage.Flat(Skies[0], ViewSize);
        // The drifters are put in an array because Drifters is lazy: going through it twice would
        // build two sets of nodes, and the sky would hold renderers that are not under the camera.
        Node[] drifters = [.. Drifters()];
        var sky = new ClimbingSky(camera.Get<Sky>(), Skies, [.. drifters.Select(far => far.Get<SpriteRenderer>())]);
        var rush = new Node("Rush", JumpTemplates.Rush()).At(0, ViewSize + 1, FarOff).Inactive();
        // The box is 6 high and centred 5.9 + 3 = 8.9 below its node, so its top edge lies exactly
        // SafeDepth below. A change of height needs half of it in the offset.
        var die = new Node("Die", new BoxCollider2D(2000, 6) { IsTrigger = true, Offset = new(0, -SafeDepth - 3) }).Tagged(ObjTag.Die);
        // Arguments are evaluated in order, so the nodes captured with As must stay ahead of the
        // controller that uses them.
        scene.Add(
            follow,
            camera.With([.. drifters, rush, sky, new HeightFollower(follow, CameraSmoothing)]),
            new Node("Meadow", new SpriteRenderer(JumpTemplates.Drawings["meadow"]) { SortingOrder = -5 }).At(0, -3.5f),
            new Node("Platforms").As(out var platforms),
            new Node("Coins").As(out var coins),
            new Node("MenuMusic", AudioSource.Looping(Music.Breezy)).Inactive().As(out var menuMusic),
            new Node("GameMusic", AudioSource.Looping(Music.Playful)).Inactive().As(out var gameMusic),
            die,
            new Node(nameof(JumpGirlCtrl), new JumpGirlCtrl
            {
                TaiZiPregab = JumpTemplates.Platform,
                PropList = JumpTemplates.Props,
                ColorList = PlatformColors,
                TaiziParent = platforms,
                CoinParent = coins,
                CamFollow = follow,
                DieZone = die,
                BgSprite = sky,
                jiasuguochengtexiao = rush,
                jinbitexiaoPrefab = JumpTemplates.CoinSparkle,
                bg1Audio = menuMusic,
                bg2Audio = gameMusic,
            }),
            Girl());
    }

    private static Backdrop SkyOf(int top, int bottom) => new(Color.Rgb(top), Color.Rgb(bottom), Scenery.None);

    /// <summary>Her collider reaches below her soles, so that even her fastest fall meets a platform well under her middle.</summary>
    private static Node Girl()
    {
        var body = new Body2D { Kind = BodyKind.Kinematic };
        // The collider spans 1.4 around a centre 0.08 up, so it ends 0.62 below her middle, which
        // is 0.12 below the soles at 0.5.
        return new Node(
            "Girl",
            body,
            new BoxCollider2D(0.5f, 1.4f) { IsTrigger = true, Offset = new(0, 0.08f) },
            GirlFigure.InWorld(sortingOrder: 10, GirlScale).At(0, -SolesBelowMiddle).Take(out JumpGirlSkin skin),
            new JumpGirl { Rgb = body, effectPrefab = JumpTemplates.Twinkle, girlSkin = skin });
    }

    private static IEnumerable<Node> Drifters()
    {
        (string Picture, float X, float Scale)[] things =
        [
            ("cloud", -1.9f, 1.3f), ("cloud", 1.4f, 0.7f), ("cloud", -0.9f, 0.55f), ("cloud", 2.3f, 1.15f), ("balloon", -2.1f, 0.8f),
            ("cloud", 2, 0.85f), ("cloud", -2.2f, 1), ("balloon", 1.7f, 0.5f),
        ];
        // Larger pictures get a smaller depth: scale 1.3 sits at 18.7 and scale 0.5 at 19.5, so
        // the big ones are the nearer ones.
        return things.Select(thing =>
            new Node(thing.Picture, new SpriteRenderer(JumpTemplates.Drawings[thing.Picture]) { SortingOrder = -10, Alpha = 0.7f })
                .At(thing.X, 0, FarOff - thing.Scale).Scaled(thing.Scale));
    }
}
