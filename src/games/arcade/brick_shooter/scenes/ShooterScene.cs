/*
 * Assembles the shooter scene in two steps. The first adds the stage, walls, turret and HUD and
 * catches the references to them; the second adds the GameManager that needs those references,
 * along with the brick mix, colours and pace of the game.
 */
using static Pastime.Arcade.Ferrowin.BrickPieces;
using static Pastime.Arcade.Ferrowin.Constants;

namespace Pastime.Arcade.Ferrowin.Turret;

/// <summary>Builds the scene "BallBPXV".</summary>
internal static class ShooterScene
{
    private const float ViewSize = 5;

    private static readonly Backdrop Space = new(Color.Rgb(0x1B2150), Color.Rgb(0x1F7699), Scenery.Stars);

    public static void Build(Scene scene)
    {
        SetUpLayers();
        // Shots start at the turret's centre, inside its trigger. Without this rule, a ball not
        // tagged as pickable would count as a hit on the turret and end the run.
        Physics.Ignore(BallLayer, ShooterPieces.TurretLayer);
        // The four walls carry the floor tag, so a shot is handed back to the pool at whichever
        // edge it meets.
        scene.Add(
            StartGame.Build(),
            Stage.Flat(Space, ViewSize),
            ShooterPieces.RangeRings(),
            new Node("Walls",
                Wall("LeftWall", out var left).Tagged(FLOOR_TAG),
                Wall("RightWall", out var right).Tagged(FLOOR_TAG),
                Wall("TopWall", out var top).Tagged(FLOOR_TAG),
                Wall("BottomWall", out var bottom).Tagged(FLOOR_TAG)),
            ShooterPieces.Turret().Take(out Player player),
            HitSparks.Build(),
            ShooterHud.Build().Take(out UIManager ui));

        // Prefabs and probabilities pair up by position and the shares add up to 1: half the
        // bricks are square, a quarter round and a quarter hexagonal. Keep both lists the same
        // length.
        scene.Add(new Node(nameof(GameManager), new GameManager
        {
            uiManager = ui,
            player = player,
            leftWall = left,
            rightWall = right,
            topWall = top,
            bottomWall = bottom,
            brickPrefabs = [Square, ShooterPieces.Round, ShooterPieces.Hexagon],
            brickProbabilities = [0.5f, 0.25f, 0.25f],
            levelUpPrefab = ShooterPieces.LevelUp,
            cellColors = [Palette.Green, Palette.Amber.Darker(0.08f), Palette.Coral, Palette.Pink, Palette.Violet],
            gameOver = Sounds.Explosion,

            // Slow enough that a good run sees all four level-ups.
            timeToUpgradeMaxCellCount = 4,
            timeToUpgradeMinCellCount = 12,
        }));
    }
}
