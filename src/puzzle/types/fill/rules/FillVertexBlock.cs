namespace Pastime.Puzzle.Types.Fill;

/// <summary>A cell that is no part of the puzzle.</summary>
public sealed class FillVertexBlock(int row, int column) : FillVertex(row, column)
{
    public override FillVertex? head { get => null; set { } }

    public override FillVertex? next { get => null; set { } }

    public override bool filled => true;
}
