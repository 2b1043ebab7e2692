/*
 * Assembles the ball breaker scene in two steps. The first Add builds the stage, walls, launcher,
 * input, HUD and tip panel, and catches the nodes and components that the game needs. The second
 * Add creates the GameManager from them, so it must come after the first.
 */
using static Pastime.Arcade.Ferrowin.BrickPieces;

namespace Pastime.Arcade.Ferrowin.Breaker;

/// <summary>Builds the scene "BallBMRX".</summary>
internal static class BreakerScene
{
    /// <summary>Makes the screen 4.8 units wide, the one width at which the grid lies in its middle.</summary>
    private const float ViewSize = 64f / 15;

    private static readonly Backdrop Sky = new(Color.Rgb(0x4A7BE0), Color.Rgb(0x6A55D8), Scenery.Stars);

    public static void Build(Scene scene)
    {
        SetUpLayers();
        // The same instance is both a component on the input node and the source that InputManager
        // reads, so the two must not be created separately.
        var touch = new FieldTouch();
        scene.Add(
            StartGame.Build(),
            Stage.Flat(Sky, ViewSize),
            BreakerPieces.Background().As(out var background),
            new Node("Walls",
                Wall("LeftWall", out var left),
                Wall("RightWall", out var right),
                Wall("TopWall", out var top),
                Wall("BottomWall", out var bottom).Tagged(Constants.FLOOR_TAG)),
            BreakerPieces.Launcher().Take(out Player player),
            new Node(nameof(InputManager), touch, new InputManager(touch)),
            HitSparks.Build(),
            BreakerHud.Build().Take(out UIManager ui),
            TipPanel.Build().As(out var tip));

        // brickPrefabs and brickProbabilities have five entries each, the square first and then
        // the four wedges, and the chances add up to 0.8 + 4 * 0.05 = 1. Keep both lists in step
        // when a brick is added or removed.
        scene.Add(new Node(nameof(GameManager), new GameManager
        {
            uiManager = ui,
            player = player,
            tipUI = tip,
            background = background,
            leftWall = left,
            rightWall = right,
            topWall = top,
            bottomWall = bottom,
            brickPrefabs = [Square, .. BreakerPieces.Wedges],
            brickProbabilities = [0.8f, 0.05f, 0.05f, 0.05f, 0.05f],
            addBallPrefab = BreakerPieces.Pickup,
            cellColors = [Palette.Green, Palette.Teal, Palette.Blue, Palette.Violet, Palette.Pink, Palette.Coral, Color.Rgb(0xFF9438)],
            gameOver = Sounds.Lose,
            spawnFrequency = 0.1f,
        }));
    }
}
