/*
 * Assembles the node tree of the cheese bounce scene and wires its components together. Build
 * makes the camera, the ball, the look selector and the HUD in that order, since the later ones
 * take references from the earlier ones, then adds them to the scene beside the spawner that grows
 * the tower. The ball is held at X and Z zero and moves only along Y, while the tower stands
 * BallRadius further along Z and turns under it. A local flag carries a press of the looks button
 * from the HUD to the selector.
 */
namespace Pastime.TemplatePack.CheeseBounce;

/// <summary>Builds "Main": a ball bouncing on an endless tower of cheese levels that the player turns.</summary>
internal static class CheeseScene
{
    private const float BallSize = 0.3f;
    private const float BounceForce = 6.2f;
    /// <summary>Below 0, where the camera's record of the lowest point starts.</summary>
    private const float TopLevel = -2;
    private const int LevelsKept = 6;
    /// <summary>
    /// Compared with the score, not with a count of levels. Each burst adds twice the combo, so an
    /// unbroken run at combos 1, 2 and 3 brings the score to 2, 6 and 12, and the third burst
    /// crosses 8. Levels that already stand are not replaced.
    /// </summary>
    private const int HazardsFrom = 8;

    /// <summary>A drag across the whole screen turns the tower about one and a half times.</summary>
    private const float TurnPerPixel = 0.5f;

    private const float SplashScale = 0.55f;
    private static readonly Vector3 ViewFrom = new(0, 4.5f, -7.5f);
    private static readonly Vector3 ViewTo = new(0, 0, CheeseLevels.BallRadius);
    private static readonly Mesh Pole = Shapes.Cylinder(CheeseLevels.Inner, 4000).At(0, -1990);

    private static readonly Backdrop Sky = Backdrops.Peach;

    public static void Build(Scene scene)
    {
        var toggleAsked = false;

        // The looks button asks; the selector takes the request in its own frame step.
        bool TakeToggle()
        {
            // Reading clears the request. If it stayed set, one press would ask for a toggle in
            // each frame; two presses before the next read count as one.
            var asked = toggleAsked;
            toggleAsked = false;
            return asked;
        }

        // A shadow map of a hundred slices would cost more than all the rest.
        var camera = Stage.Deep(Sky, ViewFrom, ViewTo, fieldOfView: 55)
            .Set<Camera>(view => view.Lighting = view.Lighting with { Shadow = Color.Clear });
        var (ball, face) = Ball();
        var items = CheeseSelector.Items(out var controller);
        camera.AddChild(items);
        var selector = CheeseSelector.Panel(controller, TakeToggle, out var manager);
        // The HUD's callback needs the controller that the HUD itself holds, so it captures this
        // variable, which is filled once the HUD exists. The callback must not be used while the
        // HUD is being built.
        Game_Controller game = null!;
        var hud = CheeseHud.Build(() => game, manager, face, () => toggleAsked = true);
        game = hud.Get<Game_Controller>();
        scene.Add(
            StartGame.Build(),
            camera.With(new Service(), new Camera_Behavior { player = ball, yOffset = 0 }),
            new Node("Pole", new MeshRenderer(Pole, Material.Plain with { Color = Color.Rgb(0xB08CF0), Gloss = 0.3f }))
                .At(0, 0, CheeseLevels.BallRadius),
            new Node("Tower", new Cheese_Spawner
            {
                player = ball,
                cheesePrefabs = CheeseLevels.Safe,
                cheeseEnemiesPrefabs = CheeseLevels.Hazards,
                initialYSpawn = TopLevel,
                distanceBetweenCheeses = CheeseLevels.Spacing,
                initialCheeses = LevelsKept,
                startSpawningEnemiesAt = HazardsFrom,
                angleModifier = TurnPerPixel,
            }).At(0, 0, CheeseLevels.BallRadius),
            ball,
            new Node("AdManager", new PackHall.AdManager()),
            hud,
            selector);
    }

    private static (Node Ball, SpriteRenderer Face) Ball()
    {
        var look = new MeshRenderer(Shapes.Sphere(BallSize), CheeseSelector.FirstLook);
        // Only Y is left free, so the ball keeps its place in front of the pole, and a drag turns
        // the levels under it instead of moving it.
        var body = new Body3D { Frozen = Axes.Rotation | Axes.X | Axes.Z, CanSleep = false };
        var speaker = new AudioSource();
        var trail = new TrailRenderer(1.2f * BallSize, 0.22f) { EndWidth = 0, EndColor = Color.Clear };
        // Two calls give two independent systems with equal settings, each of which gets its own
        // child node below.
        Particles spray = Spray(), stain = Spray();
        var face = new SpriteRenderer(CheeseHud.FaceSprites[0]) { Size = new Vector2(1.5f * BallSize), SortingOrder = 5 };
        var ball = new Node(
            "Ball",
            look,
            body,
            new SphereCollider3D(BallSize) { Bounce = 0, Friction = 0 },
            speaker,
            new Node("Face", face).At(0, 0, -BallSize - 0.02f),
            new Node("Trail", trail),
            new Node("Spray", spray),
            new Node("Stain", stain),
            new LockAxis { LockX = true, LockZ = true },
            new Player_Controller
            {
                thisRigidbody = body,
                bounceForce = BounceForce,
                bounceSound = CheeseSounds.Bounce,
                cheesePerfectExplodeSound = CheeseSounds.Smash,
                diamondSound = CheeseSounds.Diamond,
                Speaker = speaker,
            },
            new Paint_Management
            {
                paintSplashPrefab = Splash,
                paintSplashScale = SplashScale,
                paintParticleSystem = spray,
                paintParticleSystem1 = stain,
                trailRenderer = trail,
                Ball = look,
            },
            new Perfect_Sounds_Manager { perfectSounds = [.. CheeseSounds.Combo.Select(clip => new AudioSource(clip))] })
            .Tagged(CheeseTags.Player).At(0, TopLevel + 1.5f, 0);
        // The manager's list only refers to the sources; this attaches them to the ball as
        // components too.
        foreach (var source in ball.Get<Perfect_Sounds_Manager>().perfectSounds)
            ball.Add(source);
        return (ball, face);
    }

    private static readonly Template Splash = new(() =>
        new Node("Splash", new SpriteRenderer(CheeseHud.Faces["splash"]) { Size = Vector2.One, SortingOrder = 1 }));

    private static Particles Spray() => new()
    {
        PlayOnEnable = false,
        Burst = 10,
        Sprite = Specks.Disc,
        Flat = false,
        Direction = Vector3.UnitY,
        Arc = 140,
        Speed = (1.5f, 3.5f),
        Gravity = 9,
        Life = (0.25f, 0.45f),
        Size = (0.06f, 0.14f),
        EndScale = 0.3f,
    };
}
