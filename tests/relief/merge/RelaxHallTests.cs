/*
 * Walks one long path through the whole app: from the girl hall by the toy menu into the relax
 * game, through a won and a lost level, and back to the hall. The steps build on one another,
 * since the win moves the record to level 2 before the second level starts. The background music
 * must play on the main page and stop on leaving it.
 */
using Pastime.Pilot;
using Pastime.Pilot.Games;
using Pastime.Relief.Merge;
using Pastime.Relief.Shell;

namespace Pastime.Relief.Tests.Merge;

public sealed class RelaxHallTests
{
    [Fact]
    public void From_the_girl_hall_a_player_reaches_the_relax_game_through_the_toy_menu_wins_loses_and_walks_back_to_the_hall() => Play.FromHall(Pastime.App.Hall.Girl).Run(game =>
    {
        game.EnterGame(HallGames.Toys).WaitUntil(() => Scenes.FindComponent<Controller_QLMX>()?.menu?.IsActive == true, what: "menu", patience: 20).Wait(1);
        game.ScrollTo(Controller_QLMX.RelaxNode).Tap(Controller_QLMX.RelaxNode).ExpectScene(GameHelper.EntryScene).CloseRelaxOffer();
        game.StartRelaxLevel().ClearRelaxLevel().BankRelaxStars();
        game.Tap("PassLevelHomeButton").WaitUntil(() => ReferenceGame.Find() is null, what: "main").Wait(0.5f);
        Assert.Equal(2, PlayerManager.Instance!.Data.Level);
        game.StartRelaxLevel().RunOutOfTime().Tap("CloseButton").Wait(1).Shot("lost");
        game.WaitUntil(() => ReferenceGame.Find() is null || ReferenceGame.Find()!.uifail.Node.Active, what: "fail");
        // Closing the fail panel may bring up another one, so the loop taps whichever button is
        // shown until the panel or the game itself is gone.
        while (ReferenceGame.Find() is { } play && play.uifail.Node.Active)
            game.TapIfShown("UIFail_QLMX/Window/Face/Panel3/Row/HomeButton").TapIfShown("CloseButton").Wait(1);
        game.WaitUntil(() => ReferenceGame.Find() is null, what: "main").Wait(0.5f);
        Assert.True(AudioManager.Instance!.BGSource.IsPlaying);
        game.Tap("MainCanvas/MainPage/QuitToHomeBtn").ExpectScene("Main");
        Assert.False(AudioManager.Instance!.BGSource.IsPlaying);
        game.Wait(1).Tap("Home").ExpectHall();
    });
}
