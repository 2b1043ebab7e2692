/*
 * Assembles the play scene and wires its parts together. The camera, ball and first piece are made
 * ahead of scene.Add because several parts need the same objects: the follow camera and the
 * respawn trail track the ball, the ball keeps the camera, and the game manager takes the first
 * piece and the follow controller. Everything else that appears on the path comes from the
 * templates given to the game manager.
 */
namespace Pastime.TemplatePack.PathRunner;

/// <summary>Builds "Gameplay": the ball over a line of floating pieces, and the screens.</summary>
internal static class RunnerScene
{
    /// <summary>The height of the top of a bounce.</summary>
    private const float LimitTop = 0.6f;

    /// <summary>Far enough behind that what is recycled has left the view.</summary>
    private const float RespawnBehind = 11;

    /// <summary>
    /// The camera sits above and behind the ball's start and looks down and forward, along the way
    /// the path runs.
    /// </summary>
    private static readonly Vector3 ViewFrom = new(0, 5.2f, -8.2f);
    private static readonly Vector3 ViewTo = new(0, -2.4f, 5);

    private static readonly Backdrop Sky = Backdrops.Lilac;

    /// <summary>
    /// The first entry also colours the piece under the ball at the start, so changing the order
    /// changes the opening look.
    /// </summary>
    private static readonly Color[] GroundColors =
        [Palette.Paper, Palette.Teal.Lighter(0.25f), Palette.Coral.Lighter(0.2f), Palette.Blue.Lighter(0.3f), Palette.Amber.Lighter(0.2f)];

    public static void Build(Scene scene)
    {
        // One service is shared by the camera's node and the interface, whose exit button calls
        // it.
        var bridge = new Service();
        // A shadow map would cost more than everything else in view, and the floating pieces cast on nothing.
        var camera = Stage.Deep(Sky, ViewFrom, ViewTo, fieldOfView: 50)
            .Set<Camera>(view => view.Lighting = view.Lighting with { Shadow = Color.Clear });
        // The ball needs the camera component, so the camera must exist by now.
        var ball = Ball(camera.Get<Camera>());
        // This one node is both placed in the scene and given to the game manager as firstGround.
        var first = RunnerTemplates.FirstGround(GroundColors[0]);
        var follow = new CameraController { Ball = ball };
        scene.Add(
            StartGame.Build(),
            RunnerManagers.Build(),
            camera.With(bridge, follow),
            first,
            ball,
            new Node("Respawn", new BoxCollider3D(40, 30, 1) { IsTrigger = true }, new RespawnTrail { Ball = ball, Behind = RespawnBehind })
                .Tagged(PathTags.Respawn).At(0, 0, -RespawnBehind),
            new Node("GameManager", new GameManager1
            {
                groundColors = GroundColors,
                camControl = follow,
                pathPrefab = RunnerTemplates.Piece,
                fadingGroundPrefab = RunnerTemplates.FadingGround,
                coinPrefab = RunnerTemplates.Coin,
                obstaclePrefab = RunnerTemplates.Obstacle,
                coinExplodePrefab = RunnerTemplates.CoinBurst,
                firstGround = first,
            }),
            RunnerHud.Build(bridge));
    }

    /// <summary>
    /// The renderer is left without a mesh here. The body is kinematic and the collider a trigger,
    /// so physics neither drops the ball nor stops it on a piece; landings are tested against
    /// GroundLayers instead. It starts resting on the first piece: top at -2.7 plus radius 0.5
    /// gives a centre at -2.2.
    /// </summary>
    private static Node Ball(Camera view) => new Node(
        "Ball",
        new MeshRenderer(),
        new Body3D { Kind = BodyKind.Kinematic, CanSleep = false },
        new SphereCollider3D(RunnerLooks.Radius) { IsTrigger = true },
        new PlayerController
        {
            limitTop = LimitTop,
            explosionPrefab = RunnerTemplates.Explosion,
            View = view,
            GroundLayers = LayerMask.Of(RunnerTemplates.Ground),
        }).Tagged(PathTags.Player).At(0, RunnerTemplates.Top + RunnerLooks.Radius, 0);
}
