/*
 * Builds the node tree of a tangram level and the templates its loader is given. Build sets up the
 * camera, the plates and the guide's hand, then passes the Pieces node, the piece template and the
 * striped overlay to TangramLevelLoader. The two panel rectangles are the one source of the
 * layout: they size the plates and make up Area, which loader and guide share, so moving a panel
 * moves its picture and its play area together.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Tangram;

/// <summary>The play scene and its templates. The panels are in world units.</summary>
public static class TangramScene
{
    private const int SilhouetteOrder = 1;
    private const int PieceOrder = 2;
    private const float PlateRim = 0.14f;
    private const float StripesInCell = 2;

    private static readonly ArtFolder Pictures = Art.Folder("puzzle/types/tangram/art");
    private static readonly Color FrameColor = Color.Rgb(0x9A94EC);
    private static readonly Rect BoardPanel = new(-4.0625f, -2, 8.125f, 8.125f);
    private static readonly Rect TrayPanel = new(-4.8f, -6.1f, 9.6f, 3.48f);
    /// <summary>
    /// Static fields are set in the order written, so this and Area must stay below the panels they
    /// read, or they would get empty rectangles.
    /// </summary>
    private static readonly Rect TrayPlate = Rect.Around(TrayPanel.Center, new Vector2(PuzzleStage.BoardArea.Width, 4.04f));

    public static TangramAreaUtils Area { get; } = new(BoardPanel, TrayPanel);

    public static void Build(Scene scene)
    {
        var stage = PuzzleStage.Camera(out var camera);
        var canvas = PuzzleStage.Canvas(camera,
            Over(TrayPlate, Plate("Tray", PuzzleStage.BoardColor)),
            Over(BoardPanel.Grow(PlateRim), Plate("Frame", FrameColor, 20)),
            Over(BoardPanel, Ui.Image("Board", Pictures["board"])));
        var finger = PuzzleStage.Hand(out var hand);
        var silhouette = new PolygonRenderer { SortingOrder = SilhouetteOrder };
        var guide = new TangramGuideManager(Area, silhouette) { guideHand = hand };
        scene.Add(stage, canvas, finger, new Node("GuidePiecePanel", silhouette), new Node("Pieces").As(out var pieces),
            new Node("Game", guide, new TangramLevelLoader
            {
                Area = Area,
                Guide = guide,
                piecePanel = pieces,
                piecePrefab = new(Piece),
                pieceTextures = [Pictures["sheen"], Pictures["glint"]],
                hintTexture = Stripes,
            }));
    }

    /// <summary>
    /// Size and centre are both scaled from world units to canvas pixels; scaling only one would
    /// part the plate from its play area.
    /// </summary>
    private static Node Over(Rect panel, Node plate) =>
        plate.Size(panel.Size * Sprite.PixelsPerUnit).At(panel.Center * Sprite.PixelsPerUnit);

    private static Node Piece()
    {
        // Initializers run from top to bottom: Body has to come before Face, since its Take call
        // fills the variable that Face reads.
        var piece = new PieceController
        {
            Body = new Node("Body", new PieceFace(PieceOrder)).Take(out PieceFace face),
            Face = face,
            outRectangle = new() { SortingOrder = PieceOrder },
            Ghost = new(width: 0.05f) { Local = true, Loop = true, Color = Palette.Paper, SortingOrder = PieceOrder },
            colliderGameArea = new() { IsTrigger = true },
            colliderSelectArea = new() { IsTrigger = true },
        };
        var shadow = new Node("Shadow", piece.outRectangle, new Node("Ghost", piece.Ghost)).Inactive();
        return new Node("Piece", shadow, piece.Body, piece.colliderGameArea, piece.colliderSelectArea, piece);
    }

    // An overlay is stretched over its piece, so there is one for each size, and the stripes look alike on all.
    private static Sprite Stripes(Vector2 cells)
    {
        const float Cell = 80;
        const float Step = Cell / StripesInCell;
        var (width, height) = (MathF.Ceiling(cells.X) * Cell, MathF.Ceiling(cells.Y) * Cell);
        // Line i runs from (40i, -40) to (-40, 40i), so x + y is 40(i - 1) along it. For 2.5 by 1
        // cells the picture is 240 by 80, and nine lines go from the corner at 0 to the opposite
        // one at 320.
        var lines = Enumerable.Range(1, (int)((width + height) / Step) + 1).Select(i => $"M{i * Step} {-Step}L{-Step} {i * Step}");
        return Art.FromSvg($"tangram/stripes/{width}x{height}",
            () => Theme.Svg.Document(width, height, Theme.Svg.Line(string.Concat(lines), Color.White.WithAlpha(0.3f), Step / 4)));
    }
}
