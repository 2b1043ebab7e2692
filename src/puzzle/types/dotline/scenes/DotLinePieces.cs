/*
 * Builds the board, the figure card and the hint canvas for the play scene and the tools. Board
 * and Figure both take their parts from PartsOf, which gives them the same prefabs and colours but
 * their own background and size. Line, Glow and Dot are the factories behind those prefabs. Board,
 * Figure and Hints return a node and hand out the object that the caller must pass on to the game
 * or its controller.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.DotLine;

/// <summary>The look that the play scene and the tools share: rubber bands on a pegboard, and the figure on a paper card.</summary>
public static class DotLinePieces
{
    /// <summary>Between the board and the figure, in world units. Together the three fill the board area.</summary>
    public const float Gap = 0.3f;

    private const float BoardSide = 860;
    private const float FigureSide = 370;
    private const float BoardY = -200;
    /// <summary>
    /// How far a resting colour moves towards the cell colour: 0 would keep the line's own colour,
    /// and 1 would hide it in the cell.
    /// </summary>
    private const float RestingFade = 0.56f;

    private const int PegOrder = 1;
    /// <summary>
    /// The gaps between these orders leave room for GameUtils, which takes 5 off for inactive items
    /// and 1 more for a shadow. A line at 10 drops to 5 and its shadow to 4, still above the pegs
    /// at 1. A dot at 13 would drop to 8, between the resting and the active lines.
    /// </summary>
    private const int LineOrder = 10;
    private const int DotOrder = 13;
    private const int CrossOrder = 20;
    private const int HintOrder = 30;

    private static readonly ArtFolder art = Art.Folder("puzzle/types/dotline/art");
    private static readonly Color ShadowColor = Color.Rgb(0x201F42);
    private static readonly Vector2 ShadowOffset = new(0, -0.09f);

    /// <summary>
    /// Each pair holds a colour and its faded form for resting lines. The curve swings around 1 in
    /// shrinking steps, from 1.7 to 0.55 and on to 0.97, and ends at exactly 1.
    /// </summary>
    private static readonly DotLineConfigs Configs = new(
        [.. new[] { Palette.Coral, Palette.Amber, Palette.Green, Palette.Blue.Lighter(0.15f) }
            .Select(color => new ColorPair(color, Color.Lerp(color, PuzzleStage.CellColor, RestingFade)))],
        new Curve((0, 0), (0.09f, 1.7f), (0.2f, 0.55f), (0.32f, 1.28f), (0.45f, 0.84f), (0.6f, 1.08f), (0.78f, 0.97f), (1, 1)));

    /// <summary>The pegboard, low enough to leave room for the figure. Give the node the board that the parts are for.</summary>
    public static Node Board(out BoardParts parts)
    {
        parts = PartsOf(art["board"], BoardSide);
        // BoardY is in canvas units, which Hints uses as they are, so a place in the world needs
        // the division.
        return new Node("Board", parts.squareBg).At(0, BoardY / Sprite.PixelsPerUnit);
    }

    public static Node Figure(out DotLineTopGraph figure)
    {
        // PartsOf makes a new set on each call, so these proportions do not reach the board's
        // parts.
        var parts = PartsOf(art["card"], FigureSide) with { squarePadding = 0.1f, dotPercentOfItem = 0.42f, linePercentOfDot = 0.34f };
        figure = new DotLineTopGraph(parts, Palette.Ink, Color.Rgb(0xE6E0FF));
        return new Node("Figure", parts.squareBg, figure);
    }

    /// <summary>The canvas over the board, with the hint arrow. Nothing on it catches the pointer.</summary>
    public static Node Hints(Camera camera, out DotLineHintArrow arrow)
    {
        var prompt = Plate("DoubleTap", Palette.Ink.WithAlpha(0.85f)).Size(480, 116).At(0, BoardY).Inactive()
            .With(Title("Text", "", TypeSize.Button).Size(440, 100).Localized("str_dotline_doubletap"));
        // Both images start disabled. The arrow and the canvas get the same instances, so what the
        // arrow changes is what the canvas shows.
        var circle = new Image(art["ring"]) { Enabled = false };
        var dot = new Image(art["bead"]) { Enabled = false };
        arrow = new DotLineHintArrow(prompt, circle, dot);
        return Ui.Canvas("Canvas", camera, HintOrder,
            Ui.Box("GuideCircle", circle).Size(190), Ui.Box("GuideDot", dot).Size(72), PuzzleStage.Arrow(arrow), prompt);
    }

    /// <summary>
    /// The side becomes a share of the screen's short side: 860 on a short side of 1000 would give
    /// 0.86.
    /// </summary>
    private static BoardParts PartsOf(Sprite background, float side) => new()
    {
        squareBg = new SpriteRenderer(background),
        itemPrefab = new(Dot),
        lineItemPrefab = new(Line),
        dotCrossPrefab = new(() => new Node("Cross", new SpriteRenderer(art["cross"]) { SortingOrder = CrossOrder })),
        spriteLinePrefab = new(Glow),
        dotLineConfigs = Configs,
        itemSize = art["peg"].Size / Sprite.PixelsPerUnit,
        squarePercentOfScreen = side / Screen.ShortSide,
        squarePadding = 0.1f,
        dotPercentOfItem = 0.34f,
        linePercentOfDot = 0.4f,
    };

    private static Node Line()
    {
        var (line, shadow) = (new LineRenderer(), new LineRenderer { Color = ShadowColor });
        return new Node("Line", line, new Node("Shadow", shadow), new DotLineItem(line, shadow, LineOrder, ShadowOffset));
    }

    private static Node Glow()
    {
        var picture = new SpriteRenderer(Plates.Pill);
        return new Node("Glow", picture, new SpriteLine(picture));
    }

    private static Node Dot()
    {
        // The renderers are made with the item and then placed in child nodes below, so the item
        // and the tree must keep sharing the same instances. The peg belongs to the outer node and
        // has its own fixed order.
        var dot = new DotItem
        {
            shadow = new SpriteRenderer(art["bead"]) { Color = ShadowColor.WithAlpha(0.55f) },
            dotWapper = new SpriteRenderer(Specks.Disc) { Size = new Vector2(2.5f) },
            dotCircle = new SpriteRenderer(art["ring"]) { Size = new Vector2(1.7f) },
            dot = new SpriteRenderer(art["bead"]),
            dotWapperColorAlpha = 0.4f,
            activeSortingOrder = DotOrder,
        };
        return new Node("Dot", new SpriteRenderer(art["peg"]) { SortingOrder = PegOrder, Color = Color.Rgb(0x8683C4) }, dot,
            new Node("Shadow", dot.shadow).At(0, -0.15f),
            new Node("Halo", dot.dotWapper),
            new Node("Ring", dot.dotCircle),
            new Node("Bead", dot.dot));
    }
}
