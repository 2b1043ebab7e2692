/*
 * Checks the fill puzzle's graph, solver and line on boards written as short JSON members. Cells
 * are numbered along the rows from 0. Touch replays a series of touches on a new line, and Numbers
 * turns cells back into numbers for comparing.
 */
using Pastime.Puzzle.Types.Fill;

namespace Pastime.Puzzle.Tests.Types.Fill;

public sealed class FillRulesTests
{
    [Fact]
    public void Every_shipped_level_is_won_by_its_answer() => Assert.All(ShippedLevels.Lines(GameType.FILL), text =>
    {
        var graph = FillGraphBuilder.Build(text);
        Assert.Equal(graph.answer, Touch(graph, graph.answer.Select(graph.NumberOf)).Cells);
        Assert.True(graph.isComplete());
        Assert.Equal(text, FillGraphBuilder.toString(graph));
    });

    /// <summary>
    /// A cross cell is passed twice, as 1 is in the fourth case, and a pair of holes joins distant
    /// cells, as from 2 to 6. Where a cell is listed as both cross and unfill, unfill wins.
    /// </summary>
    [Theory]
    [InlineData("length:2", "0 1 3 2")]
    [InlineData("length:3,hole:[2,6]", "0 1 2 6 7 8 5 4 3")]
    [InlineData("length:3,hole:[1,4]", "0 3 4 1 2 5 8 7 6")]
    [InlineData("length:3,cross:[1]", "0 1 2 5 8 7 6 3 4 1")]
    [InlineData("length:4,cross:[5]", "0 1 5 6 2 3 7 11 15 14 10 9 5 4 8 12 13")]
    [InlineData("length:3,cross:[4],unfill:[5]", "")]
    [InlineData("length:2,cross:[2],unfill:[2]", "0 1 3")]
    public void The_solver_finds_its_line_and_leaves_the_board_bare(string level, string expected)
    {
        var graph = Board(level);
        Assert.Equal(expected, Numbers(graph, graph.sovle()));
        // Null only if both links are null, so the search must undo its own marks.
        Assert.All(graph.Cells, cell => Assert.Null(cell.head ?? cell.next));
    }

    [Fact]
    public void The_solver_survives_a_ring_of_holes_and_can_give_up()
    {
        // Going right from 4 enters 5, comes out at 8, goes on to 9, comes out at 4 and meets 5
        // again; following the holes has to end.
        var ring = Board("length:4,hole:[5,8,9,4]");
        Assert.False(ring.Cells[5].isReachableFrom(ring.Cells[4]));

        // Coloured like a chessboard, a line over all 49 cells needs 25 of its start's colour, but
        // cell 1 has the colour with only 24.
        var hopeless = Board("length:7,start:1");
        Assert.Empty(hopeless.sovle(mostSteps: 500));
        Assert.True(hopeless.GaveUp);
    }

    /// <summary>
    /// A hole passes the line on in the direction it came: rightward into 2, out at 6, on to 7. A
    /// touch on a cross cell already used twice backs up to its later visit.
    /// </summary>
    [Theory]
    [InlineData("length:3", "1 2 8 4", "0 1 2")] // Only a neighbour extends the line.
    [InlineData("length:3", "1 2 5 4 1 4", "0 1 4")]
    [InlineData("length:3,hole:[2,6]", "1 2 6 2", "0 1 2 6 7")] // A hole never backs up.
    [InlineData("length:3,hole:[2,6]", "1 2 1 2", "0 1 2 6 7")] // Backing up frees both holes.
    [InlineData("length:3,hole:[1,5]", "1", "0")] // The exit would be off the board.
    [InlineData("length:4,hole:[1,8,9,14]", "1", "0 1 8 9 14 15")]
    [InlineData("length:3,cross:[4]", "1 4 7 8 4", "0 1 4")]
    [InlineData("length:3,cross:[4]", "1 4 7 8 5 4 3 4", "0 1 4 7 8 5 4")]
    [InlineData("length:3,cross:[4]", "1 4 7 8 5 4 3 7 6 3 4 5", "0 1 4 7 6 3 4 5")]
    public void Touches_extend_and_back_up_the_line(string level, string touches, string expected)
    {
        var graph = Board(level);
        Assert.Equal(expected, Numbers(graph, Touch(graph, touches.Split(' ').Select(int.Parse)).Cells));
    }

    private static FillGraph Board(string members) =>
        FillGraphBuilder.Build("{" + System.Text.RegularExpressions.Regex.Replace(members, "[a-z]+", "\"$0\"") + "}");

    private static string Numbers(FillGraph graph, IEnumerable<FillVertex> cells) => string.Join(' ', cells.Select(graph.NumberOf));

    private static FillLine Touch(FillGraph graph, IEnumerable<int> cells)
    {
        var line = new FillLine(graph);
        // Backing up is tried only when extending fails, and a touch that does neither is ignored.
        foreach (var cell in cells)
            _ = line.Extend(graph.Cells[cell]) || line.BackUpTo(graph.Cells[cell]);
        return line;
    }
}
