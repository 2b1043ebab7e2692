/*
 * Lists the nine games that the hall offers, tying each button's name to a game id and a HallGame,
 * so that UIHall can wire the clicks and HallUIController can find the lock marks.
 */
namespace Pastime.Core.MiniGamesHall;

/// <summary>A place in the mini-games hall's list.</summary>
public sealed record GameButton(string Name, EGameId Id, HallGame Game)
{
    /// <summary>
    /// Ids must stay unique, because HallUIController turns this list into a dictionary keyed by id
    /// and a duplicate would throw.
    /// </summary>
    public static IReadOnlyList<GameButton> All { get; } =
    [
        new("ButtonJump", EGameId.Jump, HallGames.Hop),
        new("ButtonKnife", EGameId.Knife, HallGames.Knife),
        new("ButtonBMRX", EGameId.BMRX, HallGames.BallBreaker),
        new("ButtonRVK", EGameId.RVK, HallGames.BallLaunch),
        new("Button2048", EGameId.Game2048, HallGames.Cube2048),
        new("ButtonStar", EGameId.Star, HallGames.StarPop),
        new("ButtonTower", EGameId.Tower, HallGames.Tower),
        new("ButtonSnake", EGameId.Snake, HallGames.Snake),
        new("ButtonPuzzleBall", EGameId.PuzzleBall, HallGames.BallPuzzle),
    ];

    public string Path => "Scroll View/Viewport/Content/" + Name;
}
