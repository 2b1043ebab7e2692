/*
 * Plays the tintrow game and its level editor through scripted drags and taps. Board gives the
 * cells and the tray of the running game, and HomeOf the cell where a tray tile belongs; a swap is
 * proved by that cell being correct or by a tray place falling empty. The editor test works on one
 * level file throughout, so each of its steps depends on what the steps before wrote.
 */
using Pastime.Pilot.Games;
using Pastime.Puzzle.Types.Tintrow;
using Pastime.Puzzle.Vantor;
using static Pastime.Pilot.Games.TintrowScript;

namespace Pastime.Puzzle.Tests.Types.Tintrow;

public sealed class TintrowPlayTests
{
    /// <summary>
    /// Three cells in a row with the outer two given, so the middle one is left to be filled.
    /// </summary>
    private const string StoredLevel = "0|5|0,0,0,-1,FF0000,1;1,1,0,-1,FF8000,0;2,2,0,-1,FFFF00,1";

    private static string FilePath => ToolFiles.PathOf(LevelFile.Name);

    [Fact]
    public void It_plays_from_the_home_list_to_the_next_level_and_goes_on_after_a_restart() => TypePlay.FromHome(GameType.TINTROW)
        .Restart(game =>
        {
            game.EnterPuzzle(GameType.TINTROW);
            Assert.Equal(3, LevelManager.currentLevel);

            // A drag that passes over a cell, and is let go on the bare tray, moves nothing.
            var (place, home) = (Board.Tray[0], HomeOf(Board.Tray[0]));
            // Keeps the height of the tile and changes X alone, to let go beside the tiles.
            var bareTray = PointOf(game, place) with { X = 70 };
            game.Press(PointOf(game, place)).MoveTo(PointOf(game, home), 0.3f).MoveTo(bareTray, 0.3f).Release().Step();
            Assert.DoesNotContain(Board.Tray, each => each.IsEmpty);

            game.Tap(PointOf(game, place)).Tap(PointOf(game, home));
            Assert.True(home.isCorrect);
            new TintrowScript().SolveAndGoNext(game);
        });

    [Fact]
    public void A_tile_dragged_onto_its_home_when_the_pause_opens_is_swapped_neither_under_the_panel_nor_after() =>
        Play.From(TintrowLevelManager.gameName).Run(game =>
        {
            game.ExpectLevel().OpenLevel(GameType.TINTROW, sectionIndex: 1, level: 3).ExpectView<TintrowGuideContext>().Tap("btnClose").Wait(0.5f);
            var (place, home) = (Board.Tray[0], HomeOf(Board.Tray[0]));
            // Escape comes while the tile is held over its home. Neither opening the panel nor
            // letting go beneath it may finish the swap, and closing the panel may not make up for
            // it.
            game.Press(PointOf(game, place)).Wait(0.3f).MoveTo(PointOf(game, home), 0.3f).Wait(0.2f).PressKey(Key.Escape).Wait(0.6f);
            Assert.IsType<PauseContext>(ContextManager.Instance.PeekOrNull());
            Assert.False(home.isCorrect);
            game.Release().Wait(0.3f).Tap("btnResume").Wait(0.6f);
            Assert.False(home.isCorrect);

            // The same drag in play swaps as ever.
            Drag(game, place, home);
            Assert.True(home.isCorrect);
        });

    [Fact]
    public void The_tutorial_allows_one_move_and_a_hint_outlasts_a_decoy() => Play.From(TintrowLevelManager.gameName).Run(game =>
    {
        // The taps must wait for the pointer, as the limit to one move is tested while it shows.
        game.ExpectLevel().WaitUntil(() => TintrowController.Instance!.IsPointing);
        Drag(game, Board.Tray[1], HomeOf(Board.Tray[1]));
        // Both drags aim at the home of the second tile, with the right tile and then the wrong
        // one. Neither may leave a tray place empty.
        Drag(game, Board.Tray[0], HomeOf(Board.Tray[1]));
        Assert.DoesNotContain(Board.Tray, place => place.IsEmpty);
        var home = HomeOf(Board.Tray[0]);
        // One tap on the home is enough here, with no tap on the tray tile before it.
        game.Tap(PointOf(game, home));
        Assert.True(home.isCorrect);

        // A locked tile shakes, and is itself again afterwards.
        var locked = TintrowController.Instance!.TileOf(Board.Cells[0]).Node;
        game.Tap(locked).Wait(1);
        Assert.Equal(1, locked.Scale.X, 0.01f);

        game.OpenLevel(GameType.TINTROW, sectionIndex: 1, level: 3).ExpectView<TintrowGuideContext>().Tap("btnClose");
        Assert.Equal("0,4", VPrefs.GetValue(VPrefs.KEY_TINTROW_GUIDE_RECORD, ""));
        var given = Board.Cells.Count(cell => cell.defaultShow);
        // ToLookup sorts the tray places into decoys and true tiles at once, before the hint and
        // the swaps change what they hold.
        var tray = Board.Tray.ToLookup(place => TintrowBoard.Decoys(Board.Cells).Contains(place.filledColor));
        // The decoy and a true tile are swapped within the tray after the hint. The reset must
        // still leave one more shown and correct cell than was given, and no panel on top.
        game.BuyHint().Tap(PointOf(game, tray[true].First())).Tap(PointOf(game, tray[false].First())).ResetLevel().Wait(1);
        Assert.Equal(given + 1, Board.Cells.Count(cell => cell.defaultShow && cell.isCorrect));
        Assert.IsType<GameContext>(ContextManager.Instance.PeekOrNull());

        // Opening the level afresh drops the hint, unlike a reset.
        game.OpenLevel(GameType.TINTROW, sectionIndex: 1, level: 3);
        Assert.Equal(given, Board.Cells.Count(cell => cell.defaultShow));
    });

