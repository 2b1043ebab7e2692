/*
 * Builds the board's node tree and holds the pictures and colours that the guide pages and the
 * editor also read. Board makes the plate first, then a FillBoard that is wired to the plate's
 * parts and given templates for cells and lines. A change to a public colour here therefore shows
 * in more than one screen.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Fill;

/// <summary>The look of the board, which the play scene, the feature pages and the editor share.</summary>
public static class FillPieces
{
    /// <summary>
    /// A share of the path line's width: the guide pages draw lines of 36, so their marks are 16.2
    /// wide.
    /// </summary>
    public const float CrossMarkShare = 0.45f;

    public static readonly ArtFolder Pictures = Art.Folder("puzzle/types/fill/art");
    /// <summary>
    /// The order matters: the guide tints its holes with the first colour, and the editor deals the
    /// colours out pair by pair, starting again after the fourth.
    /// </summary>
    public static readonly Color[] HoleColors = [Palette.Teal, Palette.Amber, Palette.Green, Palette.Blue];
    public static readonly Color Uncovered = Color.Rgb(0x7673B0);
    public static readonly Color Covered = Palette.Pink;
    public static readonly Color CrossMark = Color.Rgb(0xFFE08A);

    private const float CellSide = 220;
    private const float Rim = 20;

    public static Node Board(out FillBoard board)
    {
        var grid = new GridLayout { Padding = Rim, CellSize = new Vector2(CellSide) };
        var plate = Plate("Board", PuzzleStage.BoardColor, radius: 56).With(
            Ui.Panel("UIGroup", grid),
            Ui.Panel("Lines").As(out var lines),
            Picture("CircleStart", Specks.Disc, 104).Tint(Palette.Paper).As(out var start),
            Ui.Box("CircleCurrent", Picture("Face", Pictures["head"], 160).Pulsing()).As(out var current));
        // Comes after the plate, whose calls hand out the lines and circles that are wired in
        // here.
        board = plate.Add(new FillBoard
        {
            UIGroup = grid,
            LineParent = lines,
            CircleStart = start,
            CircleCurrent = current,
            CellTemplate = new(Cell),
            LineTemplate = new(() => Ui.Panel("Line", new UiLine(width: 54))),
            HoleColors = HoleColors,
            lineColorCross = CrossMark,
            lineColorPath = Palette.Paper,
            CrossMarkShare = CrossMarkShare,
        });
        return plate;
    }

    /// <summary>
    /// Arguments run from left to right, so the three images are already taken when FillVertexUI
    /// receives them.
    /// </summary>
    private static Node Cell() => Ui.Box("Cell",
        Ui.Image("Well", Pictures["cell"]).Tint(PuzzleStage.CellColor).Fill().Take(out Image well),
        Ui.Image("Block", Pictures["block"]).Fill().Take(out Image block),
        Ui.Image("Tile", Pictures["cell"]).Fill().Take(out Image tile),
        new FillVertexUI
        {
            bg = well,
            img = tile,
            blockImg = block,
            normal_cross = Pictures["cell"],
            hole = Pictures["hole"],
            unfillColor = Uncovered,
            fillColor = Covered,
        });
}
