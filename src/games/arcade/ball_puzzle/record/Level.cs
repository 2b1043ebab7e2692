namespace Pastime.Arcade.PuzzleBall;

/// <summary>One puzzle.</summary>
public sealed record Level
{
    public const int MaxStars = 3;
    public const int MinSize = 2;
    public const int MaxSize = 10;

    private const float TwoStarShare = 0.75f;

    public enum LevelMode
    {
        /// <summary>Rated by the number of moves.</summary>
        Classic,

        /// <summary>Rated by the stars that the ball picks up.</summary>
        Star,
    }

    public LevelMode mode { get; init; }
    public int size { get; init; }

    /// <summary>The moves that earn three stars in the classic mode; 0 is no target.</summary>
    public int targetMove { get; init; }

    /// <summary>Row by row from the bottom left. Cells beyond its end are empty.</summary>
    public TileP[] maps { get; init; } = [];

    /// <summary>The cells of the solved path, from the start to the goal.</summary>
    public Vector3[] hintPath { get; init; } = [];

    /// <summary>Moves that win three stars. Levels made in the editor have none.</summary>
    public Slide[] solution { get; init; } = [];

    public bool IsWellFormed =>
        size is >= MinSize and <= MaxSize && maps.Length <= size * size && hintPath.Length >= 2
        && maps.Count(cell => cell.type == Tile.Type.Start) == 1 && maps.Count(cell => cell.type == Tile.Type.Goal) == 1
        && maps.All(cell => cell.type is Tile.Type.Start or Tile.Type.Goal ? cell.paths.Length == 1 : cell.paths.Length is 0 or 2);

    public int Rate(int moves, int starsCollected) => mode == LevelMode.Star ? starsCollected : ((float)targetMove / moves) switch
    {
        >= 1 => MaxStars,
        >= TwoStarShare => 2,
        _ => 1,
    };
}
