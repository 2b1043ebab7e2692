namespace Pastime.Puzzle.Types.Triflood;

/// <summary>A cell: its column from the left, and its row from the bottom.</summary>
public readonly record struct Point(int x, int y) : IComparable<Point>
{
    /// <summary>Such a cell has its upright side, and so its one neighbour in another column, on the right.</summary>
    public bool IsPointToLeft => (x + y) % 2 != 0;

    public static implicit operator Vector2(Point point) => new(point.x, point.y);

    public int CompareTo(Point other) => x != other.x ? x - other.x : y - other.y;

    public override int GetHashCode() => x ^ y;

    public override string ToString() => $"[Point:x:{x},y:{y}]";
}
