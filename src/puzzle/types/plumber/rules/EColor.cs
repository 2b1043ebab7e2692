namespace Pastime.Puzzle.Types.Plumber;

/// <summary>The colours of water; White is none. The numbers are in the level files.</summary>
public enum EColor
{
    Blue,
    Yellow,
    Red,
    Green,
    Purple,
    Orange,
    White,
}
