namespace Pastime.Puzzle.Types.Plumber;

/// <summary>A pipe's role: First is a source and Last a destination.</summary>
public enum EPipeType
{
    Normal,
    First,
    Last,
}
