namespace Pastime.Arcade.PuzzleBall;

/// <summary>One move of a solution: the tile in a cell goes one step to a side.</summary>
public readonly record struct Slide(Vector3 From, Tile.Path Side)
{
    public Vector3 To => From + TileGrid.GetPathVector(Side);
}
