using Pastime.Relief.Merge;

namespace Pastime.Relief.Tests.Merge;

public sealed class LevelTableTests
{
    // What the item catalogue holds: kinds outside the groups for the first levels, and at least this many in each group.
    private static readonly int StarterKinds = RelaxItems.All.Count(kind => kind.Group == null);
    private static readonly int SmallestGroup = GameConst.ItemGroups.Min(group => RelaxItems.All.Count(kind => kind.Group == group));

    /// <summary>
    /// The kinds open when a level's items are chosen. Level L's items are chosen early in level L - 1, so only the
    /// groups unlocked before that level began count; a group opens at every fifth win.
    /// </summary>
    private static int KindsOpenFor(int level)
    {
        var winsBeforeChoice = Math.Max(level - 2, 0);
        var groups = Math.Min(winsBeforeChoice / GameConst.UnLockGroupProgress.Count, GameConst.ItemGroups.Count);
        return StarterKinds + groups * SmallestGroup;
    }

    [Fact]
    public void The_table_holds_every_level_once_and_each_fits_the_kinds_unlocked_before_it()
    {
        var table = LevelTable.Load();
        Assert.Equal(Enumerable.Range(1, LevelTable.Count).Select(level => level.ToString()), table.Keys.OrderBy(int.Parse));
        foreach (var (key, row) in table)
        {
            var level = int.Parse(key);
            Assert.InRange(row.Kinds, 1, KindsOpenFor(level));
            Assert.InRange(row.RepeatCount, 0, row.Kinds);
            Assert.True(row.Time > 0, $"level {key} has no time");
        }
    }

    [Fact]
    public void The_catalogue_has_thirteen_groups_in_unlock_order_each_kind_with_its_icon()
    {
        Assert.Equal(GameConst.ItemGroups, RelaxItems.Groups().Groups.Select(group => group.GroupName));
        Assert.Equal(RelaxItems.All.Count, RelaxItems.All.Select(kind => kind.Key).Distinct().Count());
        Assert.All(RelaxItems.Groups().Groups, group => Assert.All(group.Icons, icon => Assert.Contains(RelaxItems.All, kind => kind.Key == icon.Name)));
        Assert.True(StarterKinds >= 6 && SmallestGroup >= 4);
    }

    [Fact]
    public void The_check_catches_a_level_that_needs_a_group_not_yet_open()
    {
        // Level 7 is chosen during level 6, after one group has opened; level 6 is chosen before any has.
        Assert.Equal(StarterKinds, KindsOpenFor(6));
        Assert.Equal(StarterKinds + SmallestGroup, KindsOpenFor(7));
        var row = LevelTable.Parse("""{"6": {"ItemCount": 9, "RepeatCount": 2, "Time": 60}}""")["6"];
        Assert.True(row.Kinds > KindsOpenFor(6));
    }
}
