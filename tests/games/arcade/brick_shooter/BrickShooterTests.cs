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
            Assert.Equal(0.15f, shooter.player.SpawnFrequency, 0.001f);

            game.Expect("ButtonPlayAgain", patience: 60).ExpectText($"Best {shooter.nCellDestroyed}");
            Assert.Equal(shooter.nCellDestroyed, Prefs.GetInt("BPXV_BEST_SCORE"));
            Assert.Empty(shooter.cells);
            Assert.Equal(50, Scenes.AllComponents<Ball>(includeInactive: true).Count);

            game.Tap("ButtonPlayAgain").ExpectText("Lv. 1");
            Assert.Equal((0, 0.25f), (shooter.nCellDestroyed, shooter.player.SpawnFrequency));
            game.Expect("ButtonHome", patience: 60).Tap("ButtonHome").ExpectHall();
        })
        .Restart(game => game.EnterGame(HallGames.BrickShooter).ExpectText($"{Prefs.GetInt("BPXV_BEST_SCORE")}").Tap("Leave").ExpectHall());
}
