/*
 * Assembles the game scene in code: templates for tiles, marks and coins, the canvas with its
 * menus, the camera, the ball and the components that drive them. Build creates the parts in the
 * order they need each other and closes two loops late: the buttons reach the settings through a
 * captured variable, and the camera follower receives the ball after the player exists. Three
 * seeded tiles start the path, and playerScript spawns the later ones from the same Tile template.
 * Names, tags and clip names given here are looked up by playerScript and choseLevel, so both
 * sides must change together.
 */
using static Pastime.Theme.Synth;
using static Pastime.Theme.Widgets;

namespace Pastime.TemplatePack.TileHopper;

/// <summary>Builds "game2": a ball hopping from tile to tile across a floor seen from above at an angle.</summary>
internal static class TileHopperScene
{
    private const float BallRadius = 0.22f;
    /// <summary>
    /// Measured along the tile's own Z, which points up or down once the tile is turned by -90
    /// about X. Scaled by 1.5 it is 0.3 thick, so a tile centred at Y -1 has its top at -0.85.
    /// </summary>
    private const float TileDepth = 0.2f;
    private const float LevelButton = 150;

    /// <summary>The title drops from above the screen and settles, after its one bounce, at 340 below the top.</summary>
    private const float TitleFrom = 120, TitleTo = -420;

    /// <summary>
    /// The underside is at -0.6 - 0.22 = -0.82, just above the first tile's top, and the centre
    /// stays above playerScript.LostBelow.
    /// </summary>
    private static readonly Vector3 BallStart = new(0, -0.6f, 0);
    private static readonly AudioClip StartSound = Notes(Bell, "C5 E5 G5", 0.07f, 0.3f).Clip(0.7f);
    private static readonly AudioClip LandSound = (Drum("E4", 0.08f) + Noise(0.12f).BandPass(1500, to: 400).Gain(0.5f)).Clip(0.8f);
    private static readonly AudioClip DiveSound = Noise(0.18f).BandPass(600, to: 2400).Clip(0.5f);

    private static readonly Mesh TileMesh = Shapes.Box(1, 1, TileDepth, 0.04f);
    private static readonly Mesh CoinMesh = Shapes.Cylinder(0.2f, 0.06f);

    /// <summary>
    /// The tag marks a tile that has not been landed on yet. The name is a default: Seed and
    /// LayTile replace it with the direction in which Bounce will throw the ball.
    /// </summary>
    public static readonly Template Tile = new(() => new Node(
            "forward",
            new BoxCollider3D(1, 1, TileDepth),
            new Node("Look", new MeshRenderer(TileMesh, Material.Plain with { Gloss = 0.2f }) { Color = Palette.Slate.Lighter(0.6f) }),
            TileLook())
        .Tagged(HopperTags.Splash));

    /// <summary>
    /// The look must stay the first child, because randomColor tints that one. Land scales the root
    /// by 0.8 to 1.1, so the blot comes out 1.28 to 1.76 across.
    /// </summary>
    private static readonly Template SplashMark = new(() => new Node(
        "splash",
        new Node("Look", new SpriteRenderer(Specks.Blot) { Size = new Vector2(1.6f) })));

    private static readonly Template EndMark = new(() => new Node(
        "gameTexture",
        new Node("Look", new SpriteRenderer(Specks.Ring) { Size = new Vector2(0.9f), Color = Palette.Coral })));

    /// <summary>
    /// A trigger, so the ball collects it without being deflected. OnTriggerEnter knows it by the
    /// name of the node that holds the collider. The fixed turn sits on the look, which leaves the
    /// root free for Spin to rotate.
    /// </summary>
    private static readonly Template Coin = new(() => new Node(
        HopperTags.Coin,
        new SphereCollider3D(0.3f) { IsTrigger = true },
        new Node("Look", new MeshRenderer(CoinMesh, Material.Plain with { Gloss = 0.7f }) { Color = Palette.Amber }).Turned(90, 0, 0),
        new Spin()));

