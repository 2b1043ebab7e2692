using Pastime.Puzzle.Types.Pieces;

namespace Pastime.Puzzle.Types.Blocks;

/// <summary>A piece made of cells. Its position is the middle of its lower edge, and at scale one it fits the board.</summary>
public sealed class BlocksPieceController : DraggedPiece
{
    public const float ShadowAlpha = 0.5f;

    private const float CellGap = 2;

    /// <summary>How far a lifted piece floats above the finger, as a share of the select area's height.</summary>
    private const float LiftShare = 1 / 3f;

    private readonly List<BlocksCellController> cells = [];
    private readonly List<Node> shadowCells = [];
    private BlocksLevelLoader levelLoader = null!;

    public required Template cellPrefab { get; init; }

    /// <summary>Holds the preview of the cells on which the piece would land.</summary>
    public required Node shadowPiece { get; init; }

    /// <summary>Catches the finger anywhere in the piece's slot.</summary>
    public required Node dragArea { get; init; }

    public BlocksPieceData pieceData { get; private set; } = null!;

    /// <summary>The board cell under the lower left corner.</summary>
    public BlocksCell Corner => Area.getPositionCellIndex(Node.LocalPosition, pieceWidth);

    public override int Number => pieceData.pieceIndex;

    public override Vector3 TrayPoint => Node.Parent!.ToWorld(selectAreaPos + ToMiddle * selectAreaScale);

    public override Vector3 TargetPoint => Node.Parent!.ToWorld(CorrectPosition + ToMiddle);

    public override Vector3 CorrectPosition => PositionOn(pieceData.CorrectCorner);

    protected override PieceGuide Guide => levelLoader.Guide;

    protected override Vector3 Middle => Node.ToWorld(ToMiddle);

    private BlocksAreaUtils Area => levelLoader.Area;

    private float pieceWidth => Area.getOneCellWidth() * pieceData.columnCount;

    private Vector3 ToMiddle => new(0, Area.getOneCellWidth() * pieceData.rowCount / 2, 0);

    public void setPieceData(BlocksPieceData piece, BlocksLevelLoader loader, Color color)
    {
        (pieceData, levelLoader, Color) = (piece, loader, color);
        foreach (var cell in piece.Cells)
        {
            cells.Add(AddCell(Body, cell, color));
            cells[^1].enableLight();
            shadowCells.Add(AddCell(shadowPiece, cell, color.WithAlpha(ShadowAlpha)).Node);
        }
    }

    /// <summary>Gives the piece its slot, and puts it in the middle of it.</summary>
    public void setToSelectArea(Rect slot, float scale)
    {
        (selectAreaPos, selectAreaScale) = (slot.Center.WithZ(0) - ToMiddle * scale, scale);
        dragArea.Size(slot.Size / scale).At(ToMiddle);
        setToSelectArea();
    }

    public override bool checkPositionCorrect() => !isInSelectedArea() && Corner == pieceData.CorrectCorner;

    public override void setToCorrectPos()
    {
        Node.BringToFront();
        Put(CorrectPosition, 1);
        cells.ForEach(cell => cell.showHintedImage());
    }

    protected override bool IsPicked(Gesture gesture) => gesture.PickedInterface?.IsWithin(Node) == true;

    protected override void Lift(Vector3 finger)
    {
        Node.BringToFront();
        var half = pieceWidth / 2 * BlocksAreaUtils.getPixelToWorldScale();
        var x = KeepOnScreen(Node.Position.X, half, half, BlocksAreaUtils.getScreenEdgeInWorld().X, Area.getGameMainWidth());
        var y = finger.Y + Area.getGameSelectWorldBounds().Y * LiftShare;
        Put(Node.Parent!.ToLocal(new Vector3(x, y, 0)).WithZ(0), 1);
        shadowPiece.Active = true;
    }

    protected override void ShowShadow()
    {
        var corner = Corner;
        shadowPiece.LocalPosition = PositionOn(corner) - Node.LocalPosition;
        resetShadow(corner);
    }

    protected override void Drop(bool playAudio)
    {
        shadowPiece.Active = false;
        Put(PositionOn(Corner), 1);
        var isGuided = Guide.isInGuideLevel();
        var trayTop = Area.getSelectAreaStartPos().Y + Area.getGameSelectBounds().Y;
        if (isGuided ? !checkPositionCorrect() : Node.LocalPosition.Y < trayTop)
        {
            levelLoader.SendBack(this);
        }
        else if (levelLoader.placeInGameArea(this))
        {
            if (isGuided)
                Guide.increaseIndex();
            Land(playAudio);
            levelLoader.checkSuccess();
        }
        else
        {
            Put(oriPos, oriScale);
        }
    }

    protected override void PutBack()
    {
        shadowPiece.Active = false;
        Put(oriPos, oriScale);
    }

    protected override void OnPut()
    {
        dragArea.Active = isInSelectedArea();
        resetCellsScale();
    }

    /// <summary>Shows the preview only on cells that are free for the piece.</summary>
    private void resetShadow(BlocksCell corner)
    {
        for (var i = 0; i < shadowCells.Count; i++)
        {
            var (row, column) = pieceData.Cells[i];
            shadowCells[i].Active = levelLoader.Board.IsFreeFor(pieceData, (corner.Row + row, corner.Column + column));
        }
    }

    /// <summary>Keeps the gap between cells equally wide on the screen at any size of the piece.</summary>
    private void resetCellsScale()
    {
        var spacing = MathF.Truncate(Area.getOneCellWidth() * Node.Scale.X);
        var scale = Area.getGameAreaCellScale() * (spacing - CellGap) / spacing;
        cells.ForEach(cell => cell.Node.Scaled(scale));
        shadowCells.ForEach(cell => cell.Scaled(scale));
    }

    private Vector3 PositionOn(BlocksCell corner) => Area.getCellPosition(corner) + new Vector3(pieceWidth / 2, 0, 0);

    private BlocksCellController AddCell(Node parent, BlocksCell place, Color color)
    {
        var centre = new Vector2(place.Column + 0.5f - pieceData.columnCount / 2f, place.Row + 0.5f) * Area.getOneCellWidth();
        var cell = cellPrefab.Spawn(parent).At(centre).Get<BlocksCellController>();
        cell.setColor(color);
        return cell;
    }
}
