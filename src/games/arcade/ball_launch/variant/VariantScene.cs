/*
 * Builds the variant from the same cabinet, launcher and guide, but with its own controller,
 * pools, rows and states. The visible parts come first, because the controller and the states need
 * the nodes they hand out. There is no game over state: after each rise CreateShapeState returns
 * to InputState.
 */
using Pastime.Arcade.MiniGamesBall;
using static Pastime.Theme.Widgets;

namespace Pastime.Arcade.RVK;

/// <summary>Builds the scene "RVK".</summary>
internal static class VariantScene
{
    private static readonly Backdrop Sky = new(Palette.Violet, Palette.Pink, Scenery.None);

    public static void Build(Scene scene)
    {
        scene.Add(
            StartGame.Build(),
            Stage.Flat(Sky, LaunchField.ViewSize),
            LaunchField.Cabinet(),
            LaunchField.Launcher(out var ballText).As(out var launch),
            LaunchField.Guide().As(out var guide),
            HitSparks.Build(),
            ScreenCanvas("Canvas", TopBar(IconButton("Leave", Icons.Home, () => Home.Go()))));

        var container = LaunchField.Container();
        // SpwanManager here is the variant's own class, as a type in the enclosing namespace wins
        // over an imported one. The same holds for the states below, which share names with those
        // of the full game.
        var (pools, rows) = (new ObjectPoolManager(), new SpwanManager { containerObject = container });
        // An order of 31 draws the score over the cabinet's roof, which is at 30.
        var score = new WorldText("", 52, Color.White) { SortingOrder = LaunchField.CabinetOrder + 1 };
        scene.Add(new Node(
            nameof(RVKGameManager),
            new Node("ScorceText", score).At(0, 5.72f),
            new Node(nameof(ObjectPoolManager), pools),
            new Node(nameof(SpwanManager), rows, container),
            States(launch, guide),
            new RVKGameManager { sourceText = score, ballText = ballText, ObjectPoolManager = pools, SpwanManager = rows }));
    }

    // Nothing frees a ball that has come to rest here, so it is perfectly elastic.
    public static Node NewBall() => LaunchField.BallBody(mass: 1, bounce: 1, out var body, out var picture)
        .With(new Ball_RVK { rg = body, spriteRenderer = picture, StacicForce = 85, BounceForce = 4.5f });

    /// <summary>
    /// InitState alone starts enabled and sets the chain going. The guide and input states share
    /// one FieldTouch, so both read the same finger.
    /// </summary>
    private static Node States(Node launch, Node guide)
    {
        var touch = new FieldTouch();
        return new Node(
            "States",
            touch,
            new InitState(),
            new GuideState(guide, touch) { Enabled = false },
            new InputState { launch = launch, touch = touch, Enabled = false },
            new BallMoveState { Enabled = false },
            new CreateShapeState { Enabled = false });
    }
}
