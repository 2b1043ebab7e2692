namespace Pastime.Arcade.PuzzleBall;

/// <summary>A picture that stands on one cell of the grid.</summary>
public abstract class GridPiece : Component
{
    public required Image image { get; init; }

    /// <summary>The edge of a cell, in the board's own units.</summary>
    public float width { get; private set; }

    public Vector3 position { get; set; }

    public Vector3 localPosition => GetLocalPosition(position);

    /// <summary>How much larger than its cell the picture is.</summary>
    protected abstract float Overhang { get; }

    public Vector3 GetLocalPosition(Vector3 cell) => new((cell.X + 0.5f) * width, (cell.Y + 0.5f) * width, 0);

    public void Place(Vector3 cell, float cellWidth)
    {
        (position, width) = (cell, cellWidth);
        image.Node.Size(width + Overhang);
        Node.LocalPosition = localPosition;
    }

    public abstract void UpdateUI();
}
