/*
 * Checks the hopping rules as plain functions: the reward for a landing and the random size, kind
 * and distance of the next stage. Each random rule is drawn Draws times, and the smallest and
 * largest results are held against the limits.
 */
namespace Pastime.Arcade.MiniGamesJump.Tests;

public sealed class HopRulesTests
{
    private const int Draws = 3000;

    /// <summary>
    /// A centred landing adds 2 to the last reward, except that 1 goes to 2 and 1024 stays. A
    /// landing off the centre pays 1.
    /// </summary>
    [Theory]
    [InlineData(1, true, 2)]
    [InlineData(2, true, 4)]
    [InlineData(4, true, 6)]
    [InlineData(1024, true, 1024)]
    [InlineData(8, false, 1)]
    public void Centre_hits_build_a_capped_combo_that_any_other_landing_ends(int last, bool atCenter, int reward) =>
        Assert.Equal(reward, HopRules.Reward(last, atCenter));

    /// <summary>
    /// The limits change just after 20 and 120 points, so both sides of each are tried.
    /// </summary>
    [Theory]
    [InlineData(E_StageType.CubeNormal, 20, 1)]
    [InlineData(E_StageType.CubeNormal, 21, 0.6f)]
    [InlineData(E_StageType.Unbrella, 120, 0.6f)]
    [InlineData(E_StageType.CylinderNormal, 121, 0.5f)]
    [InlineData(E_StageType.CubeSpecial, 500, 1)]
    [InlineData(E_StageType.Cup, 500, 1)]
    public void Only_plain_stages_shrink_as_the_score_grows(E_StageType type, int score, float smallest)
    {
        var sizes = Many(() => HopRules.DrawSize(type, score));
        Assert.Equal((smallest, 1), (sizes.Min(), sizes.Max()));
    }

    [Fact]
    public void Bonus_stages_come_only_from_a_score_of_twenty()
    {
        Assert.Equal([(0, 27)], Many(() => HopRules.DrawStageRange(19)).Distinct());
        Assert.Equal([(0, 33), (28, 30)], Many(() => HopRules.DrawStageRange(20)).Distinct().Order());
    }

    /// <summary>
    /// The figures fit 0.2 + 0.75 times the mean of the two sizes at least, and 2.375 - 0.375 times
    /// the footprint at most.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 0.95f, 2)]
    [InlineData(1, 1, 0.6f, 0.95f, 2.15f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.575f, 2.1875f)]
    public void Stages_never_touch_and_stay_within_reach(float current, float next, float footprint, float least, float most)
    {
        var distances = Many(() => HopRules.DrawDistance(current, next, footprint));
        Assert.Equal(least, distances.Min(), 0.02f);
        Assert.Equal(most, distances.Max(), 0.02f);
    }

    private static List<T> Many<T>(Func<T> draw) => [.. Enumerable.Range(0, Draws).Select(_ => draw())];
}
