using Pastime.Puzzle.Types.Pieces;

namespace Pastime.Puzzle.Types.Tangram;

/// <summary>Builds the pieces of the current level, and tells them where they may rest.</summary>
public sealed class TangramLevelLoader : PieceLevelLoader<PieceController>
{
    private List<int> colorsIndex = [];

    public static TangramLevelLoader? instance { get; private set; }

    public required TangramAreaUtils Area { get; init; }

    /// <summary>Laid over the pieces' colours, in turn.</summary>
    public required IReadOnlyList<Sprite> pieceTextures { get; init; }

    /// <summary>The overlay of a piece that a hint has placed, for a piece of so many cells across and up.</summary>
    public required Func<Vector2, Sprite> hintTexture { get; init; }

    // A piece rests on the board only where it fits, so an empty tray means a full board.
    protected override bool IsFilled => !controllers.Exists(piece => piece.isInSelectedArea());

    public int checkCollision(PieceController controller) =>
        TangramOverlap.checkCollision(controller.Placed(), controllers.Select(piece => piece.Placed()), Area);

    public void setPieceToTop(PieceController controller)
    {
        controllers.ForEach(piece => piece.setRenderQueueToNormal());
        controller.setRenderQueueToTop();
    }

    protected override void BuildLevel()
    {
        if (TangramLevelManager.getLevel(LevelManager.currentSection, LevelManager.currentLevel) is not { } level)
            return;
        level.pieces.ForEach(TangramLevelGenerator.setPieceOutRectangle);
        level.maxCells = level.pieces.Select(piece => Math.Max(piece.horCells, piece.verCells)).DefaultIfEmpty().Max();
        if (colorsIndex.Count < level.pieces.Count)
            initColorsIndex(level.pieces.Count);

        var tray = Area.SlotsFor(level.pieces.Count);
        foreach (var (index, piece) in TrayLayout.randomPieces(LevelManager.currentLevel, level.pieces).Index())
        {
            var node = piecePrefab.Build().Named($"Piece{index}");
            var controller = node.Get<PieceController>();
            controller.setPieceData(piece, index, this, TangramColors.PieceColor(colorsIndex[index]));
            controller.setSelectAreaPosition(tray.Slot(index), tray.CellSize(level.maxCells));
            node.Spawn(piecePanel);
            controller.setToSelectArea();
            controllers.Add(controller);
        }
    }

    protected override void clearPieceArea(PieceController controller)
    {
        while (controllers.ElementAtOrDefault(checkCollision(controller)) is { } other && !other.isInSelectedArea())
            other.setToSelectArea();
    }

    protected override void clearColorsIndex() => colorsIndex = [];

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

    private void initColorsIndex(int pieceCount)
    {
        var firstMode = Rng.Chance(0.5f);
        colorsIndex = [.. Enumerable.Range(0, pieceCount).Select(index => TangramColors.getTextureIndex(firstMode, pieceCount, index))];
    }
}
