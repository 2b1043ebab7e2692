namespace Pastime.Puzzle.Types.UnrollBall;

/// <summary>The tiles of a square board, and the rules for sliding them and for following their track.</summary>
public sealed class TileGrid(int side)
{
    private readonly ItemType[] itemValueArray = new ItemType[side * side];

    public int Side => side;
    public Point? startPoint { get; set; }
    public Point? endPoint { get; set; }
    public HashSet<Point> lockPoints { get; } = [];

    /// <summary>The cells that the guide has locked.</summary>
    public HashSet<Point> invisibleLockPoints { get; } = [];

    public List<Point> EmptyCells => [.. Point.All(side).Where(cell => !HasValue(cell))];

    public ItemType this[Point cell]
    {
        get => itemValueArray[cell.ToIndex(side)];
        set => itemValueArray[cell.ToIndex(side)] = value;
    }

    /// <exception cref="InvalidDataException">The record is not that of a square board.</exception>
    public static TileGrid Of(UnrollBallLevel level)
    {
        if (!IsSound(level))
            throw new InvalidDataException("Wrong items");
        var side = (int)Math.Sqrt(level.items.Length);
        var grid = new TileGrid(side) { startPoint = Point.FromIndex(level.start, side), endPoint = Point.FromIndex(level.end, side) };
        Array.ConvertAll(level.items, GameUtils.GetTypeByValue).CopyTo(grid.itemValueArray, 0);
        grid.lockPoints.UnionWith(level.locked.Select(index => Point.FromIndex(index, side)));
        return grid;
    }

    public int[] Values() => Array.ConvertAll(itemValueArray, type => (int)type);

    public bool HasValue(Point cell) => this[cell] != ItemType.Empty;

    public bool IsItemLocked(Point cell) => lockPoints.Contains(cell) || invisibleLockPoints.Contains(cell);

    /// <summary>Left, right, up and down, as far as they are on the board.</summary>
    public IEnumerable<Point> Neighbours(Point cell) =>
        Enum.GetValues<Direction>().Select(way => GameUtils.FindNextPoint(cell, way)).Where(next => next.IsOnBoard(side));

    public bool CanSlide(Slide slide) => GameUtils.IsPointNext(slide.From, slide.To) && slide.To.IsOnBoard(side)
        && HasValue(slide.From) && !HasValue(slide.To) && !IsItemLocked(slide.From) && !IsItemLocked(slide.To);

    public void Swap(Slide slide) => (this[slide.To], this[slide.From]) = (this[slide.From], this[slide.To]);

    /// <summary>The cells of the unbroken track from the start to the end; null while there is none.</summary>
    public List<Point>? FindTrack()
    {
        if (startPoint is not { } current)
            return null;
        List<Point> track = [current];
        Point? previous = null;
        while (GameUtils.FindNextPointByType(current, previous, this[current]) is { } next && next.IsOnBoard(side)
            && GameUtils.DetermineItemType(current, previous, next) == this[current])
        {
            track.Add(next);
            if (next == endPoint)
                return GameUtils.DetermineItemType(next, current) == this[next] ? track : null;
            (previous, current) = (current, next);
        }

        return null;
    }

    private static bool IsSound(UnrollBallLevel level) => level is { items.Length: > 0 and var count, hints: not null, locked: not null }
        && Math.Sqrt(count) % 1 == 0 && level.hints.Length >= count
        && level.items.Concat(level.hints).All(value => Enum.IsDefined((ItemType)value))
        && level.locked.Append(level.start).Append(level.end).All(index => index >= 0 && index < count);
}
