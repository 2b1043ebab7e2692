namespace Pastime.Arcade.PuzzleBall;

/// <summary>The directions that one hint sprite shows.</summary>
public sealed record Vector3Array(Vector3[] array);

/// <summary>The templates and sprite tables of a scene with a board.</summary>
public sealed class MonoUtils : Component
{
    public static MonoUtils instance { get; private set; } = null!;

    public required Template tile { get; init; }
    public required Template tileHint { get; init; }
    public required Template ball { get; init; }
    public required Template star { get; init; }
    public required TileP[] tilePs { get; init; }
    public required Sprite[] tileSprites { get; init; }
    public required Vector3Array[] hintPaths { get; init; }
    public required Sprite[] hintSprites { get; init; }

    /// <summary>For a marker that the editor has not yet joined to its neighbours.</summary>
    public required Sprite loneHintSprite { get; init; }

    public Sprite? SpriteOf(TileP pattern) => tileSprites.ElementAtOrDefault(Array.FindIndex(tilePs, pattern.Matches));

    public Sprite SpriteOf(Vector3[] directions)
    {
        var index = Array.FindIndex(hintPaths, entry => entry.array.Length == directions.Length && directions.All(entry.array.Contains));
        return index < 0 ? loneHintSprite : hintSprites[index];
    }

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null!;
    }
}
