/*
 * Turns a score into a percentage that grows with its square root.
 */
namespace Pastime.Arcade.MiniGamesBall;

/// <summary>Ball launch's result panel.</summary>
public sealed class UIPlayAgain : BallPlayAgain
{
    private const double RankSlope = 0.007;

    /// <summary>
    /// Before the cap, 2500 gives 50 * 0.007 * 100 = 35.0; a negative score counts as 0.
    /// </summary>
    public override string GetOverHeadPercent(int score) => $"{Math.Min(Math.Sqrt(Math.Max(score, 0)) * RankSlope * 100, HighestRank):0.0}";
}
