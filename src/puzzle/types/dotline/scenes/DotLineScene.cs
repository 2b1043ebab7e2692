namespace Pastime.Puzzle.Types.DotLine;

/// <summary>The play scene. The figure takes the caption's usual place, which is a single line below the board instead.</summary>
public static class DotLineScene
{
    private const float CaptionY = -672;
    private const float CaptionHeight = 70;

    public static void Build(Scene scene)
    {
        var caption = PuzzleStage.Caption("guideText", DotLineGameController.DragText)
            .Height(CaptionHeight).At(0, CaptionY).Take(out MultiText text).Inactive();
        scene.Add(PuzzleStage.Camera(out var camera), DotLinePieces.Hints(camera, out var arrow).With(caption));
        var board = DotLinePieces.Board(out var parts);
        var game = new DotLineGame(parts, arrow, text);
        scene.Add(
            board.With(game),
            DotLinePieces.Figure(out var figure),
            new Node("Game", new DotLineGameController(game, figure, DotLinePieces.Gap)));
    }
}
