/*
 * Checks the sudoku sheet and the search for a single solution, on the shipped levels and on one
 * solved grid. Without cuts holes into that grid, and GridOf turns any digit lookup into the array
 * the solver takes, with 0 for an empty cell.
 */
using Pastime.Puzzle.Types.Sudoku;
using static Pastime.Puzzle.Types.Sudoku.SudokuGrid;

namespace Pastime.Puzzle.Tests.Types.Sudoku;

public sealed class SudokuRulesTests
{
    // Columns 4 and 8 of rows 0 and 1 hold 4, 8 and 8, 4, which could change places.
    private const string Solved = "325647198196283574784519326961425783478136952532978641213794865859362417647851239";

    [Fact]
    public void Every_shipped_level_has_one_solution_and_is_won_by_it() => Assert.All(ShippedLevels.Lines(GameType.SUDOKU), line =>
    {
        var sheet = new SudokuSheet(SudokuLine.Read(line));
        Assert.True(SudokuGenEmpty.isSingleResult(GridOf(sheet.getCellText)));
        Assert.InRange(sheet.OpenCells.Count(), 3, SudokuGenEmpty.MostHoles);
        // The open cells are copied into a list first, as entering digits changes the sheet they
        // are read from. The level may not count as complete before the last entry.
        foreach (var cell in sheet.OpenCells.ToList())
        {
            Assert.False(sheet.isComplete());
            sheet.Enter(cell, sheet.SolutionOf(cell));
        }

        Assert.True(sheet.isComplete());
        Assert.DoesNotContain(Cells, sheet.HasConflict);
    });

    [Fact]
    public void Repeats_are_marked_and_only_the_solution_fills_a_cell()
    {
        var (open, given) = (new Position(0, 2), new Position(0, 0));
        var sheet = new SudokuSheet(SudokuLine.Read(SudokuLine.Write(Without(), Without(open)) + "|7"));
        // The given 3 ignores the entry of 1. A 3 in the open cell then repeats it in the row, and
        // repeats the 3 of row 6 in the column.
        sheet.Enter(given, 1);
        sheet.Enter(open, 3);
        Assert.Equal([given, open, new Position(6, 2)], Cells.Where(sheet.HasConflict));
        Assert.False(sheet.isComplete());

        sheet.Enter(open, 5);
        Assert.True(sheet.isComplete());
        // Entering the same digit again takes it out.
        sheet.Enter(open, 5);
        Assert.Equal((0, false), (sheet.getCellText(open), sheet.isComplete()));
    }

    [Fact]
    public void A_second_solution_is_noticed()
    {
        // With one corner kept, the other three follow from it. With all four open, the 4s and 8s
        // fit both ways round.
        Position[] rectangle = [new(0, 4), new(0, 8), new(1, 4), new(1, 8)];
        Assert.True(SudokuGenEmpty.isSingleResult(Without(rectangle[1..])));
        Assert.False(SudokuGenEmpty.isSingleResult(Without(rectangle)));
        Assert.False(SudokuGenEmpty.isSingleResult(Without(Cells)));
    }

    private static int[,] Without(params Position[] holes) =>
        GridOf(cell => holes.Contains(cell) ? 0 : Solved[cell.row * Side + cell.column] - '0');

    private static int[,] GridOf(Func<Position, int> digit)
    {
        var grid = new int[Side, Side];
        foreach (var cell in Cells)
            grid.At(cell) = digit(cell);
        return grid;
    }
}
