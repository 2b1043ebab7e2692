namespace Pastime.Puzzle.Types.DotLine;

/// <summary>A dot: its column from the left and its row from the top.</summary>
public readonly record struct Point(int x, int y) : IComparable<Point>
{
    public static implicit operator Vector2(Point point) => new(point.x, point.y);

    public int CompareTo(Point other) => (x, y).CompareTo((other.x, other.y));

    public override int GetHashCode() => x ^ y;

    public override string ToString() => $"[Point:x:{x},y:{y}]";
}
