namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>The board that the game and the level tool share: its layout, numbers and locked cells. Lines are in its other file.</summary>
public abstract partial class BaseGameLevel : Component
{
    private const int FirstCellSize = 5;

    private readonly Dictionary<Point, NumberItem> items = [];
    private readonly Dictionary<Point, int> itemValues = [];
    private readonly HashSet<Point> lockPoints = [];
    private readonly LinkGestures gestures;

    /// <summary>The cells' part of the board, in world units.</summary>
    private Rect squareRect;

    protected BaseGameLevel(BoardParts parts) => (Parts, gestures) = (parts, new LinkGestures(this, parts.touchLine));

    public Lattice Lattice { get; private set; } = new(FirstCellSize);

    public int cellSize => Lattice.cellSize;

    /// <summary>A cell's side in world units.</summary>
    public float itemScaleWidth => squareRect.Width / cellSize;

    protected BoardParts Parts { get; }

    protected virtual bool AcceptsMoves => true;

    /// <summary>Also clears the board.</summary>
    public void SetCellSize(int size)
    {
        ClearLines();
        foreach (var item in items.Values)
            item.Node.Destroy();
        items.Clear();
        itemValues.Clear();
        ClearLockPoints();
        gestures.DisableTouchLine();
        Lattice = new Lattice(size);
        CalculateSize();
    }

    public void ClearItems() => SetCellSize(cellSize);

    public Point IndexToPoint(int index) => Point.FromIndex(index, cellSize);

    public Vector3 PointPosition(Point cell) =>
        new(squareRect.X + (cell.x + 0.5f) * itemScaleWidth, squareRect.YMax - (cell.y + 0.5f) * itemScaleWidth, 0);

    /// <summary>The cell under a point of the world; null off the board.</summary>
    public Point? TouchPointInRect(Vector3 position)
    {
        var cell = new Point(
            Maths.Floor((position.X - squareRect.X) / itemScaleWidth), Maths.Floor((squareRect.YMax - position.Y) / itemScaleWidth));
        return Lattice.Contains(cell) ? cell : null;
    }

    /// <summary>In the game, the lines that a number still wants; in the tool, those that it has. 0 for an empty cell.</summary>
    public int GetPointItemValue(Point cell) => itemValues.GetValueOrDefault(cell);

    /// <summary>No gesture may start on a locked cell or be dragged onto one.</summary>
    public void AddLockPoint(Point cell) => lockPoints.Add(cell);

    public void RemoveLockPoint(Point cell) => lockPoints.Remove(cell);

    public void ClearLockPoints() => lockPoints.Clear();

    public bool IsPointLocked(Point cell) => lockPoints.Contains(cell);

    public virtual void OnNumberTapDown(Point cell) => ItemAt(cell)?.Face.Node.Bump(0.1f);

    protected NumberItem? ItemAt(Point cell) => items.GetValueOrDefault(cell);

    protected void AddItem(Point cell, int value = 1)
    {
        var node = Parts.NumberTemplate.Spawn(Parts.numberPanel);
        node.Position = PointPosition(cell);
        node.Scaled(MathF.Min(itemScaleWidth * Sprite.PixelsPerUnit / node.Rect.Width, Parts.LargestItemScale));
        items[cell] = node.Get<NumberItem>();
        Lattice.AddItem(cell);
        SetItemValue(cell, value);
    }

    /// <summary>The cell keeps its value, its record and its lines.</summary>
    protected void RemoveItem(Point cell)
    {
        items.Remove(cell, out var item);
        item?.Node.Destroy();
        Lattice.RemoveItem(cell);
    }

    protected void SetItemValue(Point cell, int value)
    {
        itemValues[cell] = value;
        ItemAt(cell)?.SetTextValue(value);
    }

    protected override void OnStart()
    {
        Parts.touchLine.SetLineColor(Parts.touchLineColor);
        CalculateSize();
    }

    protected override void OnUpdate()
    {
        if (AcceptsMoves)
            gestures.Update();
    }

    private void CalculateSize()
    {
        squareRect = Parts.bg.Rect.WorldRect.Grow(-Parts.bgPadding);
        Parts.touchLine.SetLineWidth(itemScaleWidth * Parts.touchLinePercent);
    }
}
