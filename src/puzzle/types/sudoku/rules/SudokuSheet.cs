using static Pastime.Puzzle.Types.Sudoku.SudokuGrid;

namespace Pastime.Puzzle.Types.Sudoku;

/// <summary>A level in play: what each cell shows, and whether that is its solution.</summary>
/// <param name="levelInfo">The level's codes. The sheet changes them: 20 more than its digit marks a cell that is filled correctly.</param>
public sealed class SudokuSheet(int[,] levelInfo)
{
    private const int Filled = 2 * SudokuLine.Open;

    private readonly int[,] entered = new int[Side, Side];

    /// <summary>The cells that are empty or wrong, row by row.</summary>
    public IEnumerable<Position> OpenCells => Cells.Where(IsOpen);

    public bool IsGiven(Position cell) => levelInfo.At(cell) < SudokuLine.Open;

    public bool IsFilled(Position cell) => levelInfo.At(cell) > Filled;

    public bool IsOpen(Position cell) => !IsGiven(cell) && !IsFilled(cell);

    public int SolutionOf(Position cell) => levelInfo.At(cell) % SudokuLine.Open;

    /// <summary>The digit that the cell shows; 0 when it is empty.</summary>
    public int getCellText(Position cell) => IsGiven(cell) ? SolutionOf(cell) : entered.At(cell);

    public bool isComplete() => !OpenCells.Any();

    /// <summary>Whether the digit that it shows is repeated in its row, column or box.</summary>
    public bool HasConflict(Position cell) =>
        getCellText(cell) != 0 && Cells.Any(other => other != cell && other.Sees(cell) && getCellText(other) == getCellText(cell));

    /// <summary>0, or the digit that is there already, empties the cell. A given cell never changes.</summary>
    public void Enter(Position cell, int digit)
    {
        if (IsGiven(cell))
            return;
        entered.At(cell) = digit == entered.At(cell) ? 0 : digit;
        levelInfo.At(cell) = SolutionOf(cell) + (entered.At(cell) == SolutionOf(cell) ? Filled : SudokuLine.Open);
    }
}
