/*
 * Turns a score into a logarithmic percentage: before the cap, 100 gives ln 100 * 0.28 - 0.65, or
 * 63.9.
 */
namespace Pastime.Arcade.Ferrowin.Breaker;

/// <summary>The ball breaker's result panel.</summary>
public sealed class UIPlayAgain : BallPlayAgain
{
    private const float RankSlope = 0.28f;
    private const float RankOffset = 0.65f;

    public override string GetOverHeadPercent(int score) =>
        $"{Math.Min((MathF.Log(Math.Max(score, 0)) * RankSlope - RankOffset) * 100, HighestRank):0.0}";
}
