namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>A cell: its column from the left and its row from the top.</summary>
public readonly record struct Point(int x, int y)
{
    /// <summary>Cells are numbered column by column.</summary>
    public static Point FromIndex(int index, int cellSize) => new(index / cellSize, index % cellSize);

    public int ToIndex(int cellSize) => x * cellSize + y;

    public override int GetHashCode() => x ^ y;

    public override string ToString() => $"[Point:x:{x},y:{y}]";
}
