namespace Pastime.Arcade.PuzzleBall;

/// <summary>What one cell of a level holds.</summary>
/// <param name="paths">The sides that the groove touches: one for a start or goal, two for a path tile, none for a blocker.</param>
public sealed record TileP(Tile.Type type, Tile.Path[] paths, bool hasStar = false)
{
    public static TileP Empty { get; } = new(Tile.Type.None, []);

    /// <summary>The same type and sides, in any order, with or without a star.</summary>
    public bool Matches(TileP other) => type == other.type && paths.Length == other.paths.Length && other.paths.All(paths.Contains);
}
