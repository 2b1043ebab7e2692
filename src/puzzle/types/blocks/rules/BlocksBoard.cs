using static Pastime.Puzzle.Types.Blocks.BlocksLevelGenerator;

namespace Pastime.Puzzle.Types.Blocks;

/// <summary>Which piece covers which cell of the shape.</summary>
public sealed class BlocksBoard(BlocksLevelData levelData)
{
    public List<List<int>> gameAreaCellsStatus { get; } = initGameAreaCellStatus(levelData);

    public bool IsFull => gameAreaCellsStatus.CellsOf(STATUS_NOT_TAKED).Count == 0;

    /// <summary>A lifted piece keeps its cells until it lands elsewhere, so those count as free to it.</summary>
    public bool IsFreeFor(BlocksPieceData piece, BlocksCell cell) =>
        gameAreaCellsStatus.At(cell) is var status && (status == STATUS_NOT_TAKED || status == piece.pieceIndex);

    /// <summary>Moves the piece there if all of it lands on free cells.</summary>
    public bool TryPlace(BlocksPieceData piece, BlocksCell corner)
    {
        if (!piece.CellsFrom(corner).All(cell => IsFreeFor(piece, cell)))
            return false;
        resetCellStatusForPiece(piece, corner);
        return true;
    }

    /// <summary>The numbers of the other pieces that lie where this one would.</summary>
    public List<int> PiecesUnder(BlocksPieceData piece, BlocksCell corner) =>
    [
        .. piece.CellsFrom(corner).Select(gameAreaCellsStatus.At)
            .Where(status => status >= STATUS_TAKED_START && status != piece.pieceIndex).Distinct(),
    ];

    public void resetCellStatusForPiece(BlocksPieceData pieceData, BlocksCell corner)
    {
        clearCellStatus(pieceData.pieceIndex);
        foreach (var cell in pieceData.CellsFrom(corner))
            gameAreaCellsStatus.Put(cell, pieceData.pieceIndex);
    }

    public void clearCellStatus(int pieceIndex) => gameAreaCellsStatus.replaceCellNumber(pieceIndex, by: STATUS_NOT_TAKED);

    private static List<List<int>> initGameAreaCellStatus(BlocksLevelData level) =>
        level.getCellsStatus().Changed(value => Math.Min(value, STATUS_NOT_TAKED));
}
