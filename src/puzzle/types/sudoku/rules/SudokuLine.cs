using static Pastime.Puzzle.Types.Sudoku.SudokuGrid;

namespace Pastime.Puzzle.Types.Sudoku;

/// <summary>A level as text: 81 codes, row by row, joined by "|". A given cell's code is its digit; an open cell's is 10 more.</summary>
public static class SudokuLine
{
    public const int Open = 10;

    private const char Separator = '|';

    public static int[,] Read(string line)
    {
        var fields = line.Split(Separator);
        if (fields.Length < Cells.Length)
            throw new FormatException($"A Sudoku level needs {Cells.Length} fields: {line}");
        var codes = new int[Side, Side];
        foreach (var (index, cell) in Cells.Index())
            codes.At(cell) = int.Parse(fields[index]);
        return codes;
    }

    public static string Write(int[,] solution, int[,] puzzle) =>
        string.Join(Separator, Cells.Select(cell => solution.At(cell) + (puzzle.At(cell) == 0 ? Open : 0)));
}
