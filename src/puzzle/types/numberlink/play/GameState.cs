/*
 * Decides whether the board takes moves: NumberLinkGame accepts them only in Started.
 */
namespace Pastime.Puzzle.Types.NumberLink;

public enum GameState
{
    Started,
    Animing,
    Ended,
}
