/*
 * Checks the sliding-block board, its solver and the snapping of a drag on plain values. A board
 * is written as its size and then one group for each block, ending in row, column and length.
 * Search returns the winning position, and its ancestry, oldest first, gives the moves to replay.
 */
using Pastime.Levels.Puzzles.Makers;
using Pastime.Puzzle.Types.Escape;
using static Pastime.Pilot.Games.EscapeScript;

namespace Pastime.Puzzle.Tests.Types.Escape;

public sealed class EscapeRulesTests
{
    [Fact]
    public void Every_shipped_level_is_won_by_the_moves_of_its_hint() => Assert.All(ShippedLevels.Lines(GameType.ESCAPE), line =>
    {
        var (level, rebuilt) = (BoardNL.fromString(line), BoardNL.fromString(line.Split(',')[0]));
        Assert.All(level.blocks, block => Assert.True(block.Length is 2 or 3 && rebuilt.addBlock(block.clone())));
        Assert.Equal((line, Orientation.Horizontal, 2), (rebuilt.toString(), level.Target.orientation, level.Target.Length));
        Assert.NotNull(EscapePositions.Explore(level, EscapeMaker.MostPositions));

        // Searches rebuilt and replays on level, so the start of the search stays unmoved. The
        // first ancestor is that start, hence the skip.
        foreach (var next in Search(rebuilt, out _)!.Ancestry().Skip(1))
        {
            Assert.False(level.isGoal());
            var moved = next.MovedSince(level);
            var block = level.BlockOf(moved.ID)!;
            Assert.True(level.canMove(block, moved.First - block.First));
            level.move(block, moved.First - block.First);
        }

        Assert.False(rebuilt.isGoal());
        Assert.True(level.isGoal());
    });

    /// <summary>
    /// No moves are needed once the target's way is clear, as with the lone target. The estimate is
    /// no lower bound: the third board is given 4 and takes 2.
    /// </summary>
    [Theory]
    [InlineData("6,0|2|0|2", 0, 0, 0)]
    [InlineData("6,0|2|0|2,1|1|3|2", 1, 1, 1)]
    [InlineData("6,0|2|0|2,1|0|3|3,0|4|2|2", 1, 4, 2)] // The long bar goes down three, once the short one has gone left.
    [InlineData("6,0|2|0|2,1|0|3|3,0|4|0|6", 1, 10, null)] // The cell that it needs can never be cleared.
    [InlineData("3,0|1|0|2,1|0|2|3", 1, -1, null)]
    public void Boards_are_estimated_and_solved(string line, int cost, int estimate, int? moves)
    {
        var board = BoardNL.fromString(line);
        var goal = Search(board, out _);
        Assert.Equal((cost, estimate, moves), (board.cost, board.nextClearStepCount, goal?.getParentCount()));
        Assert.Same(board, goal?.Ancestry()[0] ?? board);
        Assert.Equal(line, board.toString());
    }

    [Fact]
    public void A_block_neither_jumps_nor_overlaps_nor_leaves_its_lane()
    {
        var board = BoardNL.fromString("6,0|2|1|2,2|1|3|2");
        Assert.Equal(new Vector2(1, 0), board.getBlockMoveRange(board.Target));
        // Tries -2 to 3 cells; a move of 0 is allowed.
        Assert.Equal([false, true, true, false, false, false],
            Enumerable.Range(-2, 6).Select(cells => board.canMove(board.Target, Vector2Imp.Right * cells)));
        Assert.False(board.canMove(board.Target, Vector2Imp.Down));

        board.move(board.Target, Vector2Imp.Down);
        // Covers rows 0 to 2 of column 2 and so hits the target; the next one would reach row 6 of
        // a board with rows 0 to 5.
        Assert.False(board.addBlock(new Block(Orientation.Vertical, new Vector2(0, 2), 3, 3)));
        Assert.False(board.addBlock(new Block(Orientation.Vertical, new Vector2(4, 0), 3, 3)));
        Assert.Equal("6,0|2|1|2,1|1|3|2", board.toString());
    }

    /// <summary>
    /// A drag of 1.2 goes on to 2 when held for 0.4, yet falls back to 1 when held for 0.5, and
    /// 1.15 is too short to go on.
    /// </summary>
    [Theory]
    [InlineData(1.15f, 0.4f, 1)]
    [InlineData(1.2f, 0.4f, 2)]
    [InlineData(1.2f, 0.5f, 1)]
    [InlineData(2.5f, 0.5f, 2)]
    [InlineData(0.1f, 0.1f, 0)]
    public void A_flick_carries_further_than_a_slow_drag(float dragged, float held, int cells) =>
        Assert.Equal(cells, Snap.CellsMoved(dragged, held));
}
