using static Pastime.Puzzle.Types.Sudoku.SudokuGrid;

namespace Pastime.Puzzle.Types.Sudoku;

/// <summary>Digs holes at random in a full grid, and starts again whenever a second solution appears.</summary>
public sealed class SudokuGenEmpty(int[,] org)
{
    /// <summary>No puzzle with fewer than 17 givens has a single solution.</summary>
    public const int MostHoles = Side * Side - 17;

    private const int MostDigs = 300;
    private const int MostTrials = 50_000;

    public static bool isValidNumber(int row, int column, int number, int[,] grid) =>
        (Candidates(grid, new Position(row, column)) & 1 << number) != 0;

    public static List<int> getPossibleNumber(int row, int column, int[,] grid) =>
        [.. Digits.Where(number => isValidNumber(row, column, number, grid))];

    /// <summary>False also when the search is too long to tell.</summary>
    public static bool isSingleResult(int[,] board)
    {
        var trialsLeft = MostTrials;
        return CountSolutions(SudokuLevelManager.cloneData(board), ref trialsLeft) == 1 && trialsLeft > 0;
    }

    /// <summary>A copy of the grid with so many cells emptied and a single solution; null when none was found.</summary>
    public int[,]? empty(int emptyCount)
    {
        if (emptyCount is < 0 or > MostHoles)
            return null;
        for (var dig = 0; dig < MostDigs; dig++)
        {
            if (Dig(emptyCount) is { } board)
                return board;
            LogUtil.LogError("retry +1");
        }

        return null;
    }

    /// <summary>Stops counting at two.</summary>
    private static int CountSolutions(int[,] grid, ref int trialsLeft)
    {
        if (TightestCell(grid) is not { } cell)
            return 1;
        var found = 0;
        foreach (var number in getPossibleNumber(cell.row, cell.column, grid))
        {
            if (found > 1 || trialsLeft-- <= 0)
                break;
            grid.At(cell) = number;
            found += CountSolutions(grid, ref trialsLeft);
        }

        grid.At(cell) = 0;
        return found;
    }

    /// <summary>An empty cell with the fewest candidates, so that what is forced is filled before anything is guessed.</summary>
    private static Position? TightestCell(int[,] grid)
    {
        var (tightest, fewest) = ((Position?)null, int.MaxValue);
        foreach (var cell in Cells)
        {
            if (fewest > 1 && grid.At(cell) == 0 && int.PopCount(Candidates(grid, cell)) is var count && count < fewest)
                (tightest, fewest) = (cell, count);
        }

        return tightest;
    }

    private int[,]? Dig(int emptyCount)
    {
        var board = SudokuLevelManager.cloneData(org);
        var filled = Array.FindAll(Cells, cell => board.At(cell) != 0);
        Rng.Shuffle(filled);
        foreach (var cell in filled.Take(emptyCount))
        {
            board.At(cell) = 0;
            if (!isSingleResult(board))
                return null;
        }

        return board;
    }
}
