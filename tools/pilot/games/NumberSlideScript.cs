/*
 * Plays the sliding number puzzle with a second solver as adviser, whose moves are made as taps on
 * the screen. SolveByHand hands TapCell to that solver, and TapCell settles the board after the
 * tap, so the solver's next move meets tiles at rest. The tour solves the first board this way,
 * then uses the Solve button on the 4x4 and 8x8 boards.
 */
using Pastime.Core;
using Pastime.GirlHall.NumberSlide;

namespace Pastime.Pilot.Games;

public sealed class NumberSlideScript : GameScript
{
    private const float LongestRun = 60;

    public override string Scene => SceneName.Sudoku;

    private static SudokuGameData Running => SudokuData.game_data;

    /// <summary>Waits until it is the player's turn, or the board is solved.</summary>
    public static Driver Settle(Driver game) => game.Step(2)
        .WaitUntil(() => Running.GameState is SudokuGameState.Start or SudokuGameState.Finish, LongestRun, what: "the tiles to rest");

    /// <summary>
    /// Settle steps two frames before it looks at the state, so the tap has time to set the tiles
    /// moving; without them the old resting state could end the wait at once.
    /// </summary>
    public static Driver TapCell(Driver game, int id) => Settle(game.Tap($"Cell{id}"));

    /// <summary>Solves the board by tapping its tiles, with a solver of its own for advice.</summary>
    public static Driver SolveByHand(Driver game)
    {
        // The adviser is given the running game's own level data, so its plans and the loop's test
        // for the end look at the same board.
        var adviser = new SudokuSolver(Running.level_data, id => TapCell(game, id));
        while (!Running.level_data.IsFinish())
        {
            // Plans afresh, then works through that plan until the adviser says it is over. If the
            // board is still not finished, the outer loop plans again from where the tiles now
            // lie.
            adviser.CalculateNeedFinish(is_deal_with: true);
            while (!adviser.IsRunOver)
                adviser.DealWithAuto(is_first: false);
        }

        return game;
    }

    public override void Tour(Driver game)
    {
        Settle(game).Wait(0.3f).Shot("first-visit");
        SolveByHand(game).Wait(0.7f).Shot("solved").Wait(3).Tap("Triple").Wait(2).Shot("coins");
        game.Tap("Again").Wait(3).Tap("Back").Wait(0.7f).Shot("menu");
        game.Tap("Records").Wait(0.6f).Shot("records").Tap("Next").Wait(0.1f).Shot("records-turning").Tap("Close");
        game.Tap("Settings").Wait(0.5f).Shot("settings").Tap("BtnClose");
        Settle(game.Tap("Level4").Tap("Solve")).Wait(0.3f).Shot("4x4");
        Settle(game.Tap("Back").Tap("Level8").Tap("Solve")).Wait(0.3f).Shot("8x8");
        game.Tap("Back").Tap("Home").ExpectHall();
    }

    /// <summary>
    /// Waits a fixed time, whether or not the board is solved by then.
    /// </summary>
    public override void Exercise(Driver game) => game.Tap("Back").Tap("Level8").Tap("Solve").Wait(10);
}
