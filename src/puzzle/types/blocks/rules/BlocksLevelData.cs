using Pastime.Puzzle.Types.Pieces;
using static Pastime.Puzzle.Types.Blocks.BlocksAreaUtils;

namespace Pastime.Puzzle.Types.Blocks;

/// <summary>One section of levels.</summary>
public sealed class BlocksChapterData : ChapterData<BlocksLevelData>;

/// <summary>A map of the board. Each cell is outside the shape, or holds the number of the piece that covers it in the solution.</summary>
public sealed class BlocksLevelData
{
    /// <summary>Row by row, from the bottom.</summary>
    public List<int> cellsStatusArray = [];

    private List<List<int>>? cellsStatus;

    public static BlocksLevelData Of(List<List<int>> rows)
    {
        var level = new BlocksLevelData();
        level.setCellsStatus(rows);
        return level;
    }

    public bool IsWhole() => cellsStatusArray?.Count >= CELL_COUNT * CELL_COUNT;

    /// <summary>The same values as rows. They are built once, and shared.</summary>
    public List<List<int>> getCellsStatus() =>
        cellsStatus ??= [.. cellsStatusArray.Chunk(CELL_COUNT).Take(CELL_COUNT).Select(row => row.ToList())];

    public void setCellsStatus(List<List<int>> rows) => (cellsStatus, cellsStatusArray) = (rows, [.. rows.SelectMany(row => row)]);
}
