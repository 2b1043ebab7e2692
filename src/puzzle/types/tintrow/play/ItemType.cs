namespace Pastime.Puzzle.Types.Tintrow;

/// <summary>Where a tile lies: on the board or in the tray.</summary>
public enum ItemType
{
    NONE,
    ANSWER,
    SELECT,
}
