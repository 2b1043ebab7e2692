/*
 * Makes the parts from which the scenes put together a one-stroke board. Board hands back its
 * empty panels for lines and nodes, and the scenes' templates use Lines and Pulse to make what
 * later fills them.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.OneStroke;

/// <summary>The look of the board, which the play scene, the feature pages and the designer share.</summary>
public static class OneStrokePieces
{
    public const float LineWidth = 20;
    public const float NodeSide = OneStrokeAreaUtils.CELL_ORI_WIDTH_PIXEL;

    /// <summary>A node catches the pointer over its whole cell.</summary>
    public const float TouchSide = NodeSide * (1 + OneStrokeAreaUtils.NODE_PADDING);

    public static readonly ArtFolder Pictures = Art.Folder("puzzle/types/onestroke/art");

    private const float AreaSide = 920;

    public static Node Board(Color color, out Node lines, out Node nodes)
    {
        var area = Ui.Box("gameAreaPanel").Size(AreaSide);
        // The lines' panel goes in before the nodes' panel, so that nodes cover the line ends.
        return Plate("Board", color, radius: 56).Size(PuzzleStage.BoardSide)
            .With(area, new OneStrokeAreaUtils(area), lines = Ui.Box("nodeLinesPanel"), nodes = Ui.Box("nodesPanel"));
    }

    /// <summary>
    /// The arrow starts inactive, since not every pair has a direction to show. The line view comes
    /// last because it needs the root and the arrow made before it.
    /// </summary>
    public static Node Lines(float width) => Ui.Box("Pair",
        Ui.Box("Lines").As(out var root),
        Arrow().Inactive().Take(out Image arrow),
        new OneStrokeNodeLines(new Template(() => Ui.Box("Line", new UiLine(width))), root, arrow));

    public static Node Arrow() => Picture("Arrow", Pictures["arrow"], 96);

    /// <summary>
    /// The image starts disabled, so a new node shows no ring.
    /// </summary>
    public static Node Pulse(float side, out Image ring) =>
        Picture("Pulse", Specks.Disc, side).Tint(OneStrokeNodeLines.greenColor.WithAlpha(0.4f))
            .Set<Image>(image => image.Enabled = false).Take(out ring);
}
