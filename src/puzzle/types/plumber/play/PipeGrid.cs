/*
 * Builds the cells of a board and places pipes in them. GenEmptyGrid comes first: it sets the
 * size, spawns the cells row by row and lays them out, and Put then builds a pipe, scales it to
 * the cell size and hangs it in the cell that its Vertex names. A cell's number is its index in
 * emptyTransList, and the indexer relies on that.
 */
namespace Pastime.Puzzle.Types.Plumber;

/// <summary>The cells of a board, and the pipes in them. Its node has the grid layout.</summary>
public sealed class PipeGrid(Template cellTemplate, Func<PlacedPipe, PipeComponent> buildPipe) : Component
{
    public int MaxRow { get; private set; } = Ls_Pipe.SmallestSide;
    public int MaxCell { get; private set; } = Ls_Pipe.SmallestSide;

    /// <summary>By their numbers.</summary>
    public List<EmptyPipeComponent> emptyTransList { get; } = [];

    public List<PipeComponent> Pipes => Node.AllInChildren<PipeComponent>();

    private GridLayout gridLayoutGroup => Node.Get<GridLayout>();

    public EmptyPipeComponent this[int cell] => emptyTransList[cell];

    /// <summary>Nothing of the last grid stays.</summary>
    public void GenEmptyGrid(int rows, int cells)
    {
        RecyleEmptyGrid();
        (MaxRow, MaxCell) = (rows, cells);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < cells; column++)
            {
                // The count is read before the cell is added, so it equals the index the cell will
                // get: with 5 columns, row 1 and column 2 give 7.
                var cell = cellTemplate.Spawn(Node).Named($"{row}x{column}x{emptyTransList.Count}").Get<EmptyPipeComponent>();
                cell.Vertex = emptyTransList.Count;
                emptyTransList.Add(cell);
            }
        }

        ResetGridLayoutGroup();
    }

    /// <summary>Shows or hides all cells.</summary>
    public void SetEmptiesState(bool state) => emptyTransList.ForEach(cell => cell.Node.Active = state);

    /// <summary>
    /// The gaps lie between the columns, one fewer than there are: a width of 980 with gaps of 10
    /// and 5 columns leaves 940, or 188 a cell.
    /// </summary>
    public Vector2 GetCellSize() => (new Vector2(Node.Rect.Width, Node.Rect.Height) - gridLayoutGroup.Gap * (MaxCell - 1)) / MaxCell;

    /// <summary>A detached pipe of the cells' size.</summary>
    public PipeComponent GetPipeComponent(PlacedPipe pipe)
    {
        var (component, size) = (buildPipe(pipe), GetCellSize());
        // The pictures are drawn for a side of 188, so a cell 94 wide gives a scale of 0.5.
        component.Node.Scaled(MathF.Round(size.X) / PipeComponent.DesignSize, MathF.Round(size.Y) / PipeComponent.DesignSize);
        return component;
    }

    public PipeComponent Put(PlacedPipe pipe)
    {
        var component = GetPipeComponent(pipe);
        component.PutInto(this[pipe.Vertex]);
        return component;
    }

    private void ResetGridLayoutGroup()
    {
        (gridLayoutGroup.Columns, gridLayoutGroup.CellSize) = (MaxCell, GetCellSize());
        Layout.Now(Node);
    }

    private void RecyleEmptyGrid()
    {
        emptyTransList.ForEach(cell => cell.Node.DestroyNow());
        emptyTransList.Clear();
    }
}
