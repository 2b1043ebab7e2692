using Pastime.App;
using Pastime.Core.MiniGamesHall;
using Pastime.Pilot.Games;

namespace Pastime.Core.Tests;

public sealed class RoundTripTests
{
    // The puzzle collection keeps an interface of its own over the hall, so only its own exit leaves it.
    [Theory]
    [InlineData(Hall.Girl)]
    [InlineData(Hall.Mini)]
    public void Every_game_opens_by_its_button_and_gives_way_to_the_hall_again(Hall hall) => Play.FromHall(hall).Run(game =>
    {
        var games = hall == Hall.Mini ? GameButton.All.Select(button => button.Game) : HallGames.All;
        foreach (var entry in games.Where(entry => entry.IsBuilt && entry != HallGames.Puzzles))
        {
            game.EnterGame(entry).Wait(1);
            Home.Go();
            game.ClearHall().Expect(hall == Hall.Mini ? "ButtonStore" : "BtnMoreGames");
        }
    });
}
