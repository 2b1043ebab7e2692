namespace Pastime.Puzzle.Types.DotLine;

/// <summary>A line between two dots. It has no direction: the smaller dot is always its start.</summary>
public readonly record struct PointPair : IComparable<PointPair>
{
    public PointPair(Point one, Point other) => (start, end) = one.CompareTo(other) <= 0 ? (one, other) : (other, one);

    public Point start { get; }

    public Point end { get; }

    public bool EndsAt(Point point) => point == start || point == end;

    public int CompareTo(PointPair other) => (start, end).CompareTo((other.start, other.end));

    public override int GetHashCode() => start.GetHashCode() ^ end.GetHashCode();

    public override string ToString() => $"[PointPair:start:{start},end:{end}]";
}
