/*
 * Checks the tintrow rules without a scene: reading and writing level lines, dealing each variant,
 * clones and hints, the tray layout and the editor's model. A line holds variant, board size and
 * cells, and a cell holds index, column, row, clone index or -1, colour and whether it is given.
 * Holder finds where a colour lies now, Shown turns places into text with nothing for an empty
 * one, and Marked and Pick prepare an editor model.
 */
using Pastime.Levels.Puzzles.Makers;
using Pastime.Puzzle.Types.Tintrow;
using ColorText = Pastime.Puzzle.Types.Tintrow.ColorUtil;
using Variant = Pastime.Puzzle.Types.Tintrow.GameType;

namespace Pastime.Puzzle.Tests.Types.Tintrow;

public sealed class TintrowRulesTests
{
    private const string Row = "0,0,0,-1,402000,1;1,1,0,-1,604000,0;2,2,0,-1,806000,0;3,3,0,-1,A08000,1";
    /// <summary>
    /// Cells 2 and 10 name each other as clones and share a colour; together they join the two
    /// rows.
    /// </summary>
    private const string Twins = "1|5|0,0,0,-1,110000,1;1,1,0,-1,220000,0;2,2,0,10,330000,0;10,0,2,2,330000,0;11,1,2,-1,440000,0";

    [Fact]
    public void Every_shipped_level_is_fair_and_is_won_by_its_answer()
    {
        var levels = ShippedLevels.Lines(GameType.TINTROW).ConvertAll(LevelData.ParseData);
        Assert.Equal(Variant.Count, levels.DistinctBy(level => level.gameType).Count());
        Assert.All(levels, level =>
        {
            Assert.True(TintrowSolver.HasOneAnswer(level));
            // This keeps cells without a clone, whose -1 is below any index, and the later cell of
            // each pair. Of cells 2 and 10 just 10 passes, so a pair counts once.
            var shades = level.levelList.Where(cell => cell.cloneIndex < cell.index).Select(cell => Shade.Of(cell.color)).ToList();
            // A shade is at distance 0 from itself, so a single match means that all others are at
            // least 3.5 away.
            Assert.All(shades, shade => Assert.Single(shades, other => other.DistanceTo(shade) < 3.5f));

            var board = new TintrowBoard(level, []);
            Assert.True(TintrowMaker.TrayFits(level.itemSize, board.Tray.Count));
            Assert.False(board.IsComplete);
            // The filter runs as the loop goes, so a clone already filled through its partner is
            // skipped.
            foreach (var cell in board.Cells.Where(cell => !cell.isCorrect))
                board.Exchange(Holder(board, cell.color), cell);
            Assert.True(board.IsComplete);
        });
    }

    /// <summary>
    /// With no cell given, the same gradient also fits from the other end.
    /// </summary>
    [Fact]
    public void A_row_with_nothing_given_has_two_answers() =>
        Assert.False(TintrowSolver.HasOneAnswer(LevelData.ParseData("2|5|0,0,0,-1,FF0000,0;1,1,0,-1,FF8000,0;2,2,0,-1,FFFF00,0")));

    /// <summary>
    /// The second line shows what is lost: a flag other than 1 is written as 0, and the extra field
    /// and section are dropped. The lower-case colour stays as it was.
    /// </summary>
    [Theory]
    [InlineData("0|5|0,0,0,-1,FF0000,1", "0|5|0,0,0,-1,FF0000,1")]
    [InlineData("1|6|7,1,1,9,ff8000,true,x|more", "1|6|7,1,1,9,ff8000,0")]
    public void A_line_is_written_as_it_was_understood(string line, string written) =>
        Assert.Equal(written, LevelData.SerializeData(LevelData.ParseData(line)));

    [Theory]
    [InlineData("0|5")]
    [InlineData("0|5|")]
    [InlineData("0|5|0,0,0,-1,FF0000")]
    [InlineData("0|x|0,0,0,-1,FF0000,1")]
    public void A_broken_line_is_refused(string line) => Assert.Throws<FormatException>(() => LevelData.ParseData(line));

    /// <summary>
    /// The default deal moves the cells not given to the tray, and the unordered one moves all of
    /// them. Chaos swaps tiles on the board and leaves two empty tray places. The trap adds one
    /// decoy beyond each end: the step is 202000, so 402000 leads back to 200000 and A08000 on to
    /// C0A000.
    /// </summary>
    [Theory]
    [InlineData(Variant.GAME_TYPE_DEFAULT, "402000,,,A08000", "604000,806000")]
    [InlineData(Variant.GAME_TYPE_UNORDER, ",,,", "402000,604000,806000,A08000")]
    [InlineData(Variant.GAME_TYPE_CHAOS, "402000,806000,604000,A08000", ",")]
    [InlineData(Variant.GAME_TYPE_TRAP, "402000,,,A08000", "200000,604000,806000,C0A000")]
    public void Each_variant_has_its_own_deal(int variant, string cells, string tray)
    {
        var board = new TintrowBoard(LevelData.ParseData($"{variant}|5|{Row}"), []);
        Assert.Equal(cells, Shown(board.Cells));
        Assert.Equal(tray, Shown(board.Tray.OrderBy(place => place.filledColor)));
    }

