using Pastime.Puzzle.Types.Sudoku;
using static Pastime.Puzzle.Types.Sudoku.SudokuGrid;

namespace Pastime.Levels.Puzzles.Makers;

/// <summary>Ways of reasoning, from the easiest.</summary>
public enum SudokuSkill
{
    /// <summary>A cell that only one digit fits.</summary>
    LoneDigit,

    /// <summary>A digit that fits only one cell of a row, column or box.</summary>
    LonePlace,

    /// <summary>A digit that one unit confines to the cells it shares with another.</summary>
    Confinement,

    /// <summary>Two cells of a unit that must share two digits.</summary>
    Pair,
}

/// <summary>Solves as a person does, without guessing. What it can finish therefore has exactly one solution.</summary>
public sealed class SudokuReasoner
{
    private static readonly Position[][] Units = [.. Rows, .. Columns, .. Boxes];

    /// <summary>For each box and each line through it: the cells that they share, and the rest of either.</summary>
    private static readonly (Position[] Shared, Position[] Box, Position[] Line)[] Crossings =
    [
        .. from box in Boxes
           from line in Rows.Concat(Columns)
           where box.Intersect(line).Any()
           select (box.Intersect(line).ToArray(), box.Except(line).ToArray(), line.Except(box).ToArray()),
    ];

    /// <summary>The digits that each unsolved cell may still hold, one bit each.</summary>
    private readonly int[,] options = new int[Side, Side];

    private int unsolved;

    private SudokuReasoner(int[,] puzzle)
    {
        foreach (var cell in Cells.Where(cell => puzzle.At(cell) == 0))
        {
            options.At(cell) = Candidates(puzzle, cell);
            unsolved++;
        }
    }

    public static bool Solves(int[,] puzzle, SudokuSkill skill)
    {
        var reasoner = new SudokuReasoner(puzzle);
        Func<bool>[] steps = [reasoner.FillLoneDigit, reasoner.FillLonePlace, reasoner.UseConfinement, reasoner.UsePair];
        while (reasoner.unsolved > 0)
        {
            if (!steps.Take((int)skill + 1).Any(step => step()))
                return false;
        }

        return true;
    }

    private bool FillLoneDigit()
    {
        var before = unsolved;
        foreach (var cell in Cells.Where(cell => int.IsPow2(options.At(cell))))
            Fill(cell, options.At(cell));
        return unsolved < before;
    }

    private bool FillLonePlace()
    {
        var before = unsolved;
        foreach (var unit in Units)
        {
            var (once, again) = (0, 0);
            foreach (var cell in unit)
                (once, again) = (once | options.At(cell), again | once & options.At(cell));
            foreach (var cell in unit.Where(cell => (options.At(cell) & ~again) != 0))
                Fill(cell, options.At(cell) & ~again);
        }

        return unsolved < before;
    }

    private bool UseConfinement() => Crossings.Any(crossing =>
        Strike(crossing.Line, OptionsOf(crossing.Shared) & ~OptionsOf(crossing.Box))
        || Strike(crossing.Box, OptionsOf(crossing.Shared) & ~OptionsOf(crossing.Line)));

    private bool UsePair() => Units.Any(unit => unit
        .Where(cell => int.PopCount(options.At(cell)) == 2)
        .GroupBy(cell => options.At(cell))
        .Any(pair => pair.Count() == 2 && Strike(unit.Except(pair), pair.Key)));

    private int OptionsOf(Position[] cells) => cells.Aggregate(0, (all, cell) => all | options.At(cell));

    private void Fill(Position cell, int digit)
    {
        options.At(cell) = 0;
        unsolved--;
        Strike([.. Rows[cell.row], .. Columns[cell.column], .. Boxes[cell.Box]], digit);
    }

    /// <summary>True when any of the cells had one of the digits.</summary>
    private bool Strike(IEnumerable<Position> cells, int digits)
    {
        var struck = false;
        foreach (var cell in cells)
        {
            struck |= (options.At(cell) & digits) != 0;
            options.At(cell) &= ~digits;
        }

        return struck;
    }
}
