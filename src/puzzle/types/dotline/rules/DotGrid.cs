namespace Pastime.Puzzle.Types.DotLine;

/// <summary>Numbers the dots of a square board, column by column, and packs lines and steps as levels store them.</summary>
public sealed class DotGrid(int side)
{
    public static readonly DotGrid Usual = new(5);

    /// <summary>Dots on each side.</summary>
    public int cellSize { get; } = side;

    public IEnumerable<Point> Points => Enumerable.Range(0, cellSize * cellSize).Select(IndexToPoint);

    public Point IndexToPoint(int index) => new(index / cellSize, index % cellSize);

    public int PointToIndex(Point point) => point.x * cellSize + point.y;

    public bool IsPointInArray(int x, int y) => x >= 0 && x < cellSize && y >= 0 && y < cellSize;

    public Point GetMirrorPoint(Point point) => GameUtils.GetMirrorPoint(point, cellSize);

    public PointPair GetMirrorPair(PointPair pair) => new(GetMirrorPoint(pair.start), GetMirrorPoint(pair.end));

    /// <summary>A line's key: the smaller of its dots' indexes as x and the larger as y.</summary>
    public Point CombinePoint(PointPair pair) => new(PointToIndex(pair.start), PointToIndex(pair.end));

    public PointPair SplitPoint(Point key) => new(IndexToPoint(key.x), IndexToPoint(key.y));

    public int[] CompressDotLinePoints(IEnumerable<PointPair> pairs) => [.. pairs.Select(Pack)];

    public PointPair[] DecompressDotLinePoints(int[]? linePoints) => [.. (linePoints ?? []).Select(Unpack)];

    public DotLineHint StepToHint(DotLineStep step) =>
        new() { p = GameUtils.CombinePointToInt(step.point.x, step.point.y), k = Pack(step.pointPair) };

    public DotLineStep HintToStep(DotLineHint hint) =>
        hint.IsDoubleClick ? DotLineStep.DoubleClick : new(GameUtils.SplitIntToPoint(hint.p), Unpack(hint.k));

    private int Pack(PointPair pair)
    {
        var key = CombinePoint(pair);
        return GameUtils.CombinePointToInt(key.x, key.y);
    }

    private PointPair Unpack(int packed) => SplitPoint(GameUtils.SplitIntToPoint(packed));
}
