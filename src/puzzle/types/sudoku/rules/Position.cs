using static Pastime.Puzzle.Types.Sudoku.SudokuGrid;

namespace Pastime.Puzzle.Types.Sudoku;

/// <summary>A cell, counted from the top left.</summary>
public readonly record struct Position(int row, int column)
{
    /// <summary>Boxes are numbered row by row.</summary>
    public int Box => row / BoxSide * BoxSide + column / BoxSide;

    /// <summary>Whether the two share a row, a column or a box. A cell sees itself.</summary>
    public bool Sees(Position other) => row == other.row || column == other.column || Box == other.Box;
}
