using Pastime.Pilot.Games;

namespace Pastime.TemplatePack.CheeseBounce.Tests;

public sealed class CheeseBouncePlayTests
{
    [Fact]
    public void Five_levels_are_passed_with_a_smash_and_a_hazard_ends_the_run_with_the_best_kept() =>
        Play.From("TemplatePack:Main").Run(game =>
        {
            game.StartBouncing().PassLevels(3);
            Assert.Equal(2 + 4 + 6, Game_Controller.SCORE);

            // The ball may drop through one more level before it lands, and a smash pays twice the combo.
            game.SmashLevel();
            Assert.InRange(Game_Controller.SCORE, 12 + 6, 12 + 8 + 8);
            Assert.Equal(0, Player_Controller.cheeseCombo);
            var score = Game_Controller.SCORE;
            game.PassLevels(2);
            Assert.Equal(score + 2 + 4, Game_Controller.SCORE);

            Game_Controller.COINS += 3;
            game.Tap("PauseBtn");
            Assert.Equal((Game_Controller.COINS, score + 6), (Prefs.GetInt(Game_Controller.CoinsKey), Prefs.GetInt(Game_Controller.BestKey)));
            game.Tap("Resume");

            game.LandOnHazard().Expect("B_Replay");
            Assert.Equal(GameState.GAMEOVER, Game_Controller.gameState);

            // The way back to the start menu says so, and nothing on the card promises a new run.
            Assert.False(game.Shows("Play again"));
            game.Tap("Menu").Wait(1.5f).Expect("PlayBtn");
            Assert.False(Game_Controller.gameoverTrigger1);
        });

    [Fact]
    public void A_reload_from_the_game_over_screen_bounces_again_and_a_look_bought_with_the_last_coins_is_stored() =>
        Play.From("TemplatePack:Main").With(() => Prefs.SetInt(Game_Controller.CoinsKey, 15)).Run(game =>
        {
            game.StartBouncing().LandOnHazard().Tap("CloseBtn").ExpectScene("Main").Wait(2).Expect("PlayBtn");
            Assert.Equal(GameState.MENU, Game_Controller.gameState);
            game.StartBouncing().PassLevels(2);

            game.Tap("PauseBtn").Tap("Menu").Wait(1.5f).Tap("LooksBtn").Wait(1).Tap("Next").Tap("Purchase").Step(2);
            Assert.Equal((0, 0), (Game_Controller.COINS, Prefs.GetInt(Game_Controller.CoinsKey)));
            Assert.Equal(Color.Rgb(0x3FD6B0), Scenes.FindTagged(CheeseTags.Player)!.Get<MeshRenderer>().Material.Color);
            game.Expect("SelectItem").ExpectText("0").Tap("Close").Wait(1);

            game.Tap("backbtn").ExpectScene("Mainmenu");
        });

    [Fact]
    public void The_shop_asked_for_while_the_pause_menu_returns_still_opens_and_closes() =>
        Play.From("TemplatePack:Main").Run(game =>
        {
            game.StartBouncing().Tap("PauseBtn").Tap("Menu").Tap("ShopBtn").Wait(3);
            game.Tap("ShopBtn").Expect("ShopBack").Tap("ShopBack").Expect("PlayBtn");
        });
}
