namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>A level as it is stored: the side of its board, and each number with its share of the solution.</summary>
public sealed class NumberLinkLevel
{
    public int size;
    public NumberValue[] hints = [];
}
