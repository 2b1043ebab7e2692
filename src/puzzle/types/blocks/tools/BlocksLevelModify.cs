/*
 * Edits a copy of the level that the selector has open, so nothing reaches that level until save.
 * init makes the copy, and Rebuild spawns a button for each cell and a choice for each paint. A
 * choice sets currenModifyCellStatus, and a clicked cell passes its index to
 * changeCellStatusToCurrentModify. init has to run again for each level opened.
 */
using static Pastime.Puzzle.Types.Blocks.BlocksLevelGenerator;

namespace Pastime.Puzzle.Types.Blocks;

/// <summary>The tool's editing panel, which repaints the cells of a copy of one level.</summary>
public sealed class BlocksLevelModify(BlocksLevelSelector selector) : Component
{
    private List<List<int>> copyedCellsStatus = [];
    private int maxCellStatus;

    public required Node grid { get; init; }

    public required ToggleGroup pieceColors { get; init; }

    public required Template CellTemplate { get; init; }

    public required Template ChoiceTemplate { get; init; }

    /// <summary>The value that a click paints.</summary>
    public int currenModifyCellStatus { get; set; } = STATUS_TAKED_START;

    private BlocksLevelData Level => selector.List.levels[selector.modifyIndex];

    public void init()
    {
        copyedCellsStatus = Level.getCellsStatus().Copy();
        // Keeps the highest paint within the colours there are, even if the map has no piece or
        // holds larger values.
        maxCellStatus = Math.Clamp(copyedCellsStatus.Max(row => row.Max()), STATUS_TAKED_START, BlocksLevelSelectorItem.COLORS_COUNT);
        Rebuild();
    }

    public void clear()
    {
        copyedCellsStatus = getInitCells();
        Rebuild();
    }

    /// <summary>
    /// Indexes run row by row from the bottom: with 9 cells in a row, 20 is row 2, column 2.
    /// </summary>
    public void changeCellStatusToCurrentModify(int index) =>
        copyedCellsStatus.Put(Math.DivRem(index, BlocksAreaUtils.CELL_COUNT), currenModifyCellStatus);

    /// <summary>Changes the working list only; the list panel writes the file.</summary>
    public void save()
    {
        var hasPieces = copyedCellsStatus.TakenCells().Count > 0;
        if (hasPieces)
            Level.setCellsStatus(copyedCellsStatus.Copy());
        selector.ShowSaved(hasPieces);
    }

    public void back() => selector.showListPanel();

    private void Rebuild()
    {
        // This is the paint that setInfo switches on, so the marked choice and the painted value
        // agree after a rebuild.
        currenModifyCellStatus = STATUS_TAKED_START;
        grid.DestroyChildren();
        pieceColors.Node.DestroyChildren();
        foreach (var (index, status) in copyedCellsStatus.SelectMany(row => row).Index())
            CellTemplate.Spawn(grid).Named($"Cell{index}").Get<BlocksLevelModifyCellStatusItem>().setStatus(index, status);
        foreach (var status in Enumerable.Range(STATUS_TAKED_START, maxCellStatus).Append(STATUS_NO_CELL))
            ChoiceTemplate.Spawn(pieceColors.Node).Named($"Paint{status}").Get<BlocksLevelModifyColorItem>().setInfo(status, pieceColors);
    }
}
