/*
 * Checks the launcher's rules by direct calls, with no scene running: the shapes drawn for a row,
 * the launch angle, the numbers shared among shapes and the rank text. Random results are drawn
 * many times and judged by their bounds.
 */
namespace Pastime.Arcade.MiniGamesBall.Tests;

public sealed class BallLaunchRulesTests
{
    [Fact]
    public void A_row_has_two_to_six_shapes_and_at_most_one_cross()
    {
        var rows = Enumerable.Range(0, 1000).Select(_ => SpwanManager.Odds.SpwanTypes()).ToList();
        // The set must match exactly, so a length that fails to turn up in 1000 draws fails the
        // test too.
        Assert.Equal([2, 3, 4, 5, 6], rows.Select(row => row.Length).Distinct().Order());
        Assert.Equal(1, rows.Max(row => row.Count(type => type == ShapeType.Cross)));
    }

    /// <summary>
    /// Straight down is 180. Up and to the left would be 45, which is held at 100; its mirror, 315,
    /// is held at 260.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 180)]
    [InlineData(-1, -1, 135)]
    [InlineData(1, -1, 225)]
    [InlineData(-1, 1, 100)]
    [InlineData(1, 1, 260)]
    public void The_launcher_turns_within_its_limits(float x, float y, float angle) =>
        Assert.Equal(angle, InputState.AngleFor(new Vector2(x, y), 100, 260), 0.01f);

    [Fact]
    public void The_variant_gives_every_shape_a_number_within_the_budget()
    {
        ShapeType[] row = [ShapeType.Square, ShapeType.Cross, ShapeType.Circular, ShapeType.Triangle];
        Assert.Equal([1, 1, 1, 1], RVK.SpwanManager.ShareOut(4, row));
        Assert.All(Enumerable.Range(0, 200).Select(_ => RVK.SpwanManager.ShareOut(12, row)),
            numbers => Assert.True(numbers.Min() >= 1 && numbers[1] == 1 && numbers.Sum() <= 12));
    }

    [Theory]
    [InlineData(11, "2.3")]
    [InlineData(1000, "22.1")]
    [InlineData(20368, "99.9")]
    public void The_rank_grows_with_the_root_of_the_score(int score, string rank) =>
        Assert.Equal(rank, new UIPlayAgain().GetOverHeadPercent(score));
}
