/*
 * Solves number link boards by pointer, reading the wanted lines from the level's own hints. Solve
 * compares them with the lines already on the lattice and draws or taps away the difference, so it
 * also works on a board that is partly done. The tour uses this on a level left unfinished, and
 * again on a board made in the generator and opened in its preview.
 */
using Pastime.Puzzle;
using Pastime.Puzzle.Types.NumberLink;

namespace Pastime.Pilot.Games;

public sealed class NumberLinkScript : PuzzleTypeScript
{
    private const float DragSeconds = 0.15f;

    public override GameType Type => GameType.NUMBERLINK;

    /// <summary>The lines that a link has in the level's solution.</summary>
    public static int WantedLines(NumberLinkGame board, Link link) =>
        board.levelData!.hints.Single(hint => hint.index == link.Start.ToIndex(board.cellSize)).GetValue(link.Side);

    public static Driver DrawLine(Driver game, Point from, Point to) => game.Drag(PointOf(game, from), PointOf(game, to), DragSeconds);

    public static Driver TapCell(Driver game, Point cell) => game.Tap(PointOf(game, cell));

    /// <summary>
    /// Lattice cells become screen points through the level in the current scene, so that level
    /// must be loaded before a line is drawn or a cell tapped.
    /// </summary>
    public static Vector2 PointOf(Driver game, Point cell) => game.PointOf(game.Find<BaseGameLevel>().PointPosition(cell));

    public override void Solve(Driver game) => Solve(game, linksLeftOut: 0);

    protected override void TourExtras(Driver game)
    {
        game.OpenLevel(Type, sectionIndex: 0, level: 1).Wait(0.5f).Shot("guide-2");
        game.OpenLevel(Type, sectionIndex: 4, level: 40).BuyHint();
        // The last 18 links are passed over, so the board stays unsolved for the shot of a line
        // too many.
        Solve(game, linksLeftOut: 18);
        var board = game.Find<NumberLinkGame>();
        // Looks for a link that wants one line and whose start has a value of 0, so the line drawn
        // next is one more than the solution has.
        var single = board.Lattice.FacingLinks.First(link => WantedLines(board, link) == 1 && board.GetPointItemValue(link.Start) == 0);
        DrawLine(game, single.Start, single.End).Wait(1).Shot("too-many");

        game.OpenTool(GeneratorController.SceneName).Tap("Generate").Wait(0.5f).Tap("Save").Wait(0.3f).Shot("tool");
        game.Tap("Preview").ExpectScene(NumberLinkPreviewController.SceneName).Wait(0.5f);
        // The board is looked up afresh inside Solve, so this works on the preview's board.
        Solve(game);
        game.Wait(1).Shot("preview").Tap("Order").Wait(0.5f).Shot("preview-order");
    }

    // The second guide starts with a line too many, and allows nothing else until that is gone.
    private static void Solve(Driver game, int linksLeftOut)
    {
        var board = game.Find<NumberLinkGame>();
        foreach (var link in board.Lattice.FacingLinks.SkipLast(linksLeftOut))
        {
            // Wanted less drawn: 2 wanted and none there gives 2, so two drags; 1 wanted and 2
            // there gives -1, so one tap on the cell next to the start.
            var missing = WantedLines(board, link) - board.Lattice.LineCount(link.Start, link.Side);
            for (; missing < 0; missing++)
                TapCell(game, Puzzle.Types.NumberLink.GameUtils.GetPointByDirection(link.Start, link.Side, 1));
            for (; missing > 0; missing--)
                DrawLine(game, link.Start, link.End);
        }
    }
}
