/*
 * Checks number rules of the merge game: clock texts, chest goals, the weighted draw and the
 * combo. The clock and goal tests pass one value to a static helper and compare what it returns.
 * The draw test seeds Rng before it counts results, and the combo test builds a Platform with its
 * nodes filled in and follows it through MergedEvent.
 */
using Pastime.Relief.Merge;
using Pastime.Testing;

namespace Pastime.Relief.Tests.Merge;

public sealed class RelaxRulesTests : ServicesFixture
{
    /// <summary>
    /// 3725 splits into 1 × 3600 + 2 × 60 + 5, and 90000 gives 25 hours because the hours do not
    /// wrap at a day.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(59, "00:00:59")]
    [InlineData(600, "00:10:00")]
    [InlineData(3725, "01:02:05")]
    [InlineData(90000, "25:00:00")]
    public void The_long_clock_writes_hours_minutes_and_seconds(int seconds, string shown) =>
        Assert.Equal(shown, GameHelper.TimeFormat(seconds));

    [Theory]
    [InlineData(125, "02:05")]
    [InlineData(3599, "59:59")]
    [InlineData(21600, "360:00")]
    public void The_short_clock_does_not_cap_its_minutes(int seconds, string shown) =>
        Assert.Equal(shown, UIMain_QLMX.TwoDigitClock(seconds));

    [Theory]
    [InlineData(5, 8)]
    [InlineData(95, 100)]
    [InlineData(7, 5)] // a goal that is not in the table starts it again
    [InlineData(100, 105)] // past the table the chest is due every five levels, not on every press
    [InlineData(105, 110)]
    public void The_level_chest_goal_moves_on_at_each_payment(int goal, int next) =>
        Assert.Equal(next, GameHelper.NextLevelGoal(goal));

    /// <summary>
    /// 1000 maps to itself, so this goal neither starts again nor grows past its table, unlike the
    /// level chest goal.
    /// </summary>
    [Theory]
    [InlineData(300, 500)]
    [InlineData(500, 1000)]
    [InlineData(1000, 1000)]
    public void The_star_chest_goal_stays_at_its_last_entry(int goal, int next) =>
        Assert.Equal(next, GameHelper.NextGoal(GameConst.StarTargets, goal));

    [Fact]
    public void A_weighted_draw_lands_each_index_about_as_often_as_its_weight()
    {
        Rng.Seed(7);
        var counts = new int[3];
        // The expected counts for 3000 draws are 300, 600 and 2100. The ranges below leave more
        // than four standard deviations on either side.
        for (var i = 0; i < 3000; i++)
            counts[GameHelper.GetRandom([0.1f, 0.2f, 0.7f])]++;
        Assert.InRange(counts[0], 220, 380);
        Assert.InRange(counts[1], 500, 700);
        Assert.InRange(counts[2], 1950, 2250);
    }

    [Fact]
    public void Merges_in_quick_succession_raise_the_combo_to_fifteen_with_a_shorter_window_as_it_grows()
    {
        var platform = new Platform
        {
            LeftPoint = new Node("Left"),
            RightPoint = new Node("Right"),
            CenterPoint = new Node("Center"),
            HoleAnimator = new Animator(),
            ItemCountText = new Label(""),
            MergerEffect = new Node("Effect"),
            Heap = new Node("Item"),
        };
        var seen = new List<(int Count, float Window)>();
        platform.MergedEvent.Add(count => seen.Add((count, platform.MaxComboTime)));
        for (var merge = 0; merge < 16; merge++)
            platform.Combo();
        // The first merge already reports 2, so fourteen merges reach 15 and the last two stay
        // there. The window is 10 for counts 2 to 5, 8 for 6 to 10, and 6 from 11 on.
        Assert.Equal([.. Enumerable.Range(2, 14), 15, 15], seen.Select(step => step.Count));
        Assert.Equal([10, 10, 10, 10, 8, 8, 8, 8, 8, 6, 6, 6, 6, 6, 6, 6], seen.Select(step => step.Window));
    }
}
