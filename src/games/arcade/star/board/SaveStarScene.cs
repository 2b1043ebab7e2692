namespace Pastime.Arcade.MiniGamesStar;

/// <summary>The board file: each cell's colour, column by column from the left and bottom to top.</summary>
public sealed class SaveStarScene
{
    public const int Empty = -1;

    public int[]? ArrStarsType = [.. Enumerable.Repeat(Empty, Cell.Count)];
}
