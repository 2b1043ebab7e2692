/*
 * Shows where the guided piece belongs, with one pulsing, half-transparent cell in the piece's
 * colour for each cell of its solution place.
 */
using Pastime.Puzzle.Types.Pieces;

namespace Pastime.Puzzle.Types.Blocks;

/// <summary>The guide, whose target is the cells of the piece's place.</summary>
public sealed class BlocksGuideManager(BlocksAreaUtils area, Node GuidePiecePanel, Template cellPrefab) : PieceGuide
{
    protected override void generateShinePieceAnim(DraggedPiece piece)
    {
        var data = ((BlocksPieceController)piece).pieceData;
        foreach (var place in data.CellsFrom(data.CorrectCorner))
        {
            // getCellPosition gives a lower left corner, so half a cell is added both ways: 45 and
            // 45 for cells 90 wide.
            var centre = area.getCellPosition(place).XY() + new Vector2(area.getOneCellWidth() / 2);
            var cell = cellPrefab.Spawn(GuidePiecePanel).At(centre).Scaled(area.getGameAreaCellScale()).Get<BlocksCellController>();
            cell.setColor(piece.Color.WithAlpha(BlocksPieceController.ShadowAlpha));
            cell.animFade();
        }
    }

    protected override void HideTarget()
    {
        // The fade loops for ever, so it is killed while its cells still exist.
        GuidePiecePanel.AllInChildren<BlocksCellController>().ForEach(cell => cell.stopAnim());
        GuidePiecePanel.DestroyChildren();
    }
}
