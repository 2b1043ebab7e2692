namespace Pastime.Puzzle.Types.UnrollBall;

public enum GameState
{
    /// <summary>Tiles can be moved.</summary>
    Started,

    /// <summary>A tile is sliding.</summary>
    Animing,

    /// <summary>The level is solved.</summary>
    Ended,
}
