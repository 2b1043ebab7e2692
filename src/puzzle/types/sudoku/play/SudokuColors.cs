/*
 * Holds the palette that SudokuController paints with: cell backgrounds, digit colours and the two
 * flashes of a finished unit.
 */
namespace Pastime.Puzzle.Types.Sudoku;

/// <summary>The colours of the cells and of their digits.</summary>
public static class SudokuColors
{
    public static readonly Color cellNormal = Palette.Paper;
    public static readonly Color cellSelect = Color.Rgb(0xFFD574);
    public static readonly Color cellRegion = Color.Rgb(0xD6CEF7);
    /// <summary>
    /// Wins over cellSelect and cellRegion, since hinted cells are skipped when a selection is
    /// painted.
    /// </summary>
    public static readonly Color cellHint = Color.Rgb(0xB3EDC6);

    public static readonly Color txtNormal = Palette.Ink;
    public static readonly Color txtInput = Color.Rgb(0x1F6FE0);
    public static readonly Color txtWrong = Color.Rgb(0xEB2F45);

    public static readonly Color animColor1 = Palette.Teal;
    public static readonly Color animColor2 = Palette.Teal.Lighter(0.5f);
}
