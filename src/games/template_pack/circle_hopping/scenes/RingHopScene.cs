/*
 * Puts the whole game together in code. Register offers each character under the folder path from
 * which CharactersCtrl loads them. Build makes the camera, the course samples, the screens and the
 * managers, hands them to one another through their properties, and adds them to the scene last.
 */
namespace Pastime.TemplatePack.RingHop;

/// <summary>Builds "game3": a ball hopping to the right through rings, past gates, over a floor that kills.</summary>
internal static class RingHopScene
{
    /// <summary>Half the height of the view: the course fills the middle of a tall screen.</summary>
    private const float ViewSize = 6.4f;

    /// <summary>The camera stands above the middle of the course, so that the floor lies near the bottom.</summary>
    private const float ViewHeight = 1.4f;

    /// <summary>Both strips drift along with the ball, the clouds more, so that they seem farther off than the course.</summary>
    private const float CloudSpeed = -1.7f, MountainSpeed = -1.2f;

    private const float CloudY = 3.4f, MountainY = -1.75f, StripWidth = 8;
    private const int CloudBlocks = 4, MountainBlocks = 5;
    private const float EdgeThickness = 0.4f;

    private static readonly Layer Scenery = "RingHopScenery";

    private static readonly Backdrop Sky = new(Color.Rgb(0x7CC4FF), Color.Rgb(0xFFF0DE), Theme.Scenery.None);

    /// <summary>The colours the course is painted in; the first is the colour a run starts in.</summary>
    private static readonly Color[] CourseColors = [Palette.Teal, Palette.Coral, Palette.Violet, Palette.Amber, Palette.Blue, Palette.Pink];

    public static void Register(Action<string, Func<Node>> addTemplate)
    {
        // The factory runs only when a template is built, so nothing is made here. The path must
        // begin with CharactersCtrl.Folder, or the character won't be found.
        foreach (var name in RingHopCharacters.Names)
            addTemplate(CharactersCtrl.Folder + name, () => RingHopCharacters.Build(name));
    }

