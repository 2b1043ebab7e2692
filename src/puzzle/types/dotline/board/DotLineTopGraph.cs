namespace Pastime.Puzzle.Types.DotLine;

/// <summary>The small picture of the figure to make.</summary>
public sealed class DotLineTopGraph(BoardParts parts, Color lineColor, Color dotItemColor) : DotLineBaseGraph(parts)
{
    /// <summary>False until it has been placed, and can show nothing before.</summary>
    public bool hasLocation { get; private set; }

    /// <summary>Lays the figure out above a board. Only the first call counts.</summary>
    public void ChangeGameLocation(DotLineBaseGraph board, float gameSapce)
    {
        if (hasLocation)
            return;
        hasLocation = true;
        var rise = (board.GetSquareSize().Y + GetSquareSize().Y) / 2 + gameSapce;
        SetSquarePosition(new Vector2(Node.Position.X, board.Node.Position.Y + rise));
        Parts.squareBg.Enabled = true;
    }

    public void SetGraphPoints(int[]? graphs)
    {
        ClearLines();
        foreach (var pair in Grid.DecompressDotLinePoints(graphs))
            AddDotLine(pair.start, pair.end, new ColorPair(lineColor, lineColor), isActive: false);
    }

    protected override void OnCreate() => Parts.squareBg.Enabled = false;

    protected override bool IsAutoMeaure() => false;

    protected override void OnDotItemAdded(DotItem dotItem) => dotItem.SetItemColor(dotItemColor);
}
