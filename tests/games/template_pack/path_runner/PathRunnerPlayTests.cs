using Pastime.App;
using Pastime.Pilot.Games;

namespace Pastime.TemplatePack.PathRunner.Tests;

public sealed class PathRunnerPlayTests
{
    private static int Wallet => CoinManager.Instance!.Coins;

    [Fact]
    public void A_run_from_the_girl_hall_scores_its_landings_and_ends_on_a_miss_with_the_panel_and_the_gift() =>
        Play.FromHall(Hall.Girl).Run(game =>
        {
            game.EnterGame(HallGames.PathRunner).ExpectScene("Gameplay").ExpectText("Zigzag Path");
            game.StartRun().LandPieces(10);
            var score = PathRunnerPlayer.Score;
            Assert.InRange(score, 10, 20);

            game.MissPiece().Wait(0.6f).Expect("GameAccontUIPrefab").Expect("RestartBtn").ExpectText("Claim");
            Assert.Equal(score, PathRunnerPlayer.Score);
            Assert.Equal(score, Prefs.GetInt(ScoreManager.BESTSCORE1));
            Assert.True(GameManager1.isRestart);

            // Leaving while the gift is counted in still pays all of it.
            // A fallen ball is put back a second after its fall, where it may still touch a coin.
            game.Wait(1);
            var before = Wallet;
            game.Tap("DailyRewardBtn").Wait(0.8f).Tap("RestartBtn").ExpectScene("Gameplay").Wait(0.5f);
            var gift = Wallet - before;
            Assert.True(gift is >= 50 and <= 100 && gift % 5 == 0, $"The gift was {gift}.");
            game.Expect("PlayBtn");
            Assert.False(GameManager1.isRestart);

            // The back operation restarts the runner from its game over, before it would leave for the pack hall.
            game.StartRun().MissPiece().Wait(0.6f).Expect("RestartBtn");
            Scenes.FindNode(PackScenes.Camera)!.Get<Service>().GameExit();
            game.Step(2).ExpectScene("Gameplay").Expect("PlayBtn");
            Assert.False(GameManager1.isRestart);

            // The panel's continue goes straight into a new run, with neither the start menu nor the game-over buttons.
            game.StartRun().MissPiece().Wait(0.6f).Tap("btn_continegame").WaitUntil(() => PathRunnerPlayer.IsPlaying);
            Assert.Equal(0, PathRunnerPlayer.Score);
            Assert.False(game.CanTap("PlayBtn") || game.CanTap("RestartBtn") || game.CanTap("DailyRewardBtn"));
        });

    /// <summary>
    /// After a fall the replay is the button that says so, and every way to the start menu is the way back or says "Menu"; the
    /// card asks no question, as there is no revive to offer.
    /// </summary>
    [Fact]
    public void After_a_fall_each_button_does_what_it_says() =>
        Play.FromHall(Hall.Girl).Run(game =>
        {
            game.EnterGame(HallGames.PathRunner);
            foreach (var way in (string[])["btn_backmain", "RestartBtn", "BackgamestartBtn"])
            {
                game.StartRun().MissPiece().Wait(0.6f).ExpectText("Game over");
                Assert.False(game.Shows("Play on?"));
                Assert.Equal("Menu", Scenes.FindNode(way == "BackgamestartBtn" ? "RestartBtn" : way)!.GetInChildren<Label>().Text);
                game.Tap(way).ExpectScene("Gameplay").Expect("PlayBtn");
                Assert.False(PathRunnerPlayer.IsPlaying);
            }

            game.StartRun().MissPiece().Wait(0.6f).Tap("Play again").WaitUntil(() => PathRunnerPlayer.IsPlaying);
            Assert.False(game.CanTap("PlayBtn"));
        });

    [Fact]
    public void The_start_menu_button_pressed_while_a_continue_reloads_shows_the_start_menu() =>
        Play.FromHall(Hall.Girl).Run(game =>
        {
            game.EnterGame(HallGames.PathRunner).StartRun().MissPiece().Wait(0.6f);
            game.Tap("btn_continegame").Tap("BackgamestartBtn").ExpectScene("Gameplay").Wait(0.5f).Expect("PlayBtn");
            Assert.False(PathRunnerPlayer.IsPlaying);
            game.StartRun();
        });

    [Fact]
    public void A_look_is_bought_chosen_and_worn_and_the_pack_hall_leads_back_to_the_girl_hall() =>
        Play.FromHall(Hall.Girl).With(() => Prefs.SetInt(CoinManager.PPK_COINS, 40)).Run(game =>
        {
            game.EnterGame(HallGames.PathRunner).Tap("CharacterBtn").ExpectScene("Character").Wait(0.5f).Expect("SelectBtn");
            game.Drag(new Vector2(700, 900), new Vector2(420, 900), 0.2f).Wait(1).Expect("UnlockBtn").ExpectText("40");
            Assert.Equal("CHERRY", CharacterScroller.instance!.currentCharacter.characterName);

            game.Tap("UnlockBtn").Expect("SelectBtn").Tap("SelectBtn").ExpectScene("Gameplay").Wait(0.5f);
            Assert.Equal((1, 0, 1), (CharacterManager1.Instance!.SelectedIndex, Wallet, Prefs.GetInt("CHERRY")));
            Assert.Equal(Theme.Palette.Coral, PlayerController.Instance!.Node.Get<MeshRenderer>().Material.Color);

            game.Tap("backBtn").ExpectScene("Mainmenu1").Tap("game1").ExpectScene("Gameplay");
            game.Tap("Home").ExpectHall();
        });
    /// <summary>
    /// The program's quit question lets go of the steering finger. Stayed with Escape while the button is still down, the ball
    /// waits for a new press rather than stepping sideways by all that the pointer moved under the question.
    /// </summary>
    [Fact]
    public void A_steering_finger_that_the_quit_question_let_go_of_steers_no_more() =>
        Play.From("Gameplay").Run(game =>
        {
            var ball = PlayerController.Instance!.Node;
            game.StartRun().Press(new Vector2(540, 1400)).MoveTo(new Vector2(520, 1400), 0.1f).PressKey(Key.Escape).Expect("Stay");
            var x = ball.Position.X;
            game.MoveTo(new Vector2(1000, 1400), 0.3f).PressKey(Key.Escape).Step(2);
            Assert.False(SystemDialogs.IsAskingToQuit);
            game.MoveTo(new Vector2(900, 1400), 0.1f);
            Assert.Equal(x, ball.Position.X);
            game.Release();
        });
    /// <summary>A swipe that the quit question let go of, released under it, still ends on one character once the player stays.</summary>
    [Fact]
    public void A_swipe_through_the_looks_that_the_quit_question_let_go_of_snaps_to_a_look_after_staying() =>
        Play.From("Character").Run(game =>
        {
            var carousel = CharacterScroller.instance!;
            game.Wait(0.5f).Press(new Vector2(700, 900)).MoveTo(new Vector2(560, 900), 0.2f).PressKey(Key.Escape).Expect("Stay")
                .Release().Tap("Stay").Wait(1);
            Assert.Equal(carousel.characterPosition.X, carousel.currentCharacter.Node.Position.X, 3);
        });
}
