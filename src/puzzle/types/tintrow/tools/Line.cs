namespace Pastime.Puzzle.Types.Tintrow;

/// <summary>A straight run of cells, from left to right or from top to bottom.</summary>
public sealed record Line(int lineIndex, List<DraftCell> line)
{
    public int PositionOf(int index) => line.FindIndex(cell => cell.index == index);
}
