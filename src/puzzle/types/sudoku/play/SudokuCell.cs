namespace Pastime.Puzzle.Types.Sudoku;

/// <summary>The view of one cell.</summary>
public sealed record SudokuCell(Image Background, Label Digit)
{
    public Node Node => Background.Node;

    /// <param name="digit">0 for none.</param>
    public void Show(int digit, Color color) => (Digit.Text, Digit.Color) = (digit == 0 ? "" : $"{digit}", color);
}
