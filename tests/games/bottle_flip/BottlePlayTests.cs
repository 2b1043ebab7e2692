using Pastime.App;
using Pastime.Pilot.Games;

namespace Pastime.BottleFlip.Tests;

public sealed class BottlePlayTests
{
    private static PlayerBottleManager Bottle => PlayerBottleManager.Instance!;

    [Fact]
    public void Three_levels_are_won_a_bottle_breaks_is_revived_at_its_save_point_and_the_hall_is_reached() => Play.FromHall(Hall.Girl)
        .Run(game =>
        {
            game.EnterGame(HallGames.BottleFlip).Wait(1);
            Assert.Equal(GameManager.StartingGold, MoneyManager.Instance.Gold);
            for (var level = 1; level <= 3; level++)
            {
                game.PlayLevel().Wait(1.5f);
                Assert.False(Bottle.b_GameLose, $"level {level}");
                game.Tap("btn_Next").Wait(1);
            }

            Assert.Equal((4, GameManager.StartingGold + 3 * WinPanel.LevelGold), (GameManager.Chapter, MoneyManager.Instance.Gold));
            Assert.Equal(30, Time.FrameRate);

            game.HopOn().HopOn().Stumble().Wait(1.5f);
            var broke = Bottle.Node.Position;
            game.Tap("btn_revive").Wait(1.5f);
            Assert.True(PlayerBottleManager.b_Revive);
            var revived = MapController.Instance!.Resurrection(broke);
            Assert.True(revived.X <= broke.X);
            Assert.Equal(revived.X, Bottle.Node.Position.X, 0.3f);
            Assert.False(MapController.Instance.sHomePanel!.Node.Active);

            game.PlayLevel().Wait(1.5f).Tap("btn_Next").Wait(1);
            Assert.False(PlayerBottleManager.b_Revive);
            game.Tap("btn_Back").ExpectHall();
            Assert.Equal(Time.DefaultFrameRate, Time.FrameRate);
        });
}
