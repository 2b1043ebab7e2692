/*
 * Checks the puzzle's rules without a screen: the solver, sliding, stored games and records.
 * Solver tests build a board with NewGame, lay out or shuffle it, then call Solve, which repeats
 * Run until the board is finished. On an n by n board the gap is the tile with the highest number,
 * so the solved order is simply 0, 1, 2 and so on.
 */
using Pastime.GirlHall.NumberSlide;
using Pastime.Testing;

namespace Pastime.GirlHall.Tests.NumberSlide;

public sealed class RuleTests : ServicesFixture
{
    /// <summary>
    /// Lets a solver that goes round in circles fail with its layout instead of hanging the test.
    /// </summary>
    private const int MostSlidesInARun = 400;

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void Every_run_of_the_solver_completes_a_row_until_the_board_is_solved(int size)
    {
        var game = NewGame(size);
        for (var i = 0; i < 2000; i++)
        {
            game.level_data.Shuffle();
            Solve(game);
        }
    }

    [Fact]
    public void The_solver_finishes_every_solvable_order_of_the_last_two_rows()
    {
        var (game, check, solved) = (NewGame(4), new SudokuLastSave(), 0);
        // Orders yields its input first, which here is the solved board, so that one is skipped.
        foreach (var order in Orders([.. Enumerable.Range(8, 8)]).Skip(1))
        {
            if (!check.TryRead("4", "0", "0", "0_1_2_3_4_5_6_7_" + string.Join('_', order)))
                continue;
            game.level_data.Lay(check.level_info);
            Solve(game);
            solved++;
        }

        // Eight tiles have 40,320 orders. TryRead accepts the half that can be solved, and less
        // the solved board that leaves 20,159.
        Assert.Equal(40_320 / 2 - 1, solved);
    }

    /// <summary>
    /// The gap starts in cell 8. A click on cell 6 pushes 6 and 7 along the row, one on cell 2
    /// pushes 2 and 5 down the column. Cell 4 lies diagonally and cell 8 is the gap itself, so
    /// neither changes board or state.
    /// </summary>
    [Theory]
    [InlineData(6, "0_1_2_3_4_5_8_6_7", SudokuGameState.Change)]
    [InlineData(2, "0_1_8_3_4_2_6_7_5", SudokuGameState.Change)]
    [InlineData(4, "0_1_2_3_4_5_6_7_8", SudokuGameState.Start)]
    [InlineData(8, "0_1_2_3_4_5_6_7_8", SudokuGameState.Start)]
    public void Only_a_tile_in_line_with_the_gap_slides(int cell, string board, SudokuGameState state)
    {
        var game = NewGame(3);
        game.GameState = SudokuGameState.Start;
        game.ClickId(cell, player_click: true);
        game.level_data.AllExchange();
        Assert.Equal((board, state), (game.level_data.GetLevelString(), game.GameState));
    }

    /// <summary>
    /// The kept board is one slide from solved. The others fail by a time that is no number, too
    /// few cells for size 4, the size 2, a duplicate 8, and a swap of 0 and 1 that no slides can
    /// undo.
    /// </summary>
    [Theory]
    [InlineData("3", "12", "0_1_2_3_4_5_6_8_7", true)]
    [InlineData("3", "x", "0_1_2_3_4_5_6_8_7", false)]
    [InlineData("4", "12", "0_1_2_3_4_5_6_8_7", false)]
    [InlineData("2", "12", "0_1_3_2", false)]
    [InlineData("3", "12", "0_1_2_3_4_5_6_8_8", false)]
    [InlineData("3", "12", "1_0_2_3_4_5_6_7_8", false)]
    public void A_stored_game_that_cannot_be_played_is_erased(string size, string time, string board, bool isKept)
    {
        SudokuData.SetLastLevelSave(size, time, "5", board);
        Assert.Equal((isKept, isKept ? board : ""), (SudokuData.last_save.IsHas(), Prefs.GetString("SudokuLevelInfoKey")));
    }

    [Fact]
    public void Records_keep_bests_and_averages_and_a_damaged_one_resets_them_all()
    {
        // Fields are level, wins, best and average time, best and average steps. The second win
        // gives a time average of (120 + 60) / 2 = 90 and a step average of (80 + 100) / 2 = 90,
        // while the best steps stay 80.
        foreach (var (time, steps, stored) in new[] { (120, 80, "4_1_120_120_80_80"), (60, 100, "4_2_60_90_80_90") })
        {
            SudokuData.Init(SudokuLevelType.Level4, steps, time, need_clear_board: true);
            SudokuData.SetRankSave();
            Assert.Equal(stored, Prefs.GetString("SudokuRankKey_4"));
        }

        Prefs.SetString("SudokuRankKey_6", "6_1_2");
        SudokuData.GetRankSave();
        Assert.Equal("4_0_0_0_0_0", Prefs.GetString("SudokuRankKey_4"));
    }

    /// <summary>
    /// The base case yields one empty order; yielding none would leave SelectMany with nothing to
    /// extend.
    /// </summary>
    private static IEnumerable<int[]> Orders(int[] tiles) => tiles is []
        ? [[]]
        : tiles.SelectMany(first => Orders([.. tiles.Except([first])]), (first, rest) => (int[])[first, .. rest]);

    private static SudokuGameData NewGame(int size)
    {
        var game = new SudokuGameData();
        game.Reset((SudokuLevelType)size, 0, 0, need_clear_board: true);
        for (var id = 0; id < size * size; id++)
            game.level_data.AddBoardData(id, new SudokuBoardData(id, size));
        return game;
    }

    private static void Solve(SudokuGameData game)
    {
        var start = game.level_data.GetLevelString();
        // One run per row is the most allowed. A run may finish more than its row, so the loop
        // also ends once the board is solved.
        for (var row = 0; row < game.level && !game.level_data.IsFinish(); row++)
        {
            Run(game);
            Assert.True(Enumerable.Range(0, row + 1).All(game.level_data.IsRowComplete), $"Row {row} was not completed from {start}.");
        }

        Assert.Equal(SudokuGameState.Finish, game.GameState);
    }

    private static void Run(SudokuGameData game)
    {
        game.GameState = SudokuGameState.Auto;
        game.CalculateNeedFinish(is_deal_with: true);
        for (var slides = 0; game.GameState == SudokuGameState.Auto; slides++)
        {
            // Checked before the slide, so exactly 400 slides are still accepted.
            if (slides == MostSlidesInARun)
                Assert.Fail($"The run does not end at {game.level_data.GetLevelString()}.");
            game.CompleteSlide();
        }
    }
}
