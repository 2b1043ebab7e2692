namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>The tool's board: places numbers at random and joins them all, for the designer to thin out by hand.</summary>
public sealed class LevelGenerator(BoardParts parts) : BaseGameLevel(parts)
{
    private const float LinkDelay = 0.1f;

    /// <summary>Placements take turns at the four corners from which a lattice can start.</summary>
    private static readonly Point[] pointArray = [new(0, 0), new(0, 1), new(1, 0), new(1, 1)];

    private int pointIndex;

    /// <summary>How many numbers to place; 0 fills the lattice.</summary>
    public int pointCount { get; private set; }

    public Action<string>? toastAction { get; set; }

    public void SetPointCount(int count)
    {
        pointCount = count;
        GeneratePoint();
    }

    public void GeneratePoint()
    {
        var most = LatticeFrom(pointArray[0]).Count;
        if (pointCount > most)
        {
            ShowToast("点数超出最大值:" + most);
            return;
        }

        List<Point> cells;
        do
            cells = LatticeFrom(pointArray[pointIndex++ % pointArray.Length]);
        while (cells.Count < pointCount);

        while (pointCount > 0 && cells.Count > pointCount)
            cells.Remove(Rng.Pick(cells));
        ClearItems();
        cells.ForEach(cell => AddItem(cell));
        After(LinkDelay, LinkNumbers);
    }

    /// <summary>Replaces all lines with a double between every two facing numbers.</summary>
    public void LinkNumbers()
    {
        ClearLines();
        foreach (var cell in Lattice.Numbers)
            ItemAt(cell)!.SetTextValue(Lattice.RecordOf(cell).TotalValue());
        foreach (var link in Lattice.FacingLinks)
        {
            for (var line = 0; line < NumberValue.MAX_VALUE; line++)
                AddLineSafety(link, Parts.lineNormalColor);
        }
    }

    /// <summary>Takes a number off the board or puts it back. Link the numbers again afterwards.</summary>
    public void AddOrRemoveItem(Point cell)
    {
        if (GetPointItemValue(cell) == 0)
            return;
        if (Lattice.HasItem(cell))
            RemoveItem(cell);
        else
            AddItem(cell, GetPointItemValue(cell));
    }

    /// <summary>The board as a level; null, with a message, when it breaks a rule.</summary>
    public NumberLinkLevel? GetLevelData()
    {
        var level = Lattice.ToLevel();
        var problem = HasCrossing() ? "不能有交叉的线"
            : level.hints.Any(record => record.TotalValue() == 0) ? "不能有单独的点"
            : !Lattice.CheckAllNumberLinked() ? "所有的点必须相连"
            : null;
        if (problem == null)
            return level;
        ShowToast(problem);
        return null;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Input.Pressed(Key.MouseRight) && !Pointer.IsOverInterface && TouchPointInRect(LinkGestures.PointerInWorld) is { } cell)
            AddOrRemoveItem(cell);
    }

    protected override void OnLineAdded(Point cell, Direction side)
    {
        base.OnLineAdded(cell, side);
        SetItemValue(cell, Lattice.RecordOf(cell).TotalValue());
    }

    protected override void OnLineDeleted(Point cell, Direction side)
    {
        base.OnLineDeleted(cell, side);
        SetItemValue(cell, Lattice.RecordOf(cell).TotalValue());
    }

    private void ShowToast(string text) => toastAction?.Invoke(text);

    // A number that was put back can stand in the middle of a line drawn while it was away.
    private bool HasCrossing() => Lattice.Numbers.Exists(Lattice.CheckLineCrossed)
        || pointLineDict.Any(link => link.Value.Count > 0 && Lattice.CheckPointJump(link.Key.Start, link.Key.End));

    private List<Point> LatticeFrom(Point start)
    {
        List<Point> cells = [];
        for (var x = start.x; x < cellSize; x += Lattice.Step)
        {
            for (var y = start.y; y < cellSize; y += Lattice.Step)
                cells.Add(new Point(x, y));
        }

        return cells;
    }
}
