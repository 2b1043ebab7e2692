/*
 * Works on one map, cellsStatus, and one counter, currentTakedIndex, which holds the highest piece
 * number in use. generate loads a base shape as a single piece, and splitePiece then repeats a
 * round: CutFrom frees the biggest piece and regrows part of it, fillCells numbers what is left,
 * and mergeCellsIfPiecesExceed reduces the new numbers to one. A round thus adds at most one piece
 * and leaves no gap in the numbers. The map and the counter must both be reset before the first
 * round.
 */
namespace Pastime.Puzzle.Types.Blocks;

// Makes a level by cutting the biggest piece of a base shape in two, again and again.
public sealed partial class BlocksLevelGenerator
{
    public const int RandomShape = -1;

    private const int BatchSize = 50;
    private const int LeastCut = 2;
    private const double LeastShare = 0.3;
    private const double MostShare = 0.7;
    private const string LogMark = "==================";

    private static readonly BlocksCell[] Neighbours = [DIRECTION_BOTTOM, DIRECTION_TOP, DIRECTION_LEFT, DIRECTION_RIGHT];

    private List<List<int>> cellsStatus = [];
    private int currentTakedIndex;

    /// <summary>The pieces wanted. A level has at least two, and no more than its shape can give.</summary>
    public int spliteCount { get; set; } = 4;

    public int oriShap { get; set; }

    public List<BlocksLevelData> generate(int pieces, int shapeIndex)
    {
        (spliteCount, oriShap) = (pieces, shapeIndex);
        return [.. Enumerable.Range(0, BatchSize).Select(_ => generate())];
    }

    public BlocksLevelData generate()
    {
        initCells();
        currentTakedIndex = STATUS_TAKED_START;
        splitePiece();
        return BlocksLevelData.Of(cellsStatus);
    }

    /// <summary>Closes the gap that a piece number has left.</summary>
    public void decreaseOneForCells(int startIndex) => cellsStatus = cellsStatus.Changed(value => value >= startIndex ? value - 1 : value);

    private void initCells() => cellsStatus = BaseShapes.Map(oriShap == RandomShape ? Rng.Range(0, BaseShapes.Count) : oriShap);

    private void splitePiece()
    {
        logCurrentCellsStatus("normalStart to splite");
        // Numbers above this one belong to the pieces that this round creates.
        var before = currentTakedIndex;
        CutFrom(getBiggestPieceIndex());
        fillCells();
        logCurrentCellsStatus("after fillCells ");
        mergeCellsIfPiecesExceed(before, currentTakedIndex);
        logCurrentCellsStatus("after merge ");
        // A piece that regrows over all its cells adds no number. The second test then ends the
        // cutting with fewer pieces than wanted.
        if (currentTakedIndex < spliteCount && currentTakedIndex > before)
        {
            LogUtil.Log($"{LogMark}currentTakedIndex {currentTakedIndex} spliteCount{spliteCount}");
            splitePiece();
        }

        logCurrentCellsStatus("result ");
    }

    /// <summary>Frees the piece's cells, and lets it grow back over a part of them.</summary>
    private void CutFrom(int piece)
    {
        cellsStatus.replaceCellNumber(piece, by: STATUS_NOT_TAKED);
        logCurrentCellsStatus($"replace {piece} to 0");
        var (start, free) = (selectOneCellOnEdge(), getCanSelectedCellsCount());
        // For 81 free cells the bounds are 24 and 56. For 5 they are 2 and 3, as LeastCut
        // outweighs the share.
        var least = Math.Max(LeastCut, (int)(free * LeastShare));
        var toSelectCount = Rng.Range(least, Math.Max(least, (int)(free * MostShare)));
        selectCell(start, toSelectCount, piece);
        logCurrentCellsStatus($"to split, toSelectCount:{toSelectCount}");
    }

