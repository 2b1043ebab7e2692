/*
 * Plays the hall through its real scenes: from the loading screen to the hall, into four
 * second-page games and back, then through the loading screen again with the other hall type.
 */
namespace Pastime.TemplatePack.PackHall.Tests;

public sealed class PackHallPlayTests
{
    [Fact]
    public void The_loading_screen_leads_to_the_hall_that_the_switch_names_and_every_game_of_the_second_page_leads_back() =>
        Play.From("PackLoading").Run(game =>
        {
            // Loading is still on at 2.5 seconds and over by 3.5.
            game.Wait(2.5f).ExpectScene("PackLoading").Wait(1).ExpectScene("Mainmenu");
            Assert.Equal(1, Prefs.GetInt("uiTpyeAppear"));

            game.Tap("toMore").Expect("game2").Expect("game3").Expect("game4").Expect("game5").Expect("game6").Expect("backMainMenu");
            Assert.False(game.CanTap("game1"));
            game.Tap("game2").ExpectScene("Ball").Tap("MainMenuGUI/BackButton").ExpectScene("Mainmenu");
            // Button and scene names do not pair up: game6 opens the scene game3, and game4 opens
            // game2.
            game.Tap("toMore").Tap("game6").ExpectScene("game3").Tap("BackButton").ExpectScene("Mainmenu");
            game.Tap("toMore").Tap("game5").ExpectScene("Snake").Tap("BackBtn").ExpectScene("Mainmenu").Expect("game1");
            game.Tap("toMore").Tap("game4").ExpectScene("game2").Tap("turnback").ExpectScene("Mainmenu").Expect("game1");

            // The type is read on the next pass through the loading scene, hence the load that
            // follows.
            Scenes.FindNode(PackScenes.Camera)!.Get<Service>().GetUIType("0");
            Scenes.Load(PackScenes.Loading);
            game.Wait(3.5f).ExpectScene("Mainmenu1");
        });
}
