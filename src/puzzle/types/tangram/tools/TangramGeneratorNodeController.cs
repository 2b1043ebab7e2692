namespace Pastime.Puzzle.Types.Tangram;

/// <summary>A corner of the board's cells, as a button of the editing panel.</summary>
public sealed class TangramGeneratorNodeController(TangramLevelGenerator2 editor, int row, int column, Node selectedStatus) : Component
{
    public Vector3 Point => new(column, row, 0);

    public void OnNodeClicked() => editor.Click(Point);

    public void setAsCurrentSelected(bool currenSelected) => selectedStatus.Active = currenSelected;
}
