/*
 * Builds the two-page sudoku tip: one page shows a full row, column and box, the other a digit
 * repeated in a row. Build creates the SudokuTipView first, so that the buttons can bind to its
 * methods while the tree fills its tip1, tip2 and okBtn. The pictures are real boards from
 * SudokuPieces, filled by Mark and scaled down. Later marks overwrite earlier ones, so the order
 * of the calls decides what a shared cell shows.
 */
using static Pastime.Puzzle.Types.Sudoku.SudokuColors;
using static Pastime.Theme.Widgets;

namespace Pastime.Puzzle.Types.Sudoku;

/// <summary>The template of the <see cref="SudokuTipView"/>.</summary>
public static class SudokuTipScreen
{
    private const float PictureSide = 690;
    private const float TextHeight = 190;

    public static Node Build()
    {
        var view = new SudokuTipView();
        return Ui.Panel("SudokuTipView", view, Dimmer("Dimmer", Card("Card", "",
                Page("tip1", Units(), "str_sudoku_rule",
                    Button("continueBtn", "", Tone.Repeat, view.onContinue).Localized("str_sudoku_continue")).As(out view.tip1),
                Page("tip2", Repeat(), "str_sudoku_repeats").As(out view.tip2),
                Button("okBtn", "", Tone.Go, view.OnClose).Localized("str_feature_close").As(out view.okBtn))
            .Localized("str_sudoku_tip_title")))
            .OnEscape(view.OnClose);
    }

    /// <summary>
    /// The board keeps its full layout size and is only scaled, so that it fits a picture 690 wide.
    /// Without a button the column gets null as its last child; the second page relies on that.
    /// </summary>
    private static Node Page(string name, Node board, string key, Node? button = null) => Ui.Column(name, Space.Gap,
        Ui.Box("Picture", board.Scaled(PictureSide / PuzzleStage.BoardSide)).Size(PictureSide),
        Paragraph("Text", "").Size(Space.DialogContent, TextHeight).Localized(key),
        button);

    /// <summary>One full row, column and box.</summary>
    private static Node Units()
    {
        var board = SudokuPieces.Board(out var cells);
        // Row and column cross at cell (1, 1), so the second digit of both strings has to be the
        // same, here 9. The column is marked later, so the crossing takes its colour.
        Mark(cells, SudokuGrid.Rows[1], "196283574", cellSelect);
        Mark(cells, SudokuGrid.Columns[1], "298673154", cellHint);
        Mark(cells, SudokuGrid.Boxes[8], "865417239", cellRegion);
        return board;
    }

    /// <summary>A row in which the player has entered a second 5.</summary>
    private static Node Repeat()
    {
        var board = SudokuPieces.Board(out var cells);
        Mark(cells, SudokuGrid.Cells, "300600100006003004080010020900400700000000000030070040200700800009002007040000030", cellNormal);
        // Row 4 is all zeros in the string above, so this fills it with 1, 3 and 6 in the middle.
        // The two 5s must come after it, since Mark would overwrite their digit and colour.
        Mark(cells, SudokuGrid.Rows[4], "000136000", cellRegion);
        cells[4, 6].Background.Color = cellSelect;
        cells[4, 6].Show(5, txtWrong);
        cells[4, 1].Show(5, txtWrong);
        // The ring is 1.6 cells wide and spills over the neighbours, so its cell is brought in
        // front of them.
        foreach (var cell in (SudokuCell[])[cells[4, 1], cells[4, 6]])
            cell.Node.With(Picture("Ring", Specks.Ring, 1.6f * SudokuPieces.CellSide).Tint(txtWrong).Pulsing()).BringToFront();
        return board;
    }

    /// <summary>
    /// Pairs the unit's positions with the characters in order and stops at the shorter of the two.
    /// The character '0' becomes 0, the value for an open cell.
    /// </summary>
    private static void Mark(SudokuCell[,] cells, Position[] unit, string digits, Color background)
    {
        foreach (var (pos, digit) in unit.Zip(digits))
        {
            cells.At(pos).Show(digit - '0', txtNormal);
            cells.At(pos).Background.Color = background;
        }
    }
}
