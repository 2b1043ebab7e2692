using Pastime.Pilot;
using Pastime.Pilot.Games;
using Pastime.Relief.Merge;
using Pastime.Relief.Shell;

namespace Pastime.Relief.Tests.Merge;

public sealed class RelaxPlayTests
{
    [Fact]
    public void From_the_toy_menu_a_player_wins_the_first_level_banks_its_stars_and_comes_home_to_the_next() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.Tap(Controller_QLMX.RelaxNode).ExpectScene(GameHelper.EntryScene).CloseRelaxOffer();
            game.StartRelaxLevel();
            Assert.Equal(4, PlayerManager.Instance!.Data.Vit);
            game.ClearRelaxLevel().BankRelaxStars();
            var stars = GameManager.Instance!.ComboCount;
            Assert.True(stars > 0, "clearing three pairs in a row pays combo stars");
            game.Tap("PassLevelHomeButton").WaitUntil(() => ReferenceGame.Find() is null, what: "the main page");
            var data = PlayerManager.Instance.Data;
            Assert.Equal((2, 5, stars, 50), (data.Level, data.Vit, data.StarCount, data.PigBankGold));
            game.Tap("MainCanvas/MainPage/QuitToHomeBtn").ExpectScene("Main");
        });
}
