using static Pastime.Puzzle.Types.Sudoku.SudokuGrid;

namespace Pastime.Puzzle.Types.Sudoku;

/// <summary>Fills a grid at random: digit by digit, once in each box, stepping back from dead ends.</summary>
public sealed class SudokuGenCore
{
    /// <summary>An attempt may step back into an earlier digit so often. Starting afresh is quicker than going on.</summary>
    private const int MostBackSteps = 3;

    private readonly int[,] board = new int[Side, Side];
    private readonly Stack<Status> result = [];

    public int[,] gen()
    {
        do
        {
            Array.Clear(board);
            result.Clear();
        }
        while (!TryFill());
        return board;
    }

    /// <summary>The box is not checked, since each digit is placed once in each.</summary>
    private bool checkRule(Position pos, int number) =>
        Rows[pos.row].Concat(Columns[pos.column]).All(cell => board.At(cell) != number);

    private Status? genStatus(int flag, int number) => genStatus(flag, number, []);

    private Status? genStatus(int flag, int number, List<Position> usedCache)
    {
        var tempValid = Array.FindAll(Boxes[flag], cell => !usedCache.Contains(cell) && board.At(cell) == 0 && checkRule(cell, number));
        if (tempValid.Length == 0)
            return null;
        var pos = Rng.Pick(tempValid);
        return new Status(number, pos, [pos, .. usedCache]);
    }

    private bool TryFill()
    {
        var backSteps = 0;
        while (result.Count < Cells.Length)
        {
            var next = genStatus(result.Count % Side, result.Count / Side + 1);
            while (next == null)
            {
                if (result.Count % Side == 0 && ++backSteps > MostBackSteps)
                    return false;
                var item = result.Pop();
                board.At(item.pos) = 0;
                next = genStatus(item.pos.Box, item.number, item.usedCache);
            }

            board.At(next.pos) = next.number;
            result.Push(next);
        }

        return true;
    }

    /// <summary>One placement, with the cells of its box that have been tried for it.</summary>
    private sealed record Status(int number, Position pos, List<Position> usedCache);
}
