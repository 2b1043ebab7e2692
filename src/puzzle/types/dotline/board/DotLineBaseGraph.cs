/*
 * Measures a board from the screen, places its dots and keeps its lines in lineItems.
 * CalculateSize sets the cell size and gridTopLeft, on which PointToPosition, TouchPointInRect and
 * the line width depend, so it must run before dots or lines are used: from OnStart, or from
 * SetSquarePosition where IsAutoMeaure is overridden to return false. AddDotLine takes a view from
 * LinePool, stretches it, lists it and then reports it through OnDotLineAdded. DestroyLineItem is
 * the way back, which unlists the line and returns its node to the pool.
 */
namespace Pastime.Puzzle.Types.DotLine;

/// <summary>A square grid of dots, laid out around its node, and the lines between them.</summary>
public abstract class DotLineBaseGraph(BoardParts parts) : Component
{
    private const float UprightAspect = 9f / 16;
    private const float WideScreenRelief = 0.2f;
    private const int CellDecimals = 4;

    private readonly List<DotLineItem> lineItems = [];
    private readonly Dictionary<Point, DotItem> dotIemArray = [];
    private Vector2 gridTopLeft;

    public DotGrid Grid { get; } = DotGrid.Usual;

    /// <summary>Active and inactive lines, oldest first.</summary>
    public IReadOnlyList<DotLineItem> lineItemList => lineItems;

    /// <summary>
    /// Evaluated afresh on each enumeration, so it follows lineItems and must not be walked while
    /// lines are added or removed.
    /// </summary>
    public IEnumerable<PointPair> Pairs => lineItems.Select(line => line.Pair);

    protected BoardParts Parts => parts;
    protected float itemWidth { get; private set; }
    protected float itemHeight { get; private set; }
    protected float dotItemWidth => itemWidth * parts.dotPercentOfItem;
    protected float lineWidth => dotItemWidth * parts.linePercentOfDot;

    /// <summary>
    /// Made on first use, because PoolOf needs the instance and its node.
    /// </summary>
    private ObjectPool<Node> LinePool => field ??= PoolOf(parts.lineItemPrefab);

    public Vector2 GetSquareSize()
    {
        var share = parts.squarePercentOfScreen;
        // On a 3:4 screen this is (0.75 - 0.5625) / 0.5625 = 1/3. The share first falls to 2/3 of
        // its value, then regains 0.2 of the loss, which leaves about 0.73.
        var excess = (Screen.Size.X / Screen.Size.Y - UprightAspect) / UprightAspect;
        if (excess > 0)
            share = Maths.Lerp(share * (1 - excess), share, WideScreenRelief);
        // Twice the world x of the right screen edge is the full width only while the camera is
        // centred on x = 0.
        var width = share * 2 * Camera.Main!.ScreenToWorld(Screen.Size).X;
        return parts.itemSize * (width / parts.itemSize.X);
    }

    /// <summary>Moves and lays out a board that does not do so itself. Call it once: it makes the dots.</summary>
    public void SetSquarePosition(Vector2 position)
    {
        Node.Position = position.WithZ(0);
        CalculateSize();
    }

    public DotItem GetDotItem(Point point) => dotIemArray[point];

    /// <summary>
    /// Grid rows count downwards while world y rises, hence the minus. The 0.5 leads to the middle
    /// of the cell.
    /// </summary>
    public Vector2 PointToPosition(Point point) =>
        GameUtils.FixCrossPosition(gridTopLeft + new Vector2((point.x + 0.5f) * itemWidth, -(point.y + 0.5f) * itemHeight));

    public Vector2 IndexToPosition(int index) => PointToPosition(Grid.IndexToPoint(index));

    public Vector2 MiddleOf(PointPair line) => (PointToPosition(line.start) + PointToPosition(line.end)) / 2;

    /// <summary>Finds the dot in whose cell a position lies.</summary>
    public bool TouchPointInRect(Vector2 position, out Point point)
    {
        var offset = position - gridTopLeft;
        // Floor turns -0.3 cells into -1, which the bounds check refuses; a plain cast would give
        // 0 and accept a touch outside the grid.
        point = new Point((int)MathF.Floor(offset.X / itemWidth), (int)MathF.Floor(-offset.Y / itemHeight));
        return Grid.IsPointInArray(point.x, point.y);
    }

