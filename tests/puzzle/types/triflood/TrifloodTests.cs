/*
 * Checks the flood puzzle as data and in its running scenes. The data tests pass shipped and
 * hand-made records through the codec, replay the stored moves on a plain colour array and compare
 * the grid's neighbours with its corners. The scene tests drive the game and the level painter
 * with simulated taps, helped by TrifloodScript, and then read the board or the toast.
 */
using Pastime.Pilot.Games;
using Pastime.Puzzle.Types.Triflood;
using static Pastime.Pilot.Games.TrifloodScript;
using Codec = Pastime.Puzzle.Types.Triflood.GameUtils;

namespace Pastime.Puzzle.Tests.Types.Triflood;

public sealed class TrifloodTests
{
    private static readonly TrifloodGrid grid = TrifloodGrid.Default;

    [Fact]
    public void Every_shipped_level_is_won_by_its_last_move_and_survives_the_codec() =>
        Assert.All(ShippedLevels.Records<TrifloodLevelZip>(GameType.TRIFLOOD), record =>
        {
            var level = Codec.DecompressTrifloodLevel(record, grid)!;
            var colors = level.itemColors.ToArray();
            // Steps are stored last move first, so the replay reverses them and the opening move
            // is userSteps[^1]. It paints a copy of the colours, because the level itself is
            // compressed again below and must still match its record.
            foreach (var move in level.userSteps.Reverse())
            {
                Assert.True(grid.ColorsIn(colors).Count > 1 && grid.ColorsIn(level.itemColors).Contains(move.color));
                Assert.DoesNotContain(colors[grid.PointToIndex(move.point)], new[] { move.color, grid.trifloodConfigs.holderColor });
                grid.FindItemBySameColor(colors, move.point).ForEach(point => colors[grid.PointToIndex(point)] = move.color);
            }

            Assert.Single(grid.ColorsIn(colors));
            Assert.Equivalent(record, Codec.CompressTrifloodLevel(level, grid));
        });

    [Fact]
    public void Neighbours_are_the_cells_that_share_a_side()
    {
        Assert.Equal([new(0, 2), new(0, 0), new(1, 1)], grid.Around(new Point(0, 1)));
        Assert.Equal([new(0, 1)], grid.Around(new Point(0, 0)));
        // Two cells share a side when exactly two of their corners coincide; one common corner is
        // not enough. Around has an order of its own, (0, 2) before (0, 0) above, so it is sorted
        // first.
        Assert.All(grid.Points, point => Assert.Equal(
            grid.Points.Where(other => grid.CornersOf(other).Intersect(grid.CornersOf(point)).Count() == 2), grid.Around(point).Order()));
    }

    /// <summary>
    /// Only the first row is sound. The others change one value each: a cell too few, cell values 6
    /// and 0, a move index of 290 where 289 is the last cell, and palette 9.
    /// </summary>
    [Theory]
    [InlineData(0, "4,58", '1', 290, true)]
    [InlineData(0, "4,58", '1', 289, false)]
    [InlineData(0, "4,58", '6', 290, false)]
    [InlineData(0, "4,58", '0', 290, false)]
    [InlineData(0, "4,290", '1', 290, false)]
    [InlineData(9, "4,58", '1', 290, false)]
    public void A_malformed_record_gives_no_level(int palette, string move, char cell, int cells, bool isSound) => Assert.Equal(
        isSound ? new Point(2, 0) : null,
        Codec.DecompressTrifloodLevel(new TrifloodLevelZip { ci = palette, h = [move], cs = new string(cell, cells) }, grid)?.userSteps[0]
            .point);

    [Fact]
    public void It_plays_from_the_home_list_to_the_next_level() => TypePlay.FromHome(GameType.TRIFLOOD);

    [Fact]
    public void Moves_run_out_a_reset_drops_a_running_flood_and_a_hint_allows_only_its_move() =>
        Play.From(TrifloodLevelManager.SceneName).Run(game =>
    {
        var board = game.ExpectLevel().OpenLevel(GameType.TRIFLOOD, sectionIndex: 2, level: 0).Find<TrifloodGame>();
        var (start, first) = (board.GetItemColors(), board.levelData!.userSteps[^1]);
        var back = first with { color = board.PointToItem(first.point).OriginalColor };
        // The moves paint one point to and fro, so an odd number of them leaves first.color and an
        // even number back.color. Finding back.color with no moves left shows that the fifth was
        // refused.
        foreach (var move in new[] { first, back, first, back, first })
            Begin(game, move).Wait(1.1f);
        Assert.Equal((0, back.color), (board.MovesLeft, board.PointToItem(first.point).OriginalColor));

        // No wait separates the move from the hint, so the flood is still running when the hint
        // puts the board back. After 1.5 seconds it must not have painted over the start colours.
        Begin(game.ResetLevel().Wait(0.5f), first).BuyHint().Wait(1.5f);
        Assert.Equal(start, board.GetItemColors());
        var third = grid.ColorsIn(start).Except([first.color, back.color]).First();
        Begin(game, first with { color = third });
        // The hinted colour on another cell. That cell starts in the third colour, so the move is
        // not refused merely for changing nothing.
        Begin(game, first with { point = grid.IndexToPoint(start.IndexOf(third)) });
        Assert.False(board.HasUserStep());
        new TrifloodScript().SolveAndGoNext(game);
    });

    [Fact]
    public void The_painter_saves_a_tested_level_of_one_palette_which_the_preview_plays() =>
        Play.From(TrifloodLevelGeneratorController.SceneName).Run(game =>
        {
            PaintSpot(game.Tap("SaveLevel").ExpectText("请先保存颜色")).Tap("SaveLevel").ExpectText("请先进行测试");
            TestSpot(game).Tap("dropdownColors").Tap("2").Tap("SaveLevel").ExpectText("不属于当前配色");
            game.Tap("dropdownColors").Tap("1").Tap("SaveLevel").ExpectText("保存成功").Tap("Preview").ExpectText("Level:1/1");
            new TrifloodScript().Solve(game);
            game.ExpectText("Success").Tap("Delete").ExpectText("Level:0/0");
        });

    [Fact]
    public void The_painter_reports_a_file_that_cannot_be_written() => Play.From(TrifloodLevelGeneratorController.SceneName).Run(game =>
    {
        TestSpot(PaintSpot(game));
        var file = game.Find<TrifloodLevelDataHelper>().levelFileName;
        File.Delete(file);
        // A directory in the file's place makes the write fail without touching permissions. The
        // file has to go first, since both need the same path.
        Directory.CreateDirectory(file);
        game.Tap("SaveLevel").ExpectText("保存失败");
    });
}
