/*
 * Visits the built games of a hall in one run and, after each, compares the surroundings with a
 * snapshot taken before the first.
 */
using Pastime.Core;
using Pastime.Core.MiniGamesHall;
using Pastime.Pilot;
using Pastime.Pilot.Games;
using Pastime.Puzzle;

namespace Pastime.App.Tests;

public sealed class RoundTripTests
{
    [Theory]
    [InlineData(Hall.Girl)]
    [InlineData(Hall.Mini)]
    public void No_game_leaves_anything_behind_for_the_next(Hall hall) => Play.FromHall(hall).Run(game =>
    {
        var games = (hall == Hall.Mini ? GameButton.All.Select(button => button.Game) : HallGames.All).Where(entry => entry.IsBuilt)
            .ToList();
        game.ClearHall();
        // Taken after the hall is cleared, so that what clearing it changes does not count as a
        // game's trace.
        var before = Surroundings.Now();
        // There and back, as in A B C C B A, so the games also follow one another in the reverse
        // order and the last is entered twice running.
        foreach (var entry in games.Concat(Enumerable.Reverse(games)))
        {
            game.Visit(entry, seconds: 8);
            ExpectNoTraceOf(entry.Scene);
        }

        foreach (var type in Enum.GetValues<GameType>().Where(type => type != GameType.UNKNOW && games.Contains(HallGames.Puzzles)))
        {
            game.VisitPuzzle(type, seconds: 8);
            ExpectNoTraceOf($"{type}");
        }

        void ExpectNoTraceOf(string visited)
        {
            var left = Surroundings.Now().LeftBehind(before);
            Assert.True(left is [], $"After {visited}:\n{string.Join('\n', left)}");
        }
    });
}
