namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>Two numbers in a row or a column that lines can join. It starts at the left or upper one.</summary>
public readonly record struct Link
{
    public Link(Point a, Point b) => (Start, End) = a.x < b.x || a.y < b.y ? (a, b) : (b, a);

    public Point Start { get; }
    public Point End { get; }

    /// <summary>The side on which it leaves its start.</summary>
    public Direction Side => Start.y == End.y ? Direction.Right : Direction.Bottom;

    /// <summary>The cells between its ends at which other links can cross it.</summary>
    public IEnumerable<Point> Crossings()
    {
        var length = End.x - Start.x + End.y - Start.y;
        for (var offset = Lattice.Step; offset < length; offset += Lattice.Step)
            yield return GameUtils.GetPointByDirection(Start, Side, offset);
    }
}
