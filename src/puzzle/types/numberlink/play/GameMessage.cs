namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>The rule that the board breaks.</summary>
public enum GameMessage
{
    None,
    LineCrossed,
    NumberNotAllLinked,
    LineLimitExceeded,
}