    [Fact]
    public void The_editor_adds_a_level_and_loses_none() => Play.From(TintrowGeneratorController.SceneName).Run(game =>
    {
        // The blank lines must not count as levels: the editor opens on level 2.
        File.WriteAllText(FilePath, $"\n{StoredLevel}\n\n{StoredLevel}\n");
        game.OpenTool(TintrowGeneratorController.SceneName).ExpectText("第 2 关");
        game.Tap("generatorBtn").Tap("nextBtn").ExpectText("请先构建关卡图").Tap("cellDropdown").Tap("7 x 7");
        // Cells 2, 7 and 12 form one column of a board five wide. Two of them are too few for a
        // line, and the third makes it valid.
        TapCells(game, 2, 7).Tap("nextBtn").ExpectText("关卡图不正确");
        TapCells(game, 12).Tap("nextBtn").Tap("nextBtn").Tap("nextBtn").ExpectText("请填充所有点的颜色");
        // Colours are picked for the two ends; cell 7 gets its own from them and becomes the
        // single tray tile.
        PickColor(PickColor(game, 2, 0.9f, 0.1f, 0.1f), 12, 0.1f, 0.1f, 0.9f).Tap("nextBtn").Tap("nextBtn").ExpectText("保存成功");

        var levels = LevelData.ParseLines(File.ReadAllText(FilePath));
        Assert.Equal([5, 5, 5], levels.Select(level => level.itemSize));
        var board = new TintrowBoard(levels[2], []);
        board.Exchange(Assert.Single(board.Tray), board.Cells[1]);
        Assert.True(board.IsComplete);

        // Starting over on the first level replaces it, here with two rows that share a clone pair.
        game.Tap("prevLevel").Tap("prevLevel").ExpectText("第 1 关").Tap("resetBtn");
        TapCells(game, 1, 2, 3, 11, 12, 13).Tap("nextBtn").Tap("typeDropdown").Tap("克隆");
        // Cells 3 and 12 are refused as a clone pair, while 3 and 11, the end of one row and the
        // start of the other, are accepted.
        TapCells(game, 3, 12).Tap("nextBtn").ExpectText("请选择正确的克隆点");
        TapCells(game, 11).Tap("nextBtn");
        PickColor(PickColor(PickColor(game, 1, 0.9f, 0.1f, 0.1f), 3, 0.1f, 0.9f, 0.1f), 13, 0.1f, 0.1f, 0.9f).Tap("nextBtn").Tap("nextBtn");
        levels = LevelData.ParseLines(File.ReadAllText(FilePath));
        Assert.Equal([1, 0, 0], levels.Select(level => level.gameType));
        // The figure is saved one column further left, so cell 3 becomes 2 and cell 11 becomes 10,
        // each naming the other.
        Assert.Equal([-1, -1, 10, 2, -1, -1], levels[0].levelList.Select(cell => cell.cloneIndex));
        Assert.Equal(levels[0].levelList[2].color, levels[0].levelList[3].color);

        File.WriteAllText(FilePath, "rubbish");
        game.OpenTool(TintrowGeneratorController.SceneName).ExpectText("无法读取");
        // A file that cannot be read is not written either: Save returns null and the text stays.
        Assert.Null(new LevelFile().Save(levels[0], 1));
        Assert.Equal("rubbish", File.ReadAllText(FilePath));
    });
}
