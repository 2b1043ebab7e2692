namespace Pastime.Puzzle.Types.NumberLink;

/// <summary>One line on the board. Its positions and width are in world units.</summary>
public sealed class LineItem : Component
{
    private Vector3[] ends = [];

    /// <summary>How far each line of a double is moved aside.</summary>
    public float lineOffset { get; private set; }

    private UiLine Line => Node.Get<UiLine>();

    public void SetLineWidth(float width)
    {
        lineOffset = width;
        Line.Width = width * Sprite.PixelsPerUnit;
    }

    public void SetPositions(params Vector3[] positions)
    {
        ends = positions;
        Line.SetPoints(Node.ToLocal(ends[0]).XY(), Node.ToLocal(ends[1]).XY());
    }

    public void AdjustLinePosition(Direction side) => SetPositions(GameUtils.AdjustPositions(ends, lineOffset, side));

    public void SetLineColor(Color color) => Line.Color = color;

    public bool HasSameColor(Color color) => Line.Color == color;
}
