/*
 * Builds the node tree for playing a blocks level and wires its controllers by hand. The guide,
 * the background and the level loader share one BlocksAreaUtils, and the cells of guide and pieces
 * come from one template. The boxes caught with As while the canvas is built become the parents
 * handed to those three, so the canvas has to be made before them.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Blocks;

/// <summary>The play scene and its templates.</summary>
public static class BlocksScene
{
    private const float CellSide = BlocksAreaUtils.CELL_ORI_WIDTH_PIXEL;
    private const float RimWidth = 26;
    private const float TrayPadding = 30;

    private static readonly ArtFolder Pictures = Art.Folder("puzzle/types/blocks/art");
    /// <summary>
    /// Both panels are centred on x = 0, since -423 + 846 / 2 and -468 + 936 / 2 both give 0.
    /// </summary>
    private static readonly Rect BoardPanel = new(-423, -248, 846, 846);
    private static readonly Rect TrayPanel = new(-468, -608, 936, 286);

    public static void Build(Scene scene)
    {
        var area = new BlocksAreaUtils(BoardPanel, TrayPanel);
        var cell = new Template(Cell);
        var stage = PuzzleStage.Camera(out var camera);
        var canvas = PuzzleStage.Canvas(camera,
            Plate("Tray", PuzzleStage.BoardColor).Size(TrayPanel.Grow(TrayPadding).Size).At(TrayPanel.Center),
            Ui.Box("Board").As(out var board),
            Ui.Box("GuidePiecePanel").As(out var targets),
            Ui.Box("Pieces").As(out var pieces));
        var finger = PuzzleStage.Hand(out var hand);
        var guide = new BlocksGuideManager(area, targets, cell) { guideHand = hand };
        var background = new BlocksBackgroundManager(area)
        {
            bgCellParent = board,
            cellPrefab = new(() => Ui.Image("Cell", Color.White).Size(CellSide).Pivot(0, 0)),
            edgePrefab = new(() => Ui.Box("Edge", new UiLine(RimWidth))),
            edgeNormal = Pictures["edge"],
            edgeInside = Pictures["edge-inside"],
        };
        scene.Add(stage, canvas, finger, new Node("Game", guide, background, new BlocksLevelLoader
        {
            Area = area,
            Guide = guide,
            backgroundManager = background,
            piecePanel = pieces,
            piecePrefab = new(() => Piece(cell)),
        }));
    }

    /// <summary>
    /// Each run makes new nodes and binds them to a new controller, so no two pieces share a drag
    /// area, shadow or body.
    /// </summary>
    private static Node Piece(Template cell) => Ui.Box("Piece",
        Ui.Image("DragArea", Color.Clear).Catching().As(out var dragArea),
        Ui.Box("Shadow").Inactive().As(out var shadow),
        Ui.Box("Body").As(out var body),
        new BlocksPieceController { cellPrefab = cell, dragArea = dragArea, shadowPiece = shadow, Body = body });

    /// <summary>
    /// Light and Hinted start inactive; the controller gets them together with the picture, so it
    /// can show them later.
    /// </summary>
    private static Node Cell()
    {
        // The margin closes the gap between two cells to the finger.
        var image = new Image(Pictures["cell"]) { CatchesPointer = true, PointerMargin = 2 };
        return Ui.Box("Cell", image,
            Ui.Image("Light", Pictures["light"]).Fill().Take(out Image light).Inactive(),
            Ui.Image("Hinted", Pictures["hinted"]).Fill().Inactive().As(out var hinted),
            new BlocksCellController(image, light, hinted)).Size(CellSide);
    }
}
