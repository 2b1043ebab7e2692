/*
 * Takes one player from the girl hall through the pack's games and home, then restarts the program
 * and does it again. Tour is the shared route, and it plays just enough of three games to leave
 * scores in Prefs. The checks after the first tour set the floor that the scores must still meet
 * after the restart and the second tour.
 */
using Pastime.App;
using Pastime.Pilot.Games;

namespace Pastime.TemplatePack.PackHall.Tests;

public sealed class PackRoundTripTests
{
    /// <summary>From the girl hall into the pack, through every game of its second page and back, and out to the girl hall.</summary>
    private static void Tour(Driver game)
    {
        // The pack is entered through Path Runner, whose back button leads to Mainmenu1; the games
        // below lead back to Mainmenu.
        game.EnterGame(HallGames.PathRunner).Wait(0.5f).Tap("backBtn").ExpectScene("Mainmenu1");

        game.Tap("toMore").Tap("game2").ExpectScene("Ball").Wait(0.5f).Tap("PlayButton").Volley();
        game.PressKey(Key.Escape).ExpectScene("Mainmenu");
        // Ball is visited twice because it has two ways out: Escape in mid-run above, and here
        // Escape from the restart panel after the revive is refused.
        game.Tap("toMore").Tap("game2").ExpectScene("Ball").Wait(0.5f).Tap("PlayButton").Lose().Expect("CoinRelife").Tap("No thanks")
            .Expect("Restart").PressKey(Key.Escape).ExpectScene("Mainmenu");

        game.Tap("toMore").Tap("game3").ExpectScene("Main").Wait(1).Tap("backbtn").ExpectScene("Mainmenu");
        game.Tap("toMore").Tap("game4").ExpectScene("game2").Wait(0.5f).StartHopping().HopTiles(2).Miss().Tap("retry").ExpectScene("game2");
        game.Wait(0.5f).Tap("turnback").ExpectScene("Mainmenu");
        game.Tap("toMore").Tap("game5").ExpectScene("Snake").Wait(0.5f).Tap("BackBtn").ExpectScene("Mainmenu");
        game.Tap("toMore").Tap("game6").ExpectScene("game3").Wait(0.5f).ThrowBall().PassRings(1).Fall().Tap("BtnHome").ExpectScene("Mainmenu");

        game.Tap("game1").ExpectScene("Gameplay").Wait(0.5f).Tap("Home").ExpectHall();
    }

    [Fact]
    public void Every_pack_game_is_reached_from_the_girl_hall_and_leads_back_and_does_so_again_after_a_restart_with_its_bests_kept() =>
        Play.FromHall(Hall.Girl)
            .Run(game =>
            {
                Tour(game);
                Assert.DoesNotContain(Surroundings.Now().Dead, field => field.StartsWith("Pastime.TemplatePack.", StringComparison.Ordinal));
                Assert.True(Prefs.GetInt(RingHop.GameManager.strBestScore) >= 2);
                Assert.True(Prefs.GetInt(TileHopper.HopperKeys.HighScore) >= 2);
                Assert.True(Prefs.GetInt(Balls.ScoreHandler.lifetimeScorePrefsName) >= 1);
            })
            .Restart(game =>
            {
                // Read before the second tour, since that tour may raise them.
                var (rings, tiles, rows) = (Prefs.GetInt(RingHop.GameManager.strBestScore), Prefs.GetInt(TileHopper.HopperKeys.HighScore),
                    Prefs.GetInt(Balls.ScoreHandler.lifetimeScorePrefsName));
                Assert.True(rings >= 2 && tiles >= 2 && rows >= 1);
                Tour(game);
                Assert.True(Prefs.GetInt(RingHop.GameManager.strBestScore) >= rings);
                // A best may merely be equalled, but the rows are a lifetime total, so a second
                // tour has to add to it.
                Assert.True(Prefs.GetInt(Balls.ScoreHandler.lifetimeScorePrefsName) > rows);
            });
}
