/*
 * Pins the star game's scoring formulas to fixed values, calling static functions with no scene or
 * saved state.
 */
namespace Pastime.Arcade.MiniGamesStar.Tests;

public sealed class StarRulesTests
{
    /// <summary>
    /// Levels 5 and 6, and 10 and 11, stand on either side of a rise in the coin reward.
    /// </summary>
    [Theory]
    [InlineData(1, 1000, 2)]
    [InlineData(5, 9000, 2)]
    [InlineData(6, 11500, 3)]
    [InlineData(7, 13530, 3)]
    [InlineData(10, 19800, 3)]
    [InlineData(11, 21950, 4)]
    public void Targets_and_rewards_grow_with_the_level(uint level, uint target, uint coins) =>
        Assert.Equal((target, coins), (ModuleStar.GetTargetScoreByLevel(level), ModuleStar.GetRewardCoin(level, 1)));

    /// <summary>
    /// The bonus is 2000 - 20 x n x n for n stars left: 9 leave 380, and from 10 on it stays at 0
    /// instead of going negative.
    /// </summary>
    [Fact]
    public void The_bonus_runs_out_at_ten_stars() =>
        Assert.Equal([2000, 1980, 380, 0, 0], new[] { 0, 1, 9, 10, 40 }.Select(ModuleStar.BonusScoreWithRetain));

    [Fact]
    public void Praise_rises_with_the_group() =>
        Assert.Equal([0, 1, 1, 2, 2, 3, 3, 4], new[] { 5, 6, 7, 8, 10, 11, 13, 14 }.Select(ModuleStar.NeedShowWord));

    [Fact]
    public void Gifts_follow_certain_levels_only() =>
        Assert.Equal([4, 9, 14, 19, 28, 39, 50, 60], Enumerable.Range(1, 65).Where(level => ModuleStar.ShowJiaYou((uint)level)));
}
