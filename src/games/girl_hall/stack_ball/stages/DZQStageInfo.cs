namespace Pastime.GirlHall.StackBall;

/// <summary>What a stage is generated from.</summary>
/// <param name="id">The stage's number.</param>
/// <param name="level_id">The pattern of its rings.</param>
/// <param name="level_count">The least number of rings.</param>
public sealed record DZQStageInfo(int id, int level_id, int level_count)
{
    private const int FewestRings = 99;
    private const int StagesPerTier = 40;

    public Color color1 { get; init; }
    public Color color2 { get; init; }

    public static int RingsOf(int stage) => stage * (stage / StagesPerTier) + FewestRings;

    /// <summary>Rings past the least number carry the gradient on beyond its end.</summary>
    public Color GetColor(float t) => Color.LerpUnclamped(color1, color2, t).WithAlpha(1);
}