    /// <summary>
    /// A tile grows in when it is laid and stays still until it is landed on. Then it squashes and shrinks away through the
    /// second it has left: a turn that closes a square lays a new tile about where it stands, and the spent tile must neither
    /// be drawn as one with the new tile nor look like a tile still to come. Only its look shrinks; it bounces the ball as ever.
    /// </summary>
    private static Animator TileLook()
    {
        // The shrink ends at 0.9, just before Land's one-second delay destroys the tile. Both
        // clips address the child by its name, "Look", and leave the root with its collider at
        // full size.
        var look = new Animator(
            new Clip(HopperTags.SplashClip).On("Look").Scale((0, 1), (0.08f, 0.8f), (0.25f, 1, Ease.OutBack), (0.9f, 0)),
            new Clip(HopperTags.SplashDownClip).On("Look").Scale((0, 0.2f), (0.3f, 1, Ease.OutBack)));
        // Off until a clip is played, so the seeded tiles stand at full size from the start.
        // LayTile and Land switch it on before they play a clip.
        look.Enabled = false;
        return look;
    }

    public static void Build(Scene scene)
    {
        // Only a first placement: tapToPlay sits on this camera and, with randomState left at
        // true, sets its position and angles again at start.
        var camera = Stage.Deep(null, tapToPlay.RightSide + new Vector3(0, followCamera.Height, 0), BallStart, fieldOfView: 50);
        var view = camera.Get<Camera>();
        view.Lighting = view.Lighting with { Shadow = Color.Clear };
        var cameraSpeaker = new AudioSource();

        // The seeds lie 2 apart, the middle of the first spacing range of 1.7 to 2.3. The last one
        // makes the first turn, and tapToPlay may rename it "left".
        Node[] seeded = [Seed("forward", 0), Seed("forward", 2), Seed("right", 4)];
        var ballLook = new MeshRenderer(Shapes.Sphere(BallRadius), Material.Plain with { Gloss = 0.5f });
        var trail = new TrailRenderer(1.6f * BallRadius, 0.25f) { EndWidth = 0, EndColor = Color.Clear };
        // Contacts must not roll the ball, because Bounce sets its angle to suit the direction of
        // the throw.
        var body = new Body3D { Frozen = Axes.Rotation, CanSleep = false };
        var ballSpeaker = new AudioSource();

        // The button callbacks capture the variable, not its present null. They run on a press, by
        // which time Build has assigned it.
        UI settings = null!;
        var canvas = ScreenCanvas(
            PackScenes.Canvas,
            Ui.Panel("backgame",
                Text("Hint", "Pack/点击屏幕开始", TypeSize.Heading, Palette.Ink).BottomCenter(1150)
                    .With(new Balls.IntermittentVisibility { visibleDuration = 0.9f, hiddenDuration = 0.35f }).Take(out Label hint)).As(out var backgame),
            Ui.Panel("mainMenu",
                Title("Title", "", TypeSize.Title, Palette.Ink).TopCenter(340).With(new Balls.BouncingEffect { startPos = TitleFrom, endPos = TitleTo })
                    .Take(out Label title),
                Ui.Image("turnback", HopperArt.Back[1]).Size(120).TopLeft().Pressable(() => settings.turnback()).Take(out Image back),
                Ui.Image("lamp", HopperArt.Lamp[0]).Size(120).TopRight().Pressable(() => settings.lamp()).Take(out Image lamp),
                Ui.Row("levels", Space.Gap, [.. Enumerable.Range(0, 4).Select(LevelButtonOf)]).BottomCenter(260).As(out var levels)).As(out var mainMenu),
            Ui.Panel("gameMenu", Score("Score").Take(out Label score)).As(out var gameMenu),
            Dialog("gameOverMenu", "Pack/游戏结束",
                Title("score", "", TypeSize.Title, Palette.Ink).Take(out Label overScore),
                Text("Hscore", "", TypeSize.Body, Palette.Slate).Take(out Label best),
                Button("retry", "Pack/再来一局", Tone.Repeat, () => settings.retry(), Icons.Replay),
                Row(IconButton("VideoBtn", Icons.Video, () => settings.service?.CallVideo(1), Palette.Green).As(out var video),
                    IconButton("CommentBtn", Icons.Star, () => settings.service?.CallComment(1), Palette.Amber).As(out var comment)))
                .As(out var gameOverMenu));

        var result = new gameOver { score = overScore, Hscore = best };
        // The player needs the follower, and the follower needs the ball that carries the player,
        // so the ball is filled in further down. It stays disabled until the starting press.
        var follow = new followCamera { gameObje = null!, Enabled = false };
        // Buttons and sprite pairs are matched by index, so the row must keep its order from 0 to
        // 3.
        var palette = new choseLevel
        {
            level = [.. levels.Children.Select(button => button.Get<Image>())],
            level0 = HopperArt.Levels[0],
            level1 = HopperArt.Levels[1],
            level2 = HopperArt.Levels[2],
            level3 = HopperArt.Levels[3],
        };
        // Starts disabled, so contacts before the first press neither throw the ball nor score.
        // The list must hold the seeds in path order, since LayTile continues from its last entry
        // and would throw on an empty list.
        var player = new playerScript
        {
            Splash = Tile,
            splashTexture = SplashMark,
            gameTexture = EndMark,
            coin = Coin,
            gameOverMenu = gameOverMenu,
            gameMenu = gameMenu,
            score = score,
            sounds = [LandSound, DiveSound],
            Speaker = ballSpeaker,
            Body = body,
            Follow = follow,
            Result = result,
            Palette = palette,
            spawnedObje = [.. seeded],
            Enabled = false,
        };
        // With no bounce or friction in the collider, the rebound comes from the velocity that
        // playerScript.Bounce sets, so a fast dive does not lead to a higher hop.
        var ball = new Node("gameObje", ballLook, body, new SphereCollider3D(BallRadius) { Bounce = 0, Friction = 0 }, ballSpeaker,
            new Node("Trail", trail), player).At(BallStart);
        follow.gameObje = ball;
        settings = new UI
        {
            backgame = backgame,
            lampObjes = lamp,
            turnbackObjes = back,
            lampSprite = HopperArt.Lamp,
            turnbackSprite = HopperArt.Back,
            gameObjeMate = ballLook,
            trailMate = trail,
            Texts = [title, score, hint],
            VideoBtn = video,
            CommentBtn = comment,
            View = view,
            Speaker = cameraSpeaker,
        };

        scene.Add(
            StartGame.Build(),
            camera.With(new Service(), cameraSpeaker, follow, palette, result, new tapToPlay
            {
                gameObje = player,
                gameMenu = gameMenu,
                mainMenu = mainMenu,
                gameOverMenu = gameOverMenu,
                gameName = title,
                sound = StartSound,
                Speaker = cameraSpeaker,
                backgame = backgame,
                Follow = follow,
                TurningTile = seeded[2],
            }),
            ball,
            new Node("settings", settings),
            canvas);
        scene.Add(seeded);
    }

    private static Node Seed(string name, float z)
    {
        var tile = Tile.Build().At(0, playerScript.FloorY, z).Turned(-90, -180, 0);
        tile.Name = name;
        // The 0.7 equals the spawnScale that playerScript starts with, so the first laid tiles
        // match the seeds.
        tile.Scale = new Vector3(0.7f, 0.7f, 1.5f);
        return tile;
    }

    /// <summary>
    /// The lock is handed over as the button's first child, the one choseLevel hides when the level
    /// is open.
    /// </summary>
    private static Node LevelButtonOf(int index) =>
        Ui.Image("level" + index, HopperArt.Levels[index][0],
                Ui.Image("lock", Specks.Disc, Picture("Icon", Icons.Lock, 70)).Fill().Tint(Palette.Ink.WithAlpha(0.6f)))
            .Size(LevelButton);
}

/// <summary>Turns a coin slowly about the vertical.</summary>
internal sealed class Spin : Component
{
    /// <summary>
    /// At 120 degrees a second a full turn takes three seconds, whatever the frame rate.
    /// </summary>
    protected override void OnUpdate() => Node.Angles += new Vector3(0, 120 * Time.Delta, 0);
}
