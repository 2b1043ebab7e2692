/*
 * Runs one level: BuildLevel makes the board and lays the pieces in the tray, and each dropped
 * piece calls back through placeInGameArea or SendBack. Board alone records which piece covers
 * which cell, while the controllers hold the positions on screen, so SendBack must change both.
 */
using Pastime.Puzzle.Types.Pieces;

namespace Pastime.Puzzle.Types.Blocks;

/// <summary>Builds the board and the pieces of the current level.</summary>
public sealed class BlocksLevelLoader : PieceLevelLoader<BlocksPieceController>
{
    /// <summary>
    /// BuildLevel picks a palette only while this is empty, so the colours outlast a rebuild until
    /// clearColorsIndex runs.
    /// </summary>
    private Color[] pieceColors = [];

    public static BlocksLevelLoader? instance { get; private set; }

    public required BlocksAreaUtils Area { get; init; }

    public required BlocksBackgroundManager backgroundManager { get; init; }

    public BlocksBoard Board { get; private set; } = null!;

    protected override bool IsFilled => Board.IsFull;

    /// <summary>
    /// On false the board is unchanged, since TryPlace tests all the cells before it writes one.
    /// </summary>
    public bool placeInGameArea(BlocksPieceController controller) => Board.TryPlace(controller.pieceData, controller.Corner);

    public void SendBack(BlocksPieceController controller)
    {
        Board.clearCellStatus(controller.Number);
        controller.setToSelectArea();
    }

    protected override void BuildLevel()
    {
        var level = BlocksLevelManager.getLevel(LevelManager.currentSection, LevelManager.currentLevel)
            ?? BlocksLevelData.Of(BlocksLevelGenerator.getInitCells());
        backgroundManager.setLevelData(level);
        Board = new BlocksBoard(level);

        var pieces = TrayLayout.randomPieces(LevelManager.currentLevel, BlocksLevelGenerator.generatePieceData(level));
        if (pieceColors.Length == 0)
            pieceColors = BlocksPalettes.initPieceColors(pieces.Count);
        var tray = Area.SlotsFor(pieces.Count);
        // The longest side among the pieces sets one scale for the whole tray; a tray cell of 45
        // against a board cell of 90 gives 0.5. DefaultIfEmpty keeps Max from throwing when there
        // are no pieces.
        var scale = tray.CellSize(pieces.Select(piece => piece.LongerSide).DefaultIfEmpty().Max()) / Area.getOneCellWidth();
        foreach (var (index, piece) in pieces.Index())
        {
            var controller = piecePrefab.Spawn(piecePanel).Named($"Piece{piece.pieceIndex}").Get<BlocksPieceController>();
            controller.setPieceData(piece, this, pieceColors[index % pieceColors.Length]);
            controller.setToSelectArea(tray.Slot(index), scale);
            controllers.Add(controller);
        }
    }

    protected override void clearPieceArea(BlocksPieceController controller)
    {
        // The pieces in the way must leave first, because resetCellStatusForPiece overwrites cells
        // without a check. PiecesUnder returns a finished list, so clearing cells inside the loop
        // does not disturb it.
        foreach (var number in Board.PiecesUnder(controller.pieceData, controller.Corner))
            SendBack(getPieceController(number)!);
        Board.resetCellStatusForPiece(controller.pieceData, controller.Corner);
    }

    protected override void clearColorsIndex() => pieceColors = [];

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        instance = null;
        base.OnDestroy();
    }
}
