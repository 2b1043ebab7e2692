/*
 * Puts together the world of the game: the camera, the tower, the ball with its shadow, the
 * store's showroom and the controller. The parts are tied by shared objects rather than by
 * lookups: the tower's LevelMgr gets the follow node that the camera's rig keeps to, and the
 * controller gets the camera's Sky along with the colours and skies of Moods. Most of the tower
 * comes from TowerParts and the ball's looks from BallModels.
 */
using static Pastime.Theme.Synth;

namespace Pastime.GirlHall.StackBall;

/// <summary>Builds the scene. The ball bounces on the world's y axis, with the pole behind it.</summary>
internal static class StackScene
{
    /// <summary>
    /// Sets the tower's axis behind the ball, so that the ball comes down on the rings' segments
    /// and not on the pole.
    /// </summary>
    private const float PoleDistance = 1.15f;
    private const float FirstFocus = 0.6f;
    private const float CameraSmoothing = 0.05f;
    private static readonly Vector3 ViewFrom = new(0, 3.7f, -8.8f);
    private static readonly Vector3 ViewTo = new(0, -0.35f, 0);
    private static readonly AudioClip Crack = (Wood("C5", 0.08f) + Noise(0.06f).BandPass(2600, to: 1200).Gain(0.5f)).Clip(0.7f);

    /// <summary>
    /// The controller gets this table as three lists, so keeping each mood in one row keeps their
    /// indices in step.
    /// </summary>
    private static readonly (Backdrop Sky, Color Top, Color Bottom)[] Moods =
    [
        (Backdrops.Day, Palette.Amber, Color.Rgb(0xFF5C8D)),
        (new(Color.Rgb(0x7A66F0), Color.Rgb(0xD9CCFF), Scenery.Sprinkles), Color.Rgb(0x3FE0C5), Color.Rgb(0xFFD84A)),
        (Backdrops.Candy, Palette.Blue, Color.Rgb(0x3FE0A0)),
        (Backdrops.Desert, Palette.Violet, Color.Rgb(0x38CFF0)),
        (new(Color.Rgb(0x14AFA8), Color.Rgb(0xC6F5DA)), Palette.Coral, Color.Rgb(0xFFD84A)),
        (Backdrops.Alps, Palette.Pink, Color.Rgb(0xFFA24A)),
        (Backdrops.Sunset, Color.Rgb(0x9BE24F), Color.Rgb(0x2FC9E8)),
    ];

    public static void Build(Scene scene)
    {
        // The rig starts at the same height as this node, so the camera has no distance to make up
        // when the scene opens.
        var follow = new Node("CamFollow").At(0, FirstFocus);
        var camera = Stage.Deep(Moods[0].Sky, ViewFrom, ViewTo).WithoutShadows();
        scene.Add(
            follow,
            new Node("CameraRig", camera, new HeightFollower(follow, CameraSmoothing)).At(0, FirstFocus),
            Tower(follow),
            Ball(),
            Stage.BlobShadow(1, 1, order: 1).Turned(90, 0, 0).Take(out SpriteRenderer blot).With(new BallShadow(blot, TowerParts.Surface)),
            BallStoreScreen.Showroom(),
            new Node(nameof(DuiZhanQiuCtrl), new DuiZhanQiuCtrl
            {
                a_colorList = [.. Moods.Select(mood => mood.Top)],
                b_colorList = [.. Moods.Select(mood => mood.Bottom)],
                spriteList = [.. Moods.Select(mood => mood.Sky)],
                BG = camera.Get<Sky>(),
            }));
    }

    /// <summary>A shadow map of several hundred segments would cost more than all the rest, so the rings' shade is painted on.</summary>
    public static Node WithoutShadows(this Node camera) =>
        camera.Set<Camera>(view => view.Lighting = view.Lighting with { Shadow = Color.Clear });

    /// <summary>
    /// The pole and the rings' parent are made first, as LevelMgr takes the very nodes that stand
    /// beside it.
    /// </summary>
    private static Node Tower(Node follow) => new Node(
        nameof(LevelMgr),
        new Node("LevelParent").As(out var rings),
        TowerParts.Pole(out var extension).As(out var pole),
        new LevelMgr
        {
            Clips = TowerParts.Segments,
            LevelObjPrefab = TowerParts.Ring,
            FinishPrefab = TowerParts.Finish,
            LevelParent = rings,
            CamFollow = follow,
            Cylinder = pole,
            Cylinder2 = extension,
        }).At(0, 0, PoleDistance);

    private static Node Ball()
    {
        // Comes to -0.13. The contact sphere is smaller than the ball, and lowering it this far
        // puts its bottom at -0.13 - 0.2 = -0.33, level with the bottom of the visible ball.
        var sink = BallModels.ContactRadius - BallModels.Radius;
        // BallJunp2 sets the velocity itself at each step, so gravity must add nothing, and the
        // frozen axes leave only up and down. Sleep is off, as a press on a black segment holds
        // the speed at 0.
        var body = new Body3D { GravityScale = 0, CanSleep = false, Frozen = Axes.Rotation | Axes.X | Axes.Z };
        var (flash, flames, crack) = (BallModels.Flash(), BallModels.Flames(), new AudioSource(Crack));
        return new Node(
            "Ball",
            body,
            crack,
            new SphereCollider3D(BallModels.ContactRadius) { Friction = 0, Offset = new(0, sink, 0) },
            new Node("Flash", flash),
            new Node("Flames", flames),
            new BallJunp2 { Rgb = body, BallPrefabs = BallModels.All, Effect1 = flash, Effect2 = flames, audioS = crack }).At(0, 1.5f);
    }
}
