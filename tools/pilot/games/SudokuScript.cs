/*
 * Solves sudoku by tapping, with the digits read from the sheet's own solution. Select and Key are
 * the two taps of a move; Answer joins them with the right digit, and Blunder with a digit the
 * cell can already see. Solve and TourExtras are built from these moves and act on the live
 * controller, so the puzzle must be open.
 */
using Pastime.Puzzle;
using Pastime.Puzzle.Types.Sudoku;
using Pastime.Puzzle.Vantor;

namespace Pastime.Pilot.Games;

public sealed class SudokuScript : PuzzleTypeScript
{
    /// <summary>Long enough that the next tap on the same cell is no double tap.</summary>
    public const float Pause = 0.6f;

    public override GameType Type => GameType.SUDOKU;

    private static SudokuController Sudoku => SudokuController.Instance!;

    public static Driver Select(Driver game, Position cell) => game.Tap(Sudoku.cellCache.At(cell).Node);

    /// <summary>
    /// The buttons count from zero: digit 1 is numberInputs[0] and digit 9 is numberInputs[8].
    /// </summary>
    public static Driver Key(Driver game, int digit) => game.Tap(Sudoku.numberInputs[digit - 1]);

    public static Driver Answer(Driver game, Position cell) => Key(Select(game, cell), Sudoku.Sheet.SolutionOf(cell));

    /// <summary>Enters a digit that is given in the cell's row, column or box.</summary>
    public static Driver Blunder(Driver game, Position cell) =>
        Key(Select(game, cell), Sudoku.Sheet.SolutionOf(SudokuGrid.Cells.Where(cell.Sees).First(Sudoku.Sheet.IsGiven)));

    public override void Solve(Driver game)
    {
        if (Sudoku.isGuide)
            Answer(Answer(game, Sudoku.guideCellPos), Sudoku.guideCellPos).Tap("continueBtn").Tap("okBtn");
        // The open cells are copied to a list first, so the answers entered in the loop cannot
        // disturb the enumeration.
        foreach (var cell in Sudoku.Sheet.OpenCells.ToList())
            Answer(game, cell);
    }

    protected override void TourExtras(Driver game)
    {
        game.OpenLevel(Type, sectionIndex: 2, level: 10).BuyHint().Wait(1);
        foreach (var cell in Sudoku.Sheet.OpenCells.Take(20).ToList())
            Answer(game, cell);
        Blunder(game, Sudoku.Sheet.OpenCells.First()).Wait(Pause).Shot("repeat");
        ContextManager.Instance.Push(new SudokuTipContext());
        game.Wait(Pause).Shot("tip-1").Tap("continueBtn").Wait(Pause).Shot("tip-2").Tap("okBtn");

        game.OpenTool(SudokuGen.SceneName).Tap("genEnd").Wait(Pause).Shot("tool-full").Tap("genStart").Wait(Pause).Shot("tool");
    }
}
