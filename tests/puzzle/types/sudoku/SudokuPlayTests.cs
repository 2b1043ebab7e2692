/*
 * Plays sudoku and its level generator through scripted taps, checking the sheet as well as the
 * colours drawn for it. Game and Sheet look up the running controller on each use, so they follow
 * the scene that is open. Pauses between taps matter, since a second tap on a cell can clear it.
 */
using Pastime.Pilot.Games;
using Pastime.Puzzle.Types.Sudoku;
using static Pastime.Pilot.Games.SudokuScript;

namespace Pastime.Puzzle.Tests.Types.Sudoku;

public sealed class SudokuPlayTests
{
    private static SudokuController Game => SudokuController.Instance!;

    private static SudokuSheet Sheet => Game.Sheet;

    [Fact]
    public void It_plays_from_the_home_list_to_the_next_level() => TypePlay.FromHome(GameType.SUDOKU);

    [Fact]
    public void The_guide_double_taps_and_hints_keep_their_rules() => Play.From(SudokuLevelManager.sceneName).Run(game =>
    {
        game.ExpectLevel();
        var (holes, cell) = (Sheet.OpenCells.Count(), Sheet.OpenCells.First());
        // During the guide neither a right answer in the first open cell nor a wrong digit in the
        // guided cell may get in.
        Blunder(Answer(game, cell), Game.guideCellPos);
        Assert.Equal(holes, Sheet.OpenCells.Count(open => Sheet.getCellText(open) == 0));

        // The pause keeps the taps of the blunder from pairing with the next one. The first Select
        // then shows the wrong digit, and the second clears it.
        Blunder(game.SkipGuide(), cell).Wait(Pause);
        Select(game, cell);
        Assert.Equal(SudokuColors.txtWrong, Game.cellCache.At(cell).Digit.Color);
        Select(game, cell);
        Assert.Equal("", Game.cellCache.At(cell).Digit.Text);

        game.BuyHint().Wait(Pause);
        // Single works because the wrong digit has been cleared, leaving the hint as the one
        // filled cell.
        var hinted = SudokuGrid.Cells.Single(Sheet.IsFilled);
        Select(Blunder(game, hinted), hinted).Tap("Erase");
        Assert.True(Sheet.IsFilled(hinted));
        Select(game.Wait(Pause), SudokuGrid.Cells.First(other => !other.Sees(hinted)));
        Assert.Equal(SudokuColors.cellHint, Game.cellCache.At(hinted).Background.Color);
        // A cell sees 8 others in its row, 8 in its column and 4 more in its box, which makes 20.
        Assert.Equal((1, 20), (CellsIn(SudokuColors.cellSelect), CellsIn(SudokuColors.cellRegion)));

        game.ResetLevel().Wait(Pause);
        Assert.Equal((holes, SudokuGrid.Cells.Length), (Sheet.OpenCells.Count(), CellsIn(SudokuColors.cellNormal)));
        // One cell is left out so that the hint has to place the last digit and win the level.
        foreach (var open in Sheet.OpenCells.Where(open => open != cell).ToList())
            Answer(game, open);
        game.BuyHint().ExpectSolved();
    });

    [Fact]
    public void The_tool_saves_a_playable_level_and_reports_what_it_cannot_dig() => Play.From(SudokuGen.SceneName).Run(game =>
    {
        game.Tap("genStart").ExpectText("请先生成终盘").Tap("genEnd");
        game.FillIn("emptyCellCount", "82").Tap("genStart").ExpectText("整数");
        game.FillIn("emptyCellCount", "64").Tap("genStart").ExpectText("没有找到唯一解").Tap("save").ExpectText("请先挖空");
        // A new full grid voids the digging done before, so the second save adds no line and the
        // file holds a single one.
        game.FillIn("emptyCellCount", "30").Tap("genStart").Tap("save").Tap("genEnd").Tap("save");

        var saved = new SudokuSheet(SudokuLine.Read(Assert.Single(File.ReadAllLines(ToolFiles.PathOf(ToolFiles.LevelLines)))));
        Assert.Equal(30, saved.OpenCells.Count());
        Assert.All([.. SudokuGrid.Rows, .. SudokuGrid.Columns, .. SudokuGrid.Boxes],
            (Position[] unit) => Assert.Equal(SudokuGrid.Digits, unit.Select(saved.SolutionOf).Order()));
    });

    private static int CellsIn(Color color) => SudokuGrid.Cells.Count(cell => Game.cellCache.At(cell).Background.Color == color);
}
