using Pastime.Pilot.Games;

namespace Pastime.TemplatePack.TileHopper.Tests;

public sealed class TileHopperPlayTests
{
    [Fact]
    public void Thirty_tiles_hopped_shrink_them_and_a_miss_keeps_the_best_and_retry_counts() =>
        Play.From("TemplatePack:game2").With(() => Prefs.SetInt(HopperKeys.HighScore, 3)).Run(game =>
        {
            game.Wait(0.5f).Expect("turnback").StartHopping().HopTiles(30);
            var ball = TileHopperPlayer.Ball!;
            Assert.Equal(30, ball.scoreInt);
            Assert.Equal(30, Prefs.GetInt(HopperKeys.Score));
            Assert.InRange(ball.spawnScale, 0.45f, 0.66f);
            Assert.Equal(3, ball.spawnedObje.Count(tile => tile.IsAlive() && tile.Tag == HopperTags.Splash));

            game.Miss().Expect("retry");
            Assert.Equal(30, Prefs.GetInt(HopperKeys.HighScore));
            game.Tap("retry").ExpectScene("game2").Wait(0.5f);
            Assert.Equal(1, Prefs.GetInt(HopperKeys.Ads));
            Assert.False(TileHopperPlayer.IsOver);

            game.Tap("lamp").ExpectScene("game2").Wait(0.5f);
            Assert.Equal(1, Prefs.GetInt(HopperKeys.Lamp));
            Assert.Equal(Color.Black, Scenes.FindComponent<Camera>()!.Background);
            game.Tap("turnback").ExpectScene("Mainmenu");
        });

    [Fact]
    public void Tiles_never_lead_straight_back_and_stop_shrinking_before_they_vanish() =>
        Play.From("TemplatePack:game2").Run(game =>
        {
            game.Wait(0.5f).StartHopping();
            var ball = TileHopperPlayer.Ball!;
            var names = new Queue<int>([1, 1, 3]);
            ball.Draw = (low, high) => high == 4 ? names.Count > 0 ? names.Dequeue() : 0 : low;
            ball.spawnedObje[^1].Name = "forward";

            // The drawn "back", "back", "left" after a tile facing forward.
            for (var i = 0; i < 3; i++)
            {
                ball.random = ball.Draw(0, 4);
                ball.LayTile();
            }

            Assert.Equal(["forward", "forward", "left"], ball.spawnedObje.TakeLast(3).Select(tile => tile.Name));
            for (var i = 0; i < 200; i++)
                ball.LayTile();
            Assert.Equal(playerScript.SmallestTile, ball.spawnScale, 0.001f);
            Assert.True(ball.minRan > 0);
            Assert.Equal(ball.spawnScale, ball.spawnedObje[^1].Scale.X, 0.001f);
        });
}
