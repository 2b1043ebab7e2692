/*
 * Builds the board's node tree and the templates from which block views are made. Board lays the
 * wall, floor, cells, exit and blocks over each other, then adds the EscapeBoard that works on the
 * cells and blocks panels. The templates for target, bars and ghosts all go through View, so they
 * share one size rule and one pivot rule.
 */
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Escape;

/// <summary>The look of the board and its blocks, which the play scene and the tool share.</summary>
public static class EscapePieces
{
    public const float Rim = 36;

    public static readonly ArtFolder Pictures = Art.Folder("puzzle/types/escape/art");

    public static readonly Template Target = new(() => View(Orientation.Horizontal, 2, Pictures["target"]));

    public static readonly BlockTemplates Bars = Templates(BarPictures.Bar);

    public static readonly BlockTemplates Ghosts = Templates(BarPictures.Ghost);

    /// <summary>
    /// This is 28, so the floor reaches 8 beyond the cells, whose padding is the full rim of 36.
    /// </summary>
    private const float FloorInset = Rim - 8;
    private const float CellInset = 5;

    private static readonly Color Wall = Color.Rgb(0x57549A);

    /// <param name="exit">Lies over the wall and under the blocks.</param>
    public static Node Board(out EscapeBoard board, Node? exit = null)
    {
        var plate = Plate("Board", Wall, 52).Size(PuzzleStage.BoardSide).With(
            Plate("Floor", PuzzleStage.BoardColor).Fill(FloorInset),
            Ui.Panel("Cells", new GridLayout { Padding = Rim }).Take(out GridLayout cells),
            exit,
            Ui.Panel("Blocks").As(out var blocks));
        // Added last because it needs the grid and the blocks panel, which the expression above
        // hands out.
        board = plate.Add(new EscapeBoard
        {
            group = cells,
            canvas = blocks,
            cellAnchorPrefab = new(() => Ui.Box("Cell", Ui.Box("Anchor"), Plate("Well", PuzzleStage.CellColor, 22).Fill(CellInset))),
            TemplateCell = BarPictures.Cell,
        });
        return plate;
    }

    private static BlockTemplates Templates(Func<Orientation, int, Sprite> picture)
    {
        // The picture is asked for inside the lambda, when a view is built, and not when the
        // template is declared.
        Template Of(Orientation orientation, int length) => new(() => View(orientation, length, picture(orientation, length)));

        // Bars and ghosts exist in lengths 2 and 3; another length needs a template here as well
        // as a picture.
        return new(Of(Orientation.Horizontal, 2), Of(Orientation.Horizontal, 3), Of(Orientation.Vertical, 2), Of(Orientation.Vertical, 3));
    }

    private static Node View(Orientation orientation, int length, Sprite picture)
    {
        var size = BarPictures.SizeOf(orientation, length);
        // The pivot is the middle of the first cell, so a view put on a cell's anchor covers that
        // cell and those after it. For a vertical bar of 3 this is (1/2, 1/6) from the top left,
        // and the y is flipped to 5/6 because pivots count from the bottom.
        var firstCell = new Vector2(BarPictures.Cell / 2) / size;
        return Ui.Box("Block", Ui.Image(BlockTemplates.Face, picture).Fill().Filled(FillDirection.FromLeft))
            .Size(size).Pivot(firstCell.X, 1 - firstCell.Y);
    }
}
