/*
 * Assembles the play scene: the board is added first because the game is built from its parts, and
 * the controller then gets the game, the hand and the guide caption.
 */
namespace Pastime.Puzzle.Types.UnrollBall;

/// <summary>The play scene.</summary>
public static class UnrollBallScene
{
    public static void Build(Scene scene)
    {
        var game = new UnrollBallGame(UnrollBallPieces.AddBoard(scene));
        scene.Add(
            PuzzleStage.Camera(out var camera),
            PuzzleStage.Canvas(camera, PuzzleStage.Caption("Guide", "str_unrollball_guide").Inactive().As(out var caption)),
            PuzzleStage.Hand(out var hand),
            new Node("Game", game, new UnrollBallGameController(game, hand, caption)));
    }
}
