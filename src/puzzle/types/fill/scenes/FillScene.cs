/*
 * Assembles the play scene in argument order, so that the camera, caption, board and hand exist
 * before the game controller, which comes last, receives them.
 */
namespace Pastime.Puzzle.Types.Fill;

/// <summary>The play scene.</summary>
public static class FillScene
{
    public static void Build(Scene scene) => scene.Add(
        PuzzleStage.Camera(out var camera),
        PuzzleStage.Canvas(camera,
            PuzzleStage.Caption("Guide", "str_fill_guide").Inactive().As(out var caption),
            FillPieces.Board(out var board)),
        PuzzleStage.Hand(out var hand),
        new Node("Game", new FillGameController { Board = board, guideHand = hand, GuideCaption = caption }));
}
