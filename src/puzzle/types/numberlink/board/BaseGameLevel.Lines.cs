namespace Pastime.Puzzle.Types.NumberLink;

public abstract partial class BaseGameLevel
{
    protected Dictionary<Link, List<LineItem>> pointLineDict { get; } = [];

    public void AddLineSafety(Point a, Point b) => AddLineSafety(new Link(a, b), Parts.lineNormalColor);

    /// <summary>A third line takes the link back to none. Crossings are the caller's business.</summary>
    public void AddLineSafety(Link link, Color color)
    {
        pointLineDict.TryAdd(link, []);
        var lines = pointLineDict[link];
        if (lines.Count == NumberValue.MAX_VALUE)
        {
            LogUtil.Log("No more lines");
            DeleteLines(link, lines.Count);
            return;
        }

        var line = Parts.LineTemplate.Spawn(Parts.linePanel).Get<LineItem>();
        line.SetLineWidth(itemScaleWidth * Parts.numberLinePercent);
        line.SetLineColor(color);
        lines.Add(line);
        PlaceLines(link);
        OnLineAdded(link.Start, link.Side);
        OnLineAdded(link.End, link.Side.Opposite());
    }

    /// <summary>Removes one of the lines that pass over an empty cell.</summary>
    public void DeleteLineSafety(Point cell)
    {
        if (Lattice.LinkThrough(cell) is { } link && DeleteLineSafety(link))
            Effects.Puff(PointPosition(cell), Parts.lineNormalColor, scale: 0.6f);
    }

    /// <summary>Removes the link's first line that may go; false when there is none.</summary>
    public bool DeleteLineSafety(Link link)
    {
        if (pointLineDict.GetValueOrDefault(link)?.Find(CanLineBeDeleted) is not { } line)
            return false;
        pointLineDict[link].Remove(line);
        line.Node.Destroy();
        PlaceLines(link);
        OnLineDeleted(link.Start, link.Side);
        OnLineDeleted(link.End, link.Side.Opposite());
        return true;
    }

    /// <summary>One at a time. If the first removal wins the level, the board stays as it was won.</summary>
    protected void DeleteLines(Link link, int count)
    {
        for (var left = count; left > 0 && AcceptsMoves; left--)
            DeleteLineSafety(link);
    }

    /// <summary>Recolours the link's first line.</summary>
    protected void ChangeLineColor(Link link, Color color) => pointLineDict.GetValueOrDefault(link)?.FirstOrDefault()?.SetLineColor(color);

    protected void ClearLines()
    {
        Parts.linePanel.DestroyChildren();
        pointLineDict.Clear();
        Lattice.ClearRecords();
    }

    protected virtual void OnLineAdded(Point cell, Direction side) => Lattice.RecordOf(cell).IncreaseValue(side);

    protected virtual void OnLineDeleted(Point cell, Direction side) => Lattice.RecordOf(cell).DecreaseValue(side);

    protected virtual bool CanLineBeDeleted(LineItem line) => true;

    private void PlaceLines(Link link)
    {
        var lines = pointLineDict[link];
        lines.ForEach(line => line.SetPositions(PointPosition(link.Start), PointPosition(link.End)));
        if (lines is not [var first, var second])
            return;
        var aside = link.Side.IsAlongRow() ? Direction.Top : Direction.Left;
        first.AdjustLinePosition(aside);
        second.AdjustLinePosition(aside.Opposite());
    }
}