    public static void Build(Scene scene)
    {
        // The strips' boxes are there only to be measured by Parallax. Without these two rules
        // they would set off triggers among themselves and with the ball.
        Physics.Ignore(Scenery, Layer.Default);
        Physics.Ignore(Scenery, Scenery);

        var camera = Stage.Flat(Sky, ViewSize).At(0, ViewHeight, -10);
        // ViewSize is half the long side of the view; on a 9:16 screen half the short side is 6.4
        // * 9 / 16 = 3.6.
        var halfWidth = ViewSize * Screen.ShortSide / Screen.LongSide;
        // These children travel with the camera, and their Z of 10 cancels its -10. The left edge
        // begins 0.2 beyond the view and the upper one 0.6 beyond it, so the ball is at least
        // partly out of sight when it meets them. The ground's centre is 7.8 below the camera and
        // its half height 3.2, which puts its top at FloorY.
        camera.With(
            new Node(MovePlayer.CameraEdge, new BoxCollider2D(EdgeThickness, 4 * ViewSize) { IsTrigger = true }).At(-halfWidth - EdgeThickness, 0, 10),
            new Node(MovePlayer.CameraEdge, new BoxCollider2D(4 * halfWidth, EdgeThickness) { IsTrigger = true }).At(0, ViewSize + (2 * EdgeThickness), 10),
            new Node("Ground", new SpriteRenderer(RingHopArt.Ground)
            {
                Size = new Vector2(4 * halfWidth, ViewSize),
                SortingOrder = RingHopCourse.GroundOrder,
            }).At(0, RingHopCourse.FloorY - ViewHeight - (ViewSize / 2), 10));
        // One speaker is shared: it sits on the camera, and AudioManager gets it below.
        var cameraSpeaker = new AudioSource();
        var mover = new MoveCamera();
        camera.With(new Service(), cameraSpeaker, mover);

        // MovePlayer looks for the Animator on this node and for the SpriteRenderer among its
        // children, so the two must keep these places.
        var hurt = new Node("HurtsEffect",
            new Node("Rays", new SpriteRenderer(Specks.Rays) { Size = new Vector2(1.6f), SortingOrder = RingHopCourse.FrontOrder + 1, Color = Palette.Coral }),
            new Animator(new Clip("Idle"), new Clip("Hurt").On("Rays").Scale((0, 0.3f), (0.35f, 1.4f, Ease.OutBack)).Fade((0, 1), (0.2f, 1), (0.7f, 0)))
                .StartIn("Idle").OnFlag(MovePlayer.HurtFlag, true, to: "Hurt").OnFlag(MovePlayer.HurtFlag, false, to: "Idle"));

        var items = new Node("GameItems");
        // The samples are real nodes in the scene, and the looper gets these same objects, not the
        // templates.
        var line = RingHopCourse.Line.Build().At(-2, RingHopCourse.FloorY, 0);
        var gate = RingHopCourse.Gate.Build().At(0, RingHopCourse.GateY, 0);
        var ring = RingHopCourse.Ring.Build().At(0, 0.5f, 0);
        var acorn = RingHopCourse.Acorn.Build().At(0, 0, 0);
        items.With(line, gate, ring, acorn);
        // At 25.6 units the trigger is twice as tall as the view, so the ball meets it at whatever
        // height it flies.
        var loop = new Node(MovePlayer.LoopItems, new BoxCollider2D(0.2f, 4 * ViewSize) { IsTrigger = true });
        var container = new Node("Characters");

        var screens = new RingHopScreens.Parts();
        var canvas = RingHopScreens.Build(screens, Palette.White, out var menu);
        // The menu exists only once the screens are built, so this link is set afterwards.
        screens.Menu = menu;

        var game = new GameManager { mainCamera = camera, hurtsEffect = hurt };
        var looper = new Looper
        {
            lineSample = line,
            lineVerticalSample = gate,
            circleSample = ring,
            acornSample = acorn,
            loopColliderItems = loop,
            gameItemsContainer = items,
        };
        var characters = new CharactersCtrl { charactersNames = RingHopCharacters.Names, charactersContainer = container };
        var audio = new AudioManager
        {
            soundHop = RingHopSounds.Hop,
            soundGameOver = RingHopSounds.GameOver,
            soundAcornPickup = RingHopSounds.AcornPickup,
            soundInCircle = RingHopSounds.InCircle,
            soundBounce = RingHopSounds.Bounce,
            soundNewRecord = RingHopSounds.NewRecord,
            mainCameraAudio = cameraSpeaker,
        };

        // Arguments are evaluated from left to right, so both strips must stay ahead of the
        // Parallax that uses their out lists. In the keeper node the GameManager comes first;
        // CharactersCtrl reads GameManager.instance as soon as it is created.
        scene.Add(
            StartGame.Build(),
            camera,
            Strip("Clouds", RingHopArt.Clouds, CloudY, 2, CloudBlocks, -30, out var clouds),
            Strip("Mountains", RingHopArt.Mountains, MountainY, 3, MountainBlocks, -20, out var mountains),
            items,
            loop,
            container,
            hurt,
            new Node("_ClassKeeper",
                game,
                looper,
                characters,
                menu,
                audio,
                new ColorCtrl { colors = CourseColors, Course = looper },
                new Parallax { clouds = clouds, mountains = mountains, speedClouds = CloudSpeed, speedMountains = MountainSpeed },
                new EventManager { looper = looper, menu = menu, audio = audio, characters = characters, cameraMover = mover }),
            canvas);
    }

    /// <summary>Blocks of scenery side by side; each has a collider that measures its width and touches nothing.</summary>
    private static Node Strip(string name, Sprite picture, float y, float height, int count, int order, out List<Node> blocks)
    {
        // The first block stands one width behind the start, so the view is filled on the left
        // too: four clouds are centred at -8, 0, 8 and 16. The collider's size must follow the
        // picture's, because Parallax takes the wrapping step from it.
        blocks = [.. Enumerable.Range(0, count).Select(i => new Node(
            $"{name}{i}",
            new SpriteRenderer(picture) { Size = new Vector2(StripWidth, height), SortingOrder = order },
            new BoxCollider2D(StripWidth, height) { IsTrigger = true }).OnLayer(Scenery).At((i - 1) * StripWidth, y, 1))];
        // The list and the parent hold the same nodes, so what Parallax moves is what is shown.
        return new Node(name).With([.. blocks]);
    }
}
