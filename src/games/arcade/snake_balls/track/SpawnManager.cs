namespace Pastime.Arcade.SnakeBalls;

/// <summary>The tuning of the track. Ranges include both ends.</summary>
public sealed class SpawnManager : SceneSingleton<SpawnManager>
{
    public float barProbability { get; init; }
    public int barragePeriodMin { get; init; } = 2;
    public int barragePeriodMax { get; init; } = 4;
    public int blockLineCountMin { get; init; } = 1;
    public int blockLineCountMax { get; init; } = 3;
    public float intervalBallProbability { get; init; } = 0.1f;
    public int intervalHeightMin { get; init; } = 1;
    public int intervalHeightMax { get; init; } = 3;
    public int minBallValue { get; init; } = 1;
    public int maxBallValue { get; init; } = 5;
    public int minBlockValue { get; init; } = 1;
    public int maxBlockValue { get; init; } = 20;

    /// <summary>The share of the snake's length that a barrage's weak block, and any block of the first barrage, may cost.</summary>
    public float minBarrageBlockValueFactor { get; init; } = 0.5f;

    /// <summary>The same for the block lines next to a barrage.</summary>
    public float minFirstAndLastBlockLineValueFactor { get; init; } = 0.25f;

    public StartingPhase startingPhase { get; init; } = new(ballCount: 3, intervalHeight: 5);
    public SecondPhase secondPhase { get; init; } = new(intervalHeight: 3);

    /// <summary>The pickups and the lines before the first barrage.</summary>
    public readonly record struct StartingPhase(int ballCount, int intervalHeight);

    /// <summary>The quiet lines after the first barrage.</summary>
    public readonly record struct SecondPhase(int intervalHeight);
}
