namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>One line on the board. Its positions and width are in world units.</summary>
public sealed class LineItem : Component
{
    private (Vector3 Start, Vector3 End) ends;

    /// <summary>How far each line of a double is moved aside.</summary>
    public float lineOffset { get; private set; }

    private UiLine Line => Node.Get<UiLine>();

    public void SetLineWidth(float width)
    {
        lineOffset = width;
        Line.Width = width * Sprite.PixelsPerUnit;
    }

    public void SetPositions(Vector3 start, Vector3 end)
    {
        ends = (start, end);
        Line.SetPoints(Node.ToLocal(start).XY(), Node.ToLocal(end).XY());
    }

    public void AdjustLinePosition(Direction side)
    {
        var moved = GameUtils.AdjustPositions([ends.Start, ends.End], lineOffset, side);
        SetPositions(moved[0], moved[1]);
    }

    public void SetLineColor(Color color) => Line.Color = color;

    public bool HasSameColor(Color color) => Line.Color == color;
}