    [Fact]
    public void Clones_fill_empty_and_lock_together()
    {
        HashSet<int> hinted = [];
        var board = new TintrowBoard(LevelData.ParseData(Twins), hinted);
        // The fourth entry shown is cell 10, which fills along with its clone, cell 2.
        board.Exchange(Holder(board, "440000"), board.Cells[2]);
        Assert.Equal("110000,,440000,440000,", Shown(board.Cells));

        // The hint takes 440000 from the clones, so both fall empty together.
        Assert.True(board.Hint(board.Cells[4]));
        Assert.Equal("110000,,,,440000", Shown(board.Cells));
        // A hint may also start from the tray place that holds the tile. Both hints land in the
        // shared set, which lets the next board begin with them done.
        Assert.True(board.Hint(Holder(board, "330000")));

        var afterReset = new TintrowBoard(LevelData.ParseData(Twins), hinted);
        Assert.Equal("110000,,330000,330000,440000", Shown(afterReset.Cells));
        Assert.Equal("220000", Shown(afterReset.Tray));
    }

    /// <summary>
    /// The columns are the count divided by the rows: 14 tiles fill two rows of 7, and one more
    /// calls for three rows of 5.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 5)]
    [InlineData(6, 2, 3)]
    [InlineData(14, 2, 7)]
    [InlineData(15, 3, 5)]
    public void The_tray_gains_rows(int count, int rows, int columns)
    {
        var layout = new TileLayout(5, count, TintrowScene.AnswerArea, TintrowScene.SelectArea);
        Assert.Equal((rows, columns), (layout.Rows, layout.Columns));
    }

    /// <summary>
    /// The first figure is a column and a row crossing at cell 12, the second a corner at cell 0.
    /// Two cells are too short for a line, and cells 4 and 5 lie in different rows. Null stands for
    /// a refused figure.
    /// </summary>
    [Theory]
    [InlineData(2, 7, 11, 12, 13, 17)]
    [InlineData(2, 0, 1, 2, 5, 10)]
    [InlineData(null, 0, 1)]
    [InlineData(null, 3, 4, 5)]
    public void The_editor_splits_a_figure_into_lines(int? lines, params int[] cells)
    {
        var model = Marked(cells);
        Assert.Equal(lines, model.checkSelectedValidate() ? model.selectedLines.Count : null);
    }

    [Fact]
    public void The_editor_carries_a_gradient_through_a_crossing()
    {
        var model = Marked(5, 6, 7, 8, 9, 2, 12, 17);
        model.checkSelectedValidate();
        Pick(model, 5, "FF0000");
        Pick(model, 9, "0000FF");
        Assert.False(model.isAllItemFillColor());
        Assert.True(model.checkSelectedColorValidate(2, [], recurse: true));

        // The row has given cell 7 the colour 800080, so this pick fixes the column. Past the
        // crossing green cannot fall below 00, while red and blue go on from 80 to 7F and 7E.
        Pick(model, 2, "80FF80");
        Assert.Equal("80FF80,FF0000,BF0040,800080,4000BF,0000FF,7F007F,7E007E",
            string.Join(',', model.ToLevel(0).levelList.Select(c => c.color)));
        // Cell 17 lies on a line whose colours are already fixed, so it may not be picked.
        Assert.False(model.checkSelectedColorValidate(17, [], recurse: true));
    }

    [Fact]
    public void Unmarking_a_clone_pair_keeps_the_cell_that_waits()
    {
        var model = Marked();
        // Cells 0 and 4 pair up and 10 waits. The second 0 undoes the first pair without touching
        // 10, which then pairs with 14.
        Array.ForEach([0, 4, 10, 0, 14], model.FillCloneItem);
        Assert.Equal([(10, 14), (14, 10)], model.allItemList.Where(cell => cell.isCloneItem).Select(cell => (cell.index, cell.cloneIndex)));
    }

    private static Level Holder(TintrowBoard board, string color) => board.Places.First(place => place.filledColor == color);

    private static string Shown(IEnumerable<Level> places) => string.Join(',', places.Select(place => place.filledColor));

    private static TintrowItemManager Marked(params int[] cells)
    {
        var model = new TintrowItemManager();
        for (var index = 0; index < 5 * 5; index++)
            model.Add(new DraftCell { isSelect = cells.Contains(index) });
        // The selection is gathered from the cells, so all 25 must be added first.
        model.GeneratorSelectItems();
        return model;
    }

    private static void Pick(TintrowItemManager model, int cell, string color)
    {
        model.allItemList[cell].Pick(ColorText.HexToColor(color));
        // Fill spreads from the colour just picked, so it has to come second.
        model.Fill(cell);
    }
}
