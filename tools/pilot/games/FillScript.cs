using Pastime.Puzzle;
using Pastime.Puzzle.Types.Fill;

namespace Pastime.Pilot.Games;

public sealed class FillScript : PuzzleTypeScript
{
    private const float SecondsPerCell = 0.05f;

    public override GameType Type => GameType.FILL;

    private static FillGameController Fill => FillGameController.Instance!;

    /// <summary>Drags through cells, lifting the finger at each teleport.</summary>
    public static Driver Draw(Driver game, IEnumerable<FillVertex> cells)
    {
        foreach (var stretch in FillLine.Stretches(cells))
            game.Trace(stretch.ConvertAll(vertex => game.PointOf(Fill.Board[vertex].Node)), SecondsPerCell);
        return game;
    }

    /// <summary>Clicks a plain cell of the editor until it is of that kind.</summary>
    public static Driver SetCell(Driver game, int cell, FillCellKind kind)
    {
        for (var click = 0; click < (int)kind; click++)
            game.Tap($"UIGroup/{cell}");
        return game;
    }

    // The guide insists on the solver's line, which need not be the stored one.
    public override void Solve(Driver game) => Draw(game, LevelManager.isGuideLevel() ? Fill.levelInfo.sovle() : Fill.levelInfo.answer);

    public override void CloseGuides(Driver game) => game.CloseFeatureGuide();

    // A hint wins the level, so the reset comes first.
    public override void PlayThrough(Driver game)
    {
        PassGuideLevels(game.EnterPuzzle(Type));
        SolveAndGoNext(game);
        Draw(game, Fill.levelInfo.answer.Take(4)).ResetLevel().BuyHint().GoNext();
    }

    protected override void TourHint(Driver game) => game.BuyHint().Wait(0.7f).Shot("hint");

    protected override void TourExtras(Driver game)
    {
        CloseGuides(game.OpenLevel(Type, sectionIndex: 3, level: 46));
        Draw(game, Fill.levelInfo.answer.Take(36)).Wait(1).Shot("drawing");

        game.OpenTool(FillGenController.SceneName).Shot("tool-size").Tap("Confirm");
        foreach (var (cell, kind) in Sample())
            SetCell(game, cell, kind);
        game.Tap("solveBtn").Wait(3).Shot("tool").Tap("saveBtn").Wait(0.5f).Shot("tool-message");
    }

    private static (int, FillCellKind)[] Sample() =>
        [(0, FillCellKind.Start), (6, FillCellKind.Cross), (24, FillCellKind.Block), (4, FillCellKind.Hole), (20, FillCellKind.Hole)];
}
