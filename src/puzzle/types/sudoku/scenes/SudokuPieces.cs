/*
 * Builds the sudoku grid as a plate of 81 tinted square images, each with a digit label on it.
 * Board makes a Cell for each position and places it by OffsetOf, which turns a row or column
 * number into a distance from the plate's centre. Callers keep the SudokuCell handles from the out
 * parameter and change digits and colours through them.
 */
using static Pastime.Puzzle.Types.Sudoku.SudokuGrid;
using static Pastime.Theme.Svg;
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Sudoku;

/// <summary>The look of the grid, which the play scene, the tips and the tool share.</summary>
public static class SudokuPieces
{
    public const float CellSide = 101;

    private const float CellGap = 4;
    private const float BoxGap = 14;
    private const float CellRadius = 12;
    private const float DigitSize = 68;

    /// <summary>One quad, where a sliced plate would be nine: there are 81 of them.</summary>
    private static readonly Sprite Face =
        Art.FromSvg("sudoku/cell", () => Document(CellSide, CellSide, Box(0, 0, CellSide, CellSide, CellRadius, Color.White)));

    public static Node Board(out SudokuCell[,] cells)
    {
        cells = new SudokuCell[Side, Side];
        var plate = Plate("Board", PuzzleStage.BoardColor).Size(PuzzleStage.BoardSide);
        foreach (var pos in Cells)
            plate.With(Cell($"Cell{pos.row}{pos.column}", out cells.At(pos)).At(OffsetOf(pos.column), -OffsetOf(pos.row)));
        return plate;
    }

    public static Node Cell(string name, out SudokuCell cell)
    {
        var digit = new Label("", DigitSize, SudokuColors.txtNormal);
        var node = Ui.Image(name, Face).Tint(SudokuColors.cellNormal).Size(CellSide).With(Ui.Panel("Text", digit));
        cell = new SudokuCell(node.Get<Image>(), digit);
        return node;
    }

    private static float OffsetOf(int line) => (line - Side / 2) * (CellSide + CellGap) + (line / BoxSide - 1) * (BoxGap - CellGap);
}
