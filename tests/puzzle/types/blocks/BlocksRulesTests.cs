/*
 * Checks the rules of the blocks puzzle without a scene, calling the board, the generator and the
 * geometry helpers directly. Levels come from the shipped sections, from the generator, or from
 * digit rows that Level turns into data. Where pieces are needed, generatePieceData cuts them from
 * a level, and they are then placed on a BlocksBoard or counted.
 */
using Pastime.Puzzle.Types.Blocks;
using static Pastime.Puzzle.Types.Blocks.BlocksLevelGenerator;

namespace Pastime.Puzzle.Tests.Types.Blocks;

public class BlocksRulesTests
{
    [Fact]
    public void Every_shipped_level_is_won_by_its_answer_and_no_sooner() => Assert.All(
        ShippedLevels.Read(GameType.BLOCKS, text => JsonHelper.Parse<BlocksChapterData>(text)!.levels),
        level =>
        {
            var (board, pieces) = (new BlocksBoard(level), generatePieceData(level));
            Assert.InRange(pieces.Count, 3, 10);
            // Fullness is read before each placement, so a board that fills before its last piece
            // fails here.
            Assert.All(pieces, piece => Assert.True(!board.IsFull && board.TryPlace(piece, piece.CorrectCorner)));
            Assert.True(board.IsFull);
        });

    [Fact]
    public void A_piece_lands_only_on_free_cells_of_the_shape_and_any_full_board_wins()
    {
        var level = Level("7722");
        var (board, pieces) = (new BlocksBoard(level), generatePieceData(level));
        var (two, seven) = (pieces[0], pieces[1]);
        Assert.False(board.TryPlace(two, (0, 3)));
        Assert.False(board.TryPlace(two, (0, -1)));
        Assert.True(board.TryPlace(two, (0, 1)));
        Assert.False(board.TryPlace(seven, (0, 2)));
        Assert.Equal([2], board.PiecesUnder(seven, (0, 2)));
        // Two goes from column 1 to column 0 and covers column 1 again, so its own old cells must
        // not block it. The result reads 2277, not the level's 7722.
        Assert.True(board.TryPlace(two, (0, 0)) && board.TryPlace(seven, (0, 2)) && board.IsFull);
    }

    [Theory]
    [InlineData("1", "5")]
    [InlineData("111 1.1 111", "13 5")]
    [InlineData("1.1", "5 5")]
    public void Outlines_go_round_the_shape_then_its_holes(string rows, string pointCounts)
    {
        var outlines = getSelectColliderPos1(Level(rows).getCellsStatus(), cellWidth: 100);
        // Straight sides keep their points: the ring's outer edge has 12 unit sides and so 13
        // points with the repeated first, its hole 4 sides and 5 points.
        Assert.Equal(pointCounts, string.Join(' ', outlines.Select(outline => outline.Count)));
        Assert.Equal([Vector2.Zero, new(100, 0)], outlines[0][..2]);
        Assert.All(outlines, outline => Assert.Equal(outline[0], outline[^1]));
    }

    [Theory]
    [InlineData(180, 58.8f, 0, 2)]
    [InlineData(-144, -180, -2, -1)]
    public void A_position_rounds_to_the_nearest_cell(float x, float y, int row, int column) =>
        Assert.Equal((row, column), new BlocksAreaUtils(new Rect(0, -60, 1080, 1200), default).getPositionCellIndex(new Vector3(x, y, 0)));

    /// <summary>
    /// The wanted count is a goal only: asking for 1 gives 2 pieces, and asking for 99 gives 24 to
    /// 48.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 81, 2, 2)]
    [InlineData(12, 9, 44, 12, 12)]
    [InlineData(5, 4, 45, 5, 5)]
    [InlineData(99, 2, 48, 24, 48)]
    public void The_generator_cuts_the_whole_shape_and_stops_when_it_can_cut_no_more(int wanted, int shape, int cells, int least, int most)
    {
        var pieces = generatePieceData(new BlocksLevelGenerator { spliteCount = wanted, oriShap = shape }.generate());
        Assert.InRange(pieces.Count, least, most);
        Assert.Equal(Enumerable.Range(1, pieces.Count), pieces.Select(piece => piece.pieceIndex));
        Assert.Equal(cells, pieces.Sum(piece => piece.Cells.Count));
    }

    /// <summary>Rows from the bottom, with a digit for each cell of a piece.</summary>
    private static BlocksLevelData Level(string rows)
    {
        var map = getInitCells();
        foreach (var (row, line) in rows.Split(' ').Index())
        {
            foreach (var (column, sign) in line.Index().Where(cell => cell.Item != '.'))
                map[row][column] = sign - '0';
        }

        return BlocksLevelData.Of(map);
    }
}
