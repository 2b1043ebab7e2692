/*
 * Plays the turret game from the hall, with BrickShooterScript defending until a condition holds,
 * and reads the score, bricks and firing interval from the scene's GameManager. One test follows a
 * run through its fall, a fresh start and a restart of the program; the other interrupts a run and
 * compares its state before and after.
 */
using Pastime.App;
using Pastime.Pilot.Games;

namespace Pastime.Arcade.Ferrowin.Turret.Tests;

public sealed class BrickShooterTests
{
    [Fact]
    public void The_turret_levels_up_falls_and_starts_afresh() => Play.FromHall(Hall.Girl)
        .Run(game =>
        {
            var shooter = game.EnterGame(HallGames.BrickShooter).Find<GameManager>();
            BrickShooterScript.Defend(game, until: () => shooter.nLevel == 3).ExpectText("Lv. 3");
            // The interval is 0.25 at level 1, as checked after the new start below, and must have
            // come down to 0.15 by level 3.
            Assert.Equal(0.15f, shooter.player.SpawnFrequency, 0.001f);

            // Nobody defends any more, so the run is lost by itself; the long patience gives the
            // bricks time to arrive.
            game.Expect("ButtonPlayAgain", patience: 60).ExpectText($"Best {shooter.nCellDestroyed}");
            Assert.Equal(shooter.nCellDestroyed, Prefs.GetInt("BPXV_BEST_SCORE"));
            Assert.Empty(shooter.cells);
            // Inactive balls are counted too, so balls at rest and in flight together must still
            // make 50.
            Assert.Equal(50, Scenes.AllComponents<Ball>(includeInactive: true).Count);

            game.Tap("ButtonPlayAgain").ExpectText("Lv. 1");
            Assert.Equal((0, 0.25f), (shooter.nCellDestroyed, shooter.player.SpawnFrequency));
            game.Expect("ButtonHome", patience: 60).Tap("ButtonHome").ExpectHall();
        })
        .Restart(game => game.EnterGame(HallGames.BrickShooter).ExpectText($"{Prefs.GetInt("BPXV_BEST_SCORE")}").Tap("Leave").ExpectHall());

    /// <summary>
    /// The home arrow of a run asks first, and Escape asks the program's quit question: under either the bricks stand still and
    /// staying goes on from where they were. Only giving up leaves.
    /// </summary>
    [Fact]
    public void Leaving_a_run_asks_first_and_staying_goes_on_from_where_the_bricks_were() => Play.FromHall(Hall.Girl).Run(game =>
    {
        var shooter = game.EnterGame(HallGames.BrickShooter).Find<GameManager>();
        BrickShooterScript.Defend(game, until: () => shooter.nCellDestroyed >= 3);
        // Puts the score and each brick's position into one text, so a single brick that crept on
        // under a question would show as a difference.
        string Bricks() => RunStands.Describe([shooter.nCellDestroyed, .. shooter.cells.Select(brick => brick.Node.Position)]);

        RunStands.AskAndStay(game, () => game.Tap("Leave"), Bricks);
        RunStands.AskAndStay(game, () => game.PressKey(Key.Escape), Bricks, stay: "Stay");
        game.Tap("Leave").Tap("Give up").ExpectHall();
    });
}
