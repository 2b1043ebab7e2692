/*
 * Builds the board as a tree of nodes and hands its working parts to a FlowBoard component. The
 * fixed layers are made at once, while cells, wells, lines and hint markers are given as
 * templates. Callers place the returned plate in a scene and pass the FlowBoard to their
 * controller.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Flow;

/// <summary>The look of the board, which the play scene and the tool share.</summary>
public static class FlowPieces
{
    public static readonly ArtFolder Pictures = Art.Folder("puzzle/types/flow/art");

    /// <summary>Those that are easiest to tell apart come first.</summary>
    public static readonly Color[] PairColors =
    [
        Palette.Coral, Palette.Amber, Palette.Blue, Palette.Green, Palette.Violet, Color.Rgb(0xF4F1FF), Color.Rgb(0xFF9BD2),
        Color.Rgb(0x5FF0E6), Color.Rgb(0xB9743F), Color.Rgb(0xE4F25A), Color.Rgb(0xD23BC4), Color.Rgb(0x8E93B5),
        Color.Rgb(0x168C7E), Color.Rgb(0xC42847),
    ];

    /// <summary>
    /// Wells and cells take this padding from the same helper, which keeps each well aligned with
    /// its cell.
    /// </summary>
    private const float Rim = 14;
    private const float WellShare = 0.92f;

    private static readonly Color PlateColor = Color.Rgb(0x484680);

    public static Node Board(out FlowBoard board)
    {
        var plate = Plate("Board", PlateColor, radius: 44).Size(PuzzleStage.BoardSide).With(
            Grid("Wells").Take(out GridLayout wells),
            Ui.Panel("Lines").As(out var lines),
            Grid("UIGroup").Take(out GridLayout cells),
            Picture("TouchTip", Specks.Disc, 220).Tint(Color.White.WithAlpha(0.3f)).Take(out Image touchTip).Inactive());
        board = plate.Add(new FlowBoard
        {
            UIGroup = cells,
            Wells = wells,
            LineLayer = lines,
            TouchTip = touchTip,
            CellTemplate = new(Cell),
            WellTemplate = new(() => Ui.Box("Well", Square("Face", "well"))),
            LineTemplate = new(() => Ui.Panel("Line", new UiLine(width: 52))),
            HintMarkerTemplate = new(() => Ui.Box("Hint", Picture("Star", Pictures["hint"], 64).PopsIn())),
        });
        return plate;
    }

    private static Node Grid(string name) => Ui.Panel(name, new GridLayout { Padding = Rim });

    private static Node Square(string name, string picture) => Centred(Ui.Image(name, Pictures[picture]), WellShare);

    /// <summary>
    /// The three images start inactive because their state is read as data: an active Cover makes
    /// VertexUI.setColor ignore an unforced colour, and an active Unfill counts as shining.
    /// VertexUI.OnStart then shows the dot on endpoints.
    /// </summary>
    private static Node Cell() => Ui.Box("Cell",
        Square("Cover", "cover").Take(out Image cover).Inactive(),
        Centred(Ui.Image("Unfill", Specks.Spark), 0.6f).Take(out Image unfill).Inactive(),
        Centred(Ui.Image("Dot", Pictures["dot"], Ui.Image("Gloss", Pictures["gloss"]).Fill()), 0.76f).Take(out Image dot).Inactive(),
        Ui.Box("Anchor").As(out var anchor),
        new VertexUI { Cover = cover, unfill = unfill, colorPair = dot, anchor = anchor });

    /// <summary>
    /// Leaves equal margins by anchoring at fractions of the parent: a share of 0.6 spans 0.2 to
    /// 0.8 on both axes.
    /// </summary>
    private static Node Centred(Node picture, float share) => picture.Span(new Vector2((1 - share) / 2), new Vector2((1 + share) / 2));
}