    /// <summary>Active or not.</summary>
    public bool HasLine(Point point, Point other) => Pairs.Contains(new PointPair(point, other));

    public DotLineItem? FindLineByPoints(PointPair pair, bool isActive) =>
        lineItems.Find(line => line.isLineActive == isActive && line.Pair == pair);

    /// <summary>Null when that would be a second active line between the same dots.</summary>
    public DotLineItem? AddDotLine(Point startPoint, Point endPoint, ColorPair colorPair, bool isActive)
    {
        if (isActive && FindLineByPoints(new(startPoint, endPoint), isActive) != null)
        {
            LogUtil.Log("This two point already has a active line,return");
            return null;
        }

        var line = AddLineItem();
        Stretch(line, startPoint, endPoint, colorPair, isActive);
        lineItems.Add(line);
        OnDotLineAdded(line);
        return line;
    }

    /// <summary>All lines as one merged figure, packed.</summary>
    public int[] GetGraphPoints() => Grid.CompressDotLinePoints(GameUtils.CombindLinePoint(Pairs));

    /// <summary>A line's view, which is not yet one of the board's lines.</summary>
    internal DotLineItem AddLineItem()
    {
        var line = Take(LinePool).Get<DotLineItem>();
        line.SetLineWith(lineWidth);
        line.SetLineEnable(true);
        return line;
    }

    internal void DestroyLineItem(DotLineItem line)
    {
        // This changes nothing for a view from AddLineItem that was never listed, so such views
        // can be returned here too.
        lineItems.Remove(line);
        LinePool.Push(line.Node);
    }

    protected static Node Take(ObjectPool<Node> pool)
    {
        var node = pool.Get();
        node.Active = true;
        return node;
    }

    protected ObjectPool<Node> PoolOf(Template template) => new(() => template.Spawn(Node), node => node.Active = false);

    protected void Stretch(DotLineItem line, Point start, Point end, ColorPair colorPair, bool isActive)
    {
        line.SetupSimpleLine(PointToPosition(start), PointToPosition(end), colorPair, isActive);
        line.SetLinePoints(start, end);
    }

    protected void ClearLines()
    {
        // DestroyLineItem shortens the list, which a foreach over it would not survive.
        while (lineItems.Count > 0)
            DestroyLineItem(lineItems[^1]);
    }

    protected void ResetAllDotItem()
    {
        foreach (var dot in dotIemArray.Values)
            dot.ResetDot();
    }

    protected virtual bool IsAutoMeaure() => true;

    protected virtual void OnDotLineAdded(DotLineItem dotLineItem)
    {
    }

    protected virtual void OnDotItemAdded(DotItem dotItem)
    {
    }

    protected override void OnStart()
    {
        if (IsAutoMeaure())
            CalculateSize();
    }

    private void CalculateSize()
    {
        var size = GetSquareSize();
        parts.squareBg.Size = size;
        // A width of 5 with a padding of 0.1 and 4 cells in a row gives (5 - 0.2) / 4 = 1.2.
        itemWidth = MathF.Round((size.X - 2 * parts.squarePadding) / Grid.cellSize, CellDecimals);
        itemHeight = MathF.Round(itemWidth * size.Y / size.X, CellDecimals);
        gridTopLeft = Node.Position.XY() + new Vector2(parts.squarePadding - size.X / 2, size.Y / 2 - parts.squarePadding);
        // PointToPosition uses the sizes and the corner set above, so the dots come last.
        foreach (var point in Grid.Points)
            dotIemArray[point] = AddDotItem(PointToPosition(point));
    }

    private DotItem AddDotItem(Vector2 position)
    {
        // The picture is itemSize.X wide at scale 1, so this scale makes it dotItemWidth wide.
        var dot = parts.itemPrefab.Spawn(position.WithZ(0), parent: Node).Scaled(dotItemWidth / parts.itemSize.X).Get<DotItem>();
        dot.ResetDot();
        OnDotItemAdded(dot);
        return dot;
    }
}