    /// <summary>Grows a region at random, and returns how much of the count is left.</summary>
    private int selectCell(BlocksCell cell, int toSelectCount, int fillNumber)
    {
        // An earlier branch may have taken this cell since the caller listed its directions.
        if (cellsStatus.At(cell) != STATUS_NOT_TAKED)
            return toSelectCount;
        cellsStatus.Put(cell, fillNumber);
        toSelectCount--;
        var directions = getCanMoveDirection(cell);
        if (directions.Count == 0)
            return toSelectCount;

        Rng.Shuffle(directions);
        // Some branches are left out at random, so growth can end with part of the count unused
        // and free cells still beside the region.
        foreach (var direction in directions.Take(Rng.Range(1, directions.Count + 1)))
        {
            if (toSelectCount > 0)
                toSelectCount = selectCell(Step(cell, direction), toSelectCount, fillNumber);
        }

        return toSelectCount;
    }

    private void fillCells()
    {
        // One run can miss free cells, so this repeats until none are left. Each run takes at
        // least its first cell, so the loop ends.
        while (getOneEmptyCell() is { } first)
            selectCell(first, getCanSelectedCellsCount(), ++currentTakedIndex);
    }

    private BlocksCell? getOneEmptyCell() => cellsStatus.CellsOf(STATUS_NOT_TAKED) is [var first, ..] ? first : null;

    /// <summary>Keeps the largest of the new pieces, and gives each of the others to a neighbour.</summary>
    private void mergeCellsIfPiecesExceed(int oriPieceIndex, int newPieceEndIndex)
    {
        if (newPieceEndIndex <= oriPieceIndex + 1)
            return;
        // With 2 before and 5 after, the fragments are 3, 4 and 5. If 4 is the largest, 3 and 5 go
        // to neighbours, 4 is renumbered 3 and the counter ends at 3.
        var fragments = Enumerable.Range(oriPieceIndex + 1, newPieceEndIndex - oriPieceIndex).ToList();
        fragments.ForEach(piece => LogUtil.Log($"{LogMark}index: {piece}cellCount{getPieceCellsCount(piece)}"));
        var kept = fragments.MaxBy(getPieceCellsCount);
        foreach (var fragment in fragments.Where(piece => piece != kept))
            cellsStatus.replaceCellNumber(fragment, by: Rng.Pick(getNearbyNumbers(fragment)));
        LogUtil.Log($"{LogMark}noMergeCellIndex: {kept}");
        currentTakedIndex = oriPieceIndex + 1;
        // This waits until the other fragments are gone, since the new number may have been one of
        // theirs.
        cellsStatus.replaceCellNumber(kept, by: currentTakedIndex);
    }

    /// <summary>
    /// The second argument is a count, so the range ends at currentTakedIndex only while
    /// STATUS_TAKED_START is 1. On a tie the lowest number wins.
    /// </summary>
    private int getBiggestPieceIndex() => Enumerable.Range(STATUS_TAKED_START, currentTakedIndex).MaxBy(getPieceCellsCount);

    private int getPieceCellsCount(int pieceIndex) => cellsStatus.Sum(row => row.Count(value => value == pieceIndex));

    private int getCanSelectedCellsCount() => getPieceCellsCount(STATUS_NOT_TAKED);

    private List<BlocksCell> getCanMoveDirection(BlocksCell cell) =>
        [.. Neighbours.Where(direction => cellsStatus.At(Step(cell, direction)) == STATUS_NOT_TAKED)];

    /// <summary>
    /// A side that is taken, absent or off the map is not free, so fewer than four free sides put a
    /// cell on the region's rim.
    /// </summary>
    private BlocksCell selectOneCellOnEdge() =>
        Rng.Pick(cellsStatus.CellsOf(STATUS_NOT_TAKED).FindAll(cell => getCanMoveDirection(cell).Count < Neighbours.Length));

    private List<int> getNearbyNumbers(int pieceIndex) =>
    [
        .. cellsStatus.CellsOf(pieceIndex).SelectMany(cell => Neighbours.Select(direction => cellsStatus.At(Step(cell, direction))))
            .Where(value => value >= STATUS_TAKED_START && value != pieceIndex).Distinct(),
    ];

    private void logCurrentCellsStatus(string step)
    {
        if (LogUtil.Writes)
            LogUtil.Log(LogMark + step + cellsStatus.Describe());
    }
}
