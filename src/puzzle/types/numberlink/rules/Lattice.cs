namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>
/// Where the numbers are and how many lines leave each, with the tests for crossing and connection. Numbers stand on every second
/// cell, so there is always room for lines between them.
/// </summary>
public sealed class Lattice(int cellSize)
{
    public const int Step = 2;

    private readonly HashSet<Point> numbers = [];
    private readonly Dictionary<Point, NumberValue> numberValueDict = [];

    public int cellSize { get; } = cellSize;

    /// <summary>Column by column.</summary>
    public List<Point> Numbers => [.. numbers.OrderBy(cell => cell.ToIndex(cellSize))];

    /// <summary>Every two numbers that face each other, whether lines join them or not.</summary>
    public IEnumerable<Link> FacingLinks =>
        from number in Numbers
        from side in (Direction[])[Direction.Right, Direction.Bottom]
        let facing = FindPoint(number, side)
        where facing != null
        select new Link(number, facing.Value);

    public bool Contains(Point cell) => cell.x >= 0 && cell.x < cellSize && cell.y >= 0 && cell.y < cellSize;

    public bool HasItem(Point cell) => numbers.Contains(cell);

    public void AddItem(Point cell) => numbers.Add(cell);

    /// <summary>Its line record stays.</summary>
    public void RemoveItem(Point cell) => numbers.Remove(cell);

    /// <summary>The cell's line record, which is made on first use.</summary>
    public NumberValue RecordOf(Point cell) =>
        numberValueDict.GetValueOrDefault(cell) ?? (numberValueDict[cell] = new NumberValue { index = cell.ToIndex(cellSize) });

    public void ClearRecords() => numberValueDict.Clear();

    public int LineCount(Point cell, Direction side) => numberValueDict.GetValueOrDefault(cell)?.GetValue(side) ?? 0;

    public bool HasLine(Point cell, Direction side) => LineCount(cell, side) != 0;

    /// <summary>The nearest number on that side. From a cell off the lattice, search with a step of 1.</summary>
    public Point? FindPoint(Point from, Direction side, int step = Step)
    {
        for (var offset = step; offset < cellSize; offset += step)
        {
            var cell = GameUtils.GetPointByDirection(from, side, offset);
            if (HasItem(cell))
                return cell;
        }

        return null;
    }

    /// <summary>The link whose lines pass over an empty cell; that of the row where two do.</summary>
    public Link? LinkThrough(Point cell) => LinkOver(cell, Direction.Right, step: 1) ?? LinkOver(cell, Direction.Bottom, step: 1);

    public bool HasLinePassBy(Point cell) => LinkThrough(cell) != null;

    /// <summary>Whether lines lie across the way of someone who passes an empty cell in that direction.</summary>
    public bool IsCrossedAt(Point cell, Direction heading) =>
        LinkOver(cell, heading.IsAlongRow() ? Direction.Bottom : Direction.Right, Step) != null;

    /// <summary>Whether a line between the two numbers would cross another.</summary>
    public bool CheckPointLineCrossed(Point a, Point b)
    {
        var link = new Link(a, b);
        return link.Crossings().Any(cell => IsCrossedAt(cell, link.Side));
    }

    /// <summary>Whether the lines to the right of a number are crossed. Every crossing is found so from one number.</summary>
    public bool CheckLineCrossed(Point number) =>
        FindPoint(number, Direction.Right) is { } right && HasLine(right, Direction.Left) && CheckPointLineCrossed(number, right);

    /// <summary>Whether another number stands between the two.</summary>
    public bool CheckPointJump(Point a, Point b) => new Link(a, b).Crossings().Any(HasItem);

    public bool CheckAllNumberLinked()
    {
        if (numbers.Count == 0 || numbers.Count != numberValueDict.Count)
            return false;
        HashSet<Point> reached = [];
        FindLinkPoint(numbers.First(), reached);
        return reached.Count == numbers.Count;
    }

    /// <summary>A copy of the records, as a level whose solution they are.</summary>
    public NumberLinkLevel ToLevel() => new()
    {
        size = cellSize,
        hints =
        [
            .. numberValueDict.Values.OrderBy(record => record.index)
                .Select(record => new NumberValue { index = record.index, values = [.. record.values] }),
        ],
    };

    private Link? LinkOver(Point cell, Direction side, int step) =>
        FindPoint(cell, side.Opposite(), step) is { } start && HasLine(start, side)
        && FindPoint(cell, side, step) is { } end && HasLine(end, side.Opposite())
            ? new Link(start, end)
            : null;

    private void FindLinkPoint(Point number, HashSet<Point> reached)
    {
        if (!reached.Add(number))
            return;
        foreach (var side in Directions.All)
        {
            if (HasLine(number, side) && FindPoint(number, side) is { } next)
                FindLinkPoint(next, reached);
        }
    }
}
