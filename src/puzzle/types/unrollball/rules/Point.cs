namespace Pastime.Puzzle.Types.UnrollBall;

public enum Direction
{
    Left,
    Right,
    Up,
    Down,
}

/// <summary>A cell: x is its column and y its row, from the top left. Indexes run column by column.</summary>
public readonly record struct Point(int x, int y)
{
    public static Point FromIndex(int index, int side) => new(index / side, index % side);

    /// <summary>In the order of their indexes.</summary>
    public static IEnumerable<Point> All(int side) => Enumerable.Range(0, side * side).Select(index => FromIndex(index, side));

    public int ToIndex(int side) => x * side + y;

    public bool IsOnBoard(int side) => x >= 0 && x < side && y >= 0 && y < side;

    public override string ToString() => $"[Point:x:{x},y:{y}]";
}

/// <summary>The move of a tile into the empty cell beside it.</summary>
public readonly record struct Slide(Point From, Point To);
