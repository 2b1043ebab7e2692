/*
 * Controls one tangram piece as it moves between its tray slot and the board. setPieceData has to
 * come first, since nearly everything else reads the piece or the loader, and
 * setSelectAreaPosition then fits the piece to its slot. During a drag, Lift raises the piece
 * above the finger, ShowShadow previews the landing, and Drop decides between board, tray and the
 * place it came from. Snapping, bounds and scale come from the loader's Area, and overlap and
 * success from the loader itself.
 */
using Pastime.Puzzle.Types.Pieces;

namespace Pastime.Puzzle.Types.Tangram;

/// <summary>A polygon piece. Its own units are cells, and its parent lies at the world's origin.</summary>
public sealed class PieceController : DraggedPiece
{
    private const float TopDepth = -1;

    /// <summary>How far a lifted piece floats above the finger, as a share of the tray's height.</summary>
    private const float LiftShare = 1 / 3f;

    private TangramLevelLoader gameManager = null!;
    private int index;

    /// <summary>The rectangle of whole cells round the piece, in world units from its origin when it is on the board.</summary>
    private Rect reach;

    public required PieceFace Face { get; init; }

    /// <summary>The shadow: the cells over which the piece would land.</summary>
    public required PolygonRenderer outRectangle { get; init; }

    /// <summary>The piece's outline within its shadow.</summary>
    public required LineRenderer Ghost { get; init; }

    public required PolygonCollider2D colliderGameArea { get; init; }

    /// <summary>Catches the finger anywhere in the piece's slot.</summary>
    public required PolygonCollider2D colliderSelectArea { get; init; }

    public TangramPieceData pieceData { get; private set; } = null!;

    public override int Number => index;

    public override Vector3 TrayPoint => selectAreaPos;

    public override Vector3 TargetPoint => CorrectPosition;

    public override Vector3 CorrectPosition => Area.getCorrectPosition(pieceData);

    protected override PieceGuide Guide => gameManager.Guide;

    protected override Vector3 Middle => Node.ToWorld(pieceData.getCenterPointForPiece().WithZ(0));

    private TangramAreaUtils Area => gameManager.Area;

    private float BoardScale => Area.getGameMainScale();

    public void setPieceData(TangramPieceData piece, int position, TangramLevelLoader loader, Color color)
    {
        (pieceData, index, gameManager, Color) = (piece, position, loader, color);
        var (outline, rectangle) = (Polygons.V3ToV2(piece.vertexs), Polygons.V3ToV2(piece.outRectangleVertexs));
        // BoardScale is reached through gameManager, so the loader must be assigned before this.
        // Corners 0 and 2 of the rectangle are opposite each other and span the whole of it.
        reach = Rect.Between(rectangle[0] * BoardScale, rectangle[2] * BoardScale);
        colliderGameArea.Points = outline;
        Face.Show(outline, color, loader.pieceTextures[index % loader.pieceTextures.Count]);
        // The points are added to those already there, as with the ghost below, so a controller
        // takes one piece only once.
        outRectangle.Points.AddRange(rectangle);
        outRectangle.Color = TangramColors.ShadowOf(color);
        Ghost.Points.AddRange(piece.vertexs);
    }

    public void setSelectAreaPosition(Rect slot, float scale)
    {
        // Puts the origin where the piece's centre falls on the slot's centre. With the slot at x
        // = 2, a centre at x = 3 and a scale of 0.5, the origin is at 0.5, and 0.5 + 3 * 0.5 = 2.
        var centre = pieceData.getCenterPointForPiece();
        (selectAreaPos, selectAreaScale) = ((slot.Center - centre * scale).WithZ(0), scale);
        // The collider is measured in the piece's own units, so the slot's size is divided by the
        // scale: a slot 2 wide at scale 0.5 spans 4 cells.
        colliderSelectArea.Points = Polygons.V3ToV2(Polygons.Corners(Rect.Around(centre, slot.Size / scale)));
    }

    public PlacedPiece Placed() => new(index, pieceData, Node.LocalPosition, Node.Scale.X, isInSelectedArea());

