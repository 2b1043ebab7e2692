/*
 * Plays the sliding number puzzle through the pilot across two program runs. The first wins twice
 * and then leaves a larger board unfinished; the second continues it and must find the same
 * layout, time and step count.
 */
using Pastime.GirlHall.NumberSlide;
using Pastime.Pilot.Games;
using static Pastime.Pilot.Games.NumberSlideScript;

namespace Pastime.GirlHall.Tests.NumberSlide;

public sealed class PlayTests
{
    private static SudokuGameData Running => SudokuData.game_data;

    [Fact]
    public void Wins_pay_once_and_an_unfinished_game_continues_after_a_restart()
    {
        // Lives outside both runs, since the running game's own state does not outlast the
        // restart.
        var (board, seconds, steps) = ("", 0, 0);
        Play.FromHall()
            .Run(game =>
            {
                Settle(game.EnterGame(HallGames.NumberSlide));
                // Tapping the gap itself slides nothing and must not count as a step.
                TapCell(game, Running.level_data.empty_id);
                Assert.Equal(0, Running.Step);
                SolveByHand(game);
                // A win clears the stored game, which is why the menu offers no "Continue" further
                // down.
                Assert.Equal(("", ""), (Prefs.GetString(SudokuData.level_key), Prefs.GetString(SudokuData.step_key)));
                Assert.Equal(Running.Step, SudokuData.GetRankSave()[SudokuLevelType.Level3].best_step);
                SolveByHand(game.Tap("Collect").Tap("Again")).Tap("Triple").Tap("Menu").Wait(0.5f);
                Assert.Equal(100 + 150, Account.GetCoin());
                Assert.False(game.CanTap("Continue"));

                Settle(game.Tap("Level7").Tap("Solve"));
                Assert.True(Running.level_data.IsRowComplete(0));

                // Leaves in the middle of the solver's next run.
                game.Tap("Solve").Wait(1).Tap("Back");
                (board, seconds, steps) = (Running.level_data.GetLevelString(), Running.Time, Running.Step);
                // Five seconds pass in the menu after the snapshot; the time compared after the
                // restart shows that they were not counted.
                game.Wait(5).Tap("Records").ExpectText("1 / 6").Drag(new Vector2(700, 900), new Vector2(600, 900)).ExpectText("2 / 6");
                game.Tap("Close").Tap("Home").ExpectHall();
            })
            .Restart(game =>
            {
                Settle(game.EnterGame(HallGames.NumberSlide).ExpectText("7x7").Tap("Continue"));
                Assert.Equal((board, seconds, steps), (Running.level_data.GetLevelString(), Running.Time, Running.Step));
                Assert.True(SudokuData.GetLevelSave(SudokuLevelType.Level7));
                Assert.False(SudokuData.GetLevelSave(SudokuLevelType.Level8));
            });
    }
}
