namespace Pastime.Puzzle.Types.Escape;

/// <summary>The cells of a board, and the places of the block views on them. The game and the tool share it.</summary>
public sealed class EscapeBoard : Component
{
    private Node[] resetAnchor = [];
    private Node[] anchors = [];

    public required GridLayout group { get; init; }

    /// <summary>The parent of the block views.</summary>
    public required Node canvas { get; init; }

    /// <summary>Its first child is the cell's anchor.</summary>
    public required Template cellAnchorPrefab { get; init; }

    /// <summary>The side of a cell in the block templates.</summary>
    public required float TemplateCell { get; init; }

    public float scale => group.CellSize.X / TemplateCell;

    public float cellLengthInWorld => anchors[1].Position.X - anchors[0].Position.X;

    /// <summary>Builds an empty board.</summary>
    public void Show(int length)
    {
        // At once, since the grid would otherwise keep the old cells' places until the end of the frame.
        foreach (var cell in resetAnchor)
            cell.DestroyNow();
        canvas.DestroyChildren();

        group.Columns = length;
        group.CellSize = new Vector2((group.Node.Rect.Width - group.Padding.Total.X) / length);
        resetAnchor = [.. Enumerable.Range(0, length * length).Select(cell => cellAnchorPrefab.Spawn(group.Node).Named($"{cell}"))];
        anchors = Array.ConvertAll(resetAnchor, cell => cell.Children[0]);
        Layout.Now(group.Node);
    }

    public Vector3 AnchorOf(Vector2 cell) => anchors[cell.getIntX() * group.Columns + cell.getIntY()].Position.WithZ(0);

    public Vector3 CentreOf(Block block) => (AnchorOf(block.First) + AnchorOf(block.Last)) / 2;

    /// <summary>The cell whose anchor is within half a cell of the point, if any.</summary>
    public Vector2? CellNear(Vector3 point)
    {
        var found = Array.FindIndex(anchors, anchor => Vector2.Distance(anchor.Position.XY(), point.XY()) <= cellLengthInWorld / 2);
        return found < 0 ? null : new Vector2(found / group.Columns, found % group.Columns);
    }

    public Node Place(Template view, string name, Vector3 position)
    {
        var node = view.Spawn(canvas).Named(name).Scaled(scale);
        node.Position = position;
        return node;
    }
}
