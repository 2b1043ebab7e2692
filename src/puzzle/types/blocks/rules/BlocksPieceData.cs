namespace Pastime.Puzzle.Types.Blocks;

/// <summary>One piece, in a grid just large enough for it.</summary>
public sealed class BlocksPieceData
{
    /// <param name="boardCells">The cells that it covers in the solution.</param>
    public BlocksPieceData(int number, List<BlocksCell> boardCells)
    {
        pieceIndex = number;
        (correctRow, correctColumn) = (boardCells.Min(cell => cell.Row), boardCells.Min(cell => cell.Column));
        Cells = boardCells.ConvertAll(cell => (cell.Row - correctRow, cell.Column - correctColumn));
        (rowCount, columnCount) = (Cells.Max(cell => cell.Row) + 1, Cells.Max(cell => cell.Column) + 1);
    }

    public int pieceIndex { get; }

    /// <summary>The cells of its own grid that it has.</summary>
    public IReadOnlyList<BlocksCell> Cells { get; }

    public int rowCount { get; }

    public int columnCount { get; }

    public int correctRow { get; }

    public int correctColumn { get; }

    /// <summary>The board cell under the grid's lower left corner in the solution.</summary>
    public BlocksCell CorrectCorner => (correctRow, correctColumn);

    public int LongerSide => Math.Max(rowCount, columnCount);

    /// <summary>The board cells that it covers with its grid's lower left corner on the given one.</summary>
    public IEnumerable<BlocksCell> CellsFrom(BlocksCell corner) =>
        Cells.Select(cell => (corner.Row + cell.Row, corner.Column + cell.Column));
}
