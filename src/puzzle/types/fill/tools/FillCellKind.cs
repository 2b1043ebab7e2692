namespace Pastime.Puzzle.Types.Fill;

/// <summary>What a cell of the editor is, in the order that clicks go through.</summary>
public enum FillCellKind
{
    Plain,
    Block,
    Cross,
    Hole,
    Start,
}
