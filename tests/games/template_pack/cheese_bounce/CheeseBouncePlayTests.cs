using Pastime.App;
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
    /// <summary>
    /// The program's quit question lets go of the finger that turns the tower. Stayed with Escape while the button is still down,
    /// the tower waits for a new press rather than leaping by all that the pointer moved under the question.
    /// </summary>
    [Fact]
    public void A_turning_finger_that_the_quit_question_let_go_of_turns_the_tower_no_more() =>
        Play.From("TemplatePack:Main").Run(game =>
        {
            var tower = Scenes.AllComponents<Cheese_Spawner>().Single().Node;
            game.StartBouncing().Press(new Vector2(540, 1400)).MoveTo(new Vector2(480, 1400), 0.2f);
            var turned = tower.Rotation;
            game.PressKey(Key.Escape).Expect("Stay").MoveTo(new Vector2(940, 1400), 0.3f).PressKey(Key.Escape).Step(2);
            Assert.False(SystemDialogs.IsAskingToQuit);
            game.MoveTo(new Vector2(700, 1400), 0.3f);
            Assert.Equal(turned, tower.Rotation);

            // Let go and pressed again, the finger turns it.
            game.Release().Press(new Vector2(700, 1400)).MoveTo(new Vector2(500, 1400), 0.2f).Release();
            Assert.NotEqual(turned, tower.Rotation);
        });
}