    public void setRenderQueueToTop() => Node.LocalPosition = Node.LocalPosition.WithZ(TopDepth);

    public void setRenderQueueToNormal() => Node.LocalPosition = Node.LocalPosition.WithZ(0);

    /// <summary>
    /// The local position can stand for the world position because the parent lies at the world's
    /// origin.
    /// </summary>
    public override bool checkPositionCorrect() => Area.checkPositionCorrect(Node.LocalPosition, pieceData.centerIndex);

    public override void setToCorrectPos()
    {
        gameManager.setPieceToTop(this);
        Put(CorrectPosition.WithZ(TopDepth), BoardScale);
        Face.SetTexture(gameManager.hintTexture(pieceData.Bounds().Size));
    }

    protected override bool IsPicked(Gesture gesture) => gesture.Picked == Node && !gesture.IsOverInterface;

    protected override void Lift(Vector3 finger)
    {
        gameManager.setPieceToTop(this);
        var screenEdge = TangramAreaUtils.getScreenEdgeInWorld().X;
        // The piece takes up -reach.X to the left of its origin and reach.XMax to the right.
        var x = KeepOnScreen(finger.X - pieceData.getCenterPointForPiece().X, -reach.X, reach.XMax, screenEdge, Area.getGameMainWidth());
        // Subtracting reach.Y puts the bottom edge, not the origin, above the finger. With a tray
        // 6 high, reach.Y at -1 and the finger at 0, the origin goes to 3 and the bottom edge to
        // 2, a third of the tray.
        Put(new Vector3(x, finger.Y - reach.Y + Area.getGameSelectBounds().Y * LiftShare, TopDepth), BoardScale);
    }

    protected override void ShowShadow()
    {
        // Uses the same snapping as Drop, so the shadow lies where the piece would land. Its depth
        // of -0.5 is between resting pieces at 0 and the lifted one at -1.
        var snapped = Area.adjustPosition(Node.LocalPosition);
        outRectangle.Node.Position = snapped.WithZ(TopDepth / 2);
        outRectangle.Node.Active = !Area.checkOutRectangleOutSideEdge(pieceData, snapped);
    }

    /// <summary>
    /// In a guided level only the correct position counts: elsewhere the piece returns to the tray,
    /// and overlap is not tested. Otherwise a piece reaching into the tray goes back there, one
    /// without overlap lands, and one that overlaps returns to oriPos at its old scale.
    /// </summary>
    protected override void Drop(bool playAudio)
    {
        outRectangle.Node.Active = false;
        // Snapping comes first because the tests below read the node's position.
        Put(Area.adjustPosition(Node.LocalPosition), BoardScale);
        var isGuided = Guide.isInGuideLevel();
        // With the tray's centre at -6 and a height of 4, its top is at -4. A piece at y = -3.5
        // with reach.Y = -1 has its bottom edge at -4.5 and goes to the tray; at y = -3 the edge
        // just touches and the piece stays in play.
        var trayTop = Area.getGameSelectCenter().Y + Area.getGameSelectBounds().Y / 2;
        if (isGuided ? !checkPositionCorrect() : Node.LocalPosition.Y + reach.Y < trayTop)
        {
            setToSelectArea();
        }
        else if (isGuided || gameManager.checkCollision(this) == TangramOverlap.COLLISION_NO)
        {
            if (isGuided)
                Guide.increaseIndex();
            Land(playAudio);
            gameManager.checkSuccess();
        }
        else
        {
            Put(oriPos.WithZ(TopDepth), oriScale);
        }
    }

    /// <summary>
    /// Restores the earlier place and scale without any test for landing, guide step or success.
    /// </summary>
    protected override void PutBack()
    {
        outRectangle.Node.Active = false;
        Put(oriPos.WithZ(TopDepth), oriScale);
    }

    /// <summary>
    /// Just one of the two colliders is enabled. In the tray the whole slot catches the finger; on
    /// the board only the piece's outline does, so that it does not cover its neighbours.
    /// </summary>
    protected override void OnPut() => (colliderSelectArea.Enabled, colliderGameArea.Enabled) = (isInSelectedArea(), !isInSelectedArea());
}
