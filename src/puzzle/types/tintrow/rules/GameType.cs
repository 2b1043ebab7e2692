namespace Pastime.Puzzle.Types.Tintrow;

/// <summary>The variants, as a level line numbers them.</summary>
public static class GameType
{
    public const int GAME_TYPE_DEFAULT = 0;

    /// <summary>Pairs of cells share one colour.</summary>
    public const int GAME_TYPE_CLONE = 1;

    /// <summary>No cell is given.</summary>
    public const int GAME_TYPE_UNORDER = 2;

    /// <summary>The colours start on the board, shuffled.</summary>
    public const int GAME_TYPE_CHAOS = 3;

    /// <summary>The tray has two colours too many.</summary>
    public const int GAME_TYPE_TRAP = 4;

    public const int Count = 5;
}
