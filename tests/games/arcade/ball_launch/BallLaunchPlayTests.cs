/*
 * Plays the ball launching game and its variant through a scripted player, from entry to loss,
 * revival, replay and return to the hall. The script taps and fires, and the asserts read the
 * running game through its static instance. The first test also restarts the program to see that
 * the best score was stored.
 */
using Pastime.App;
using Pastime.Core.QuintarFrameWork;
using Pastime.Pilot.Games;

namespace Pastime.Arcade.MiniGamesBall.Tests;

public sealed class BallLaunchPlayTests
{
    private static GameMgrBall Launch => GameMgrBall.Instance;

    /// <summary>
    /// The coins are set before the run starts, ahead of the revival that is confirmed with a
    /// second button.
    /// </summary>
    [Fact]
    public void A_game_is_lost_revived_replayed_and_remembered() => Play.FromHall(Hall.Mini).With(() => Prefs.SetInt("Coin", 50))
        .Run(game =>
        {
            game.EnterGame(HallGames.BallLaunch).ExpectText("Hold to aim").Tap("SoundToggle").Wait(0.5f);
            // The tap on the toggle must switch the sound off without also launching a ball.
            Assert.Equal((false, 0), (SoundMgr.Sound, Launch.BallsInFlight.Count));

            game.PlayLaunch(8).LoseLaunch().ExpectText("New best!");
            var score = Launch.Sources;
            Assert.True(Launch.Balls > 1);
            game.Tap("ButtonRelive").Tap("ButtonPositive").Wait(0.5f);
            // Reviving keeps the score but leaves one ball and none in flight. Shapes remain only
            // in slots 0 to 3, with numbers from 1 to 4.
            Assert.Equal((score, 1, 0), (Launch.Sources, Launch.Balls, Launch.BallsInFlight.Count));
            Assert.Equal([0, 1, 2, 3], Launch.SpwanManager.Spwans.Where(slot => slot.Shapes.Count > 0).Select(slot => slot.Index).Order());
            Assert.All(Launch.SpwanManager.AllShapes.OfType<NumberedShape>(), shape => Assert.InRange(shape.Scores, 1, 4));

            game.LoseLaunch();
            Assert.Equal(Launch.Sources, Prefs.GetInt("RVK_BEST_SCORE"));
            game.Tap("ButtonPlayAgain").ExpectText("Score 0").FireFloatingBall().Wait(3.8f);
            // Normal speed is 1.3 here, not 1. The speed-up to 2.5 comes between 3.8 and 4.3
            // seconds of waiting, and leaving in the middle of it must restore 1.
            Assert.Equal(1.3f, Time.Scale);
            game.Wait(0.5f).ExpectText("Speeding up");
            Assert.Equal(2.5f, Time.Scale);
            game.Tap("Leave").ExpectHall();
            Assert.Equal(1, Time.Scale);
        })
        .Restart(game => game.EnterGame(HallGames.BallLaunch).ExpectText($"{Prefs.GetInt("RVK_BEST_SCORE")}").LoseLaunch()
            .Tap("ButtonHome").ExpectHall());

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_good_player_lasts_fifty_turns_and_every_ball_comes_back(int seed) => Play.FromHall(Hall.Girl, seed).Run(game =>
    {
        game.EnterGame(HallGames.BallLaunch);
        for (var turn = 0; turn < 50; turn++)
        {
            game.PlayLaunch(1);
            // Checked after each turn, so a ball that fails to come back shows up in the turn that
            // lost it.
            Assert.Empty(Launch.BallsInFlight);
            Assert.False(BallLaunchPlayer.IsLost);
        }
    });

    [Fact]
    public void The_variant_rises_for_ever_and_its_rows_do_not_pile_up() => Play.From("RVK").Run(game =>
    {
        LaunchVariantScript.Play(game, turns: 12).PressKey(Key.A).Wait(0.6f);
        var variant = RVK.RVKGameManager.Instance;
        game.ExpectText($"Score: {variant.Sources}");
        Assert.Equal(14, variant.SpwanManager.moveCount);
        // A shape dropped from a slot's list while its node stays, or the reverse, makes the two
        // counts differ.
        Assert.All(variant.SpwanManager.Spwans, slot => Assert.Equal(slot.Shapes.Count, slot.Node.Children.Count));
        game.Tap("Leave").ExpectHall();
    });
}
