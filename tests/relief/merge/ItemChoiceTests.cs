/*
 * Tests how GameHelper picks a level's item locations from a small level table and the item
 * groups. The choice is a task that moves on with the game loop, so Choose starts it in the input
 * phase and Await steps frames until it is done. PlayerManager and GameHelper keep static state,
 * which is forgotten before and after each test so that no choice or unlocked group leaks into the
 * next.
 */
using Pastime.Relief.Merge;
using Pastime.Testing;

namespace Pastime.Relief.Tests.Merge;

/// <summary>How a level's items are chosen from the kinds that are open.</summary>
public sealed class ItemChoiceTests : ServicesFixture
{
    private static readonly IReadOnlyDictionary<string, LevelRow> Table = LevelTable.Parse(
        """{"1": {"ItemCount": 6, "RepeatCount": 2, "Time": 60}, "2": {"ItemCount": 5, "RepeatCount": 4, "Time": 60}, "3": {"ItemCount": 9, "RepeatCount": 0, "Time": 60}}""");

    public ItemChoiceTests()
    {
        PlayerManager.Forget();
        GameHelper.Forget();
        RelaxItems.Register();
        PlayerManager.Start();
    }

    public override void Dispose()
    {
        GameHelper.Forget();
        PlayerManager.Forget();
        base.Dispose();
    }

    private static T Await<T>(Task<T> task)
    {
        for (var frame = 0; frame < 20 && !task.IsCompleted; frame++)
            GameLoop.Step();
        // GetResult rethrows the task's own exception rather than an AggregateException, which the
        // failing choice below relies on.
        return task.GetAwaiter().GetResult();
    }

    private static Task<List<AssetLocation>> Choose(int level)
    {
        Task<List<AssetLocation>>? task = null;
        // The ??= keeps the first task, so a handler that runs again in a later frame does not
        // start a second choice.
        GameLoop.On(Phase.Input, () => task ??= GameHelper.GetLoadingLocations(level, Table, RelaxItems.Groups()));
        GameLoop.Step();
        return task!;
    }

    /// <summary>
    /// ItemCount counts pairs and RepeatCount the kinds that get a second pair. Level 1 has 6
    /// pairs, 2 of them repeats: 4 kinds, 2 doubled, 12 items. Level 2 asks for 4 repeats but has
    /// only 5 - 4 = 1 kind to double, so it holds 4 items.
    /// </summary>
    [Theory]
    [InlineData(1, 12, 4, 2)]
    [InlineData(2, 4, 1, 1)]
    public void A_level_holds_two_of_each_chosen_kind_and_four_of_the_repeated_ones(int level, int items, int kinds, int doubled)
    {
        var chosen = Await(Choose(level));
        Assert.Equal(items, chosen.Count);
        var byKind = chosen.GroupBy(location => location.PrimaryKey).ToList();
        Assert.Equal(kinds, byKind.Count);
        Assert.Equal(doubled, byKind.Count(kind => kind.Count() == 4));
        Assert.All(byKind, kind => Assert.Contains(kind.Count(), new[] { 2, 4 }));
    }

    [Fact]
    public void A_level_is_chosen_once_and_only_from_open_kinds()
    {
        var first = Await(Choose(1));
        Assert.Same(first, Await(Choose(1)));
        var locked = RelaxItems.Groups().Groups.SelectMany(group => group.Icons).Select(icon => icon.Name).ToHashSet();
        Assert.DoesNotContain(first, location => locked.Contains(location.PrimaryKey));
    }

    [Fact]
    public void A_choice_that_cannot_be_made_is_not_kept_and_is_tried_again_once_a_group_opens()
    {
        // Nine kinds and only the six starter kinds open: the choice fails, and must not stay failed for the run.
        Assert.ThrowsAny<InvalidOperationException>(() => Await(Choose(3)));
        PlayerManager.Instance!.AddUnlcokGroup(GameConst.ItemGroups[0]);
        Assert.Equal(18, Await(Choose(3)).Count);
    }
}
