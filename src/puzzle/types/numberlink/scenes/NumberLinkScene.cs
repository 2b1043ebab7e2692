namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>The play scene. Nothing on its board catches the pointer, because the gestures ignore a pointer over the interface.</summary>
public static class NumberLinkScene
{
    public static void Build(Scene scene)
    {
        scene.Add(
            PuzzleStage.Camera(out var camera),
            PuzzleStage.Canvas(camera,
                PuzzleStage.Caption("textMessage", "str_Slidetolink2").Take(out MultiText message).Inactive(),
                NumberLinkPieces.Board(out var parts)),
            PuzzleStage.Hand(out var hand));
        var game = new NumberLinkGame(parts);
        scene.Add(new Node("Game", game, new NumberLinkGameController(game, hand, message)));
    }
}
