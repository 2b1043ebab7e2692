namespace Pastime.Puzzle.Types.Sudoku;

/// <summary>The shape of the grid, and the rule of its digits. A grid is indexed by row and column, with 0 for an empty cell.</summary>
public static class SudokuGrid
{
    public const int Side = 9;
    public const int BoxSide = 3;

    private const int AllDigits = 0b11_1111_1110;

    /// <summary>Row by row, as are the cells of each unit below.</summary>
    public static readonly Position[] Cells = [.. Enumerable.Range(0, Side * Side).Select(cell => new Position(cell / Side, cell % Side))];

    public static readonly Position[][] Rows = UnitsBy(cell => cell.row);
    public static readonly Position[][] Columns = UnitsBy(cell => cell.column);
    public static readonly Position[][] Boxes = UnitsBy(cell => cell.Box);

    public static IEnumerable<int> Digits => Enumerable.Range(1, Side);

    public static ref T At<T>(this T[,] grid, Position cell) => ref grid[cell.row, cell.column];

    /// <summary>The digits that the cell's row, column and box lack, with bit 1 for 1, and so on.</summary>
    public static int Candidates(int[,] grid, Position cell)
    {
        var (box, seen) = (Boxes[cell.Box], 0);
        for (var index = 0; index < Side; index++)
            seen |= 1 << grid[cell.row, index] | 1 << grid[index, cell.column] | 1 << grid.At(box[index]);
        return AllDigits & ~seen;
    }

    private static Position[][] UnitsBy(Func<Position, int> unit) => [.. Cells.GroupBy(unit).Select(cells => cells.ToArray())];
}
