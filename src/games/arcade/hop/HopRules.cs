namespace Pastime.Arcade.MiniGamesJump;

/// <summary>What a landing is worth, and how the next stage is drawn, sized and spaced.</summary>
public static class HopRules
{
    public const float StageHeight = 0.45f;
    public const float StageHalfWidth = 0.375f;

    /// <summary>A landing nearer than this to the middle of a stage is a centre hit.</summary>
    public const float CenterRadius = 0.06f;

    public const int OpeningStages = 5;
    public const float OpeningDistance = 1.7f;

    private const int ComboStep = 2;
    private const int HighestReward = 1024;
    private const int PlainStages = 27;
    private const int ScoreOfSpecialStages = 20;
    private const int PercentOfAnyStage = 98;
    private const int ScoreOfSmallStages = 21;
    private const int ScoreOfSmallestStages = 121;
    private const int PercentForward = 51;
    private const float LeastGap = 0.2f;
    private const float LongestDistance = 2;

    private static readonly (int From, int To) FavouredStages = (28, 30);

    public static int Reward(int lastReward, bool atCenter) =>
        !atCenter ? 1 : lastReward == 1 ? ComboStep : Math.Min(lastReward + ComboStep, HighestReward);

    public static Vector3 DrawDirection() => Rng.Range(0, 100) < PercentForward ? Vector3.UnitZ : Vector3.UnitX;

    /// <summary>The templates that the next stage is picked from; the upper bound is left out.</summary>
    public static (int From, int To) DrawStageRange(int score) =>
        score < ScoreOfSpecialStages ? (0, PlainStages)
        : Rng.Range(0, 100) < PercentOfAnyStage ? (0, JumpPoolStage.STAGE_CNT)
        : FavouredStages;

    public static float DrawSize(E_StageType type, int score) =>
        score >= ScoreOfSmallStages && type is E_StageType.CubeNormal or E_StageType.CylinderNormal or E_StageType.Unbrella
            ? Rng.Range(score < ScoreOfSmallestStages ? 6 : 5, 11) / 10f
            : 1;

    /// <summary>From the middle of one stage to that of the next. A small footprint may stand a little further off.</summary>
    public static float DrawDistance(float currentSize, float nextSize, float nextFootprint) =>
        Rng.Range((currentSize + nextSize) * StageHalfWidth + LeastGap, (1 - nextFootprint) * StageHalfWidth + LongestDistance);
}
