/*
 * Tests the player's stored record: its defaults, its JSON form, what happens to damaged or
 * incomplete text, and the events its setters raise. The record lives in Prefs under PlayerKey,
 * while PlayerManager keeps one instance in memory. Tests therefore write Prefs first and then
 * call NewRun, which drops the instance and loads again as a new start would. The clock is
 * simulated, so time stamps and time spent away are exact.
 */
using System.Text.Json;
using Pastime.Relief.Merge;
using Pastime.Testing;

namespace Pastime.Relief.Tests.Merge;

public sealed class PlayerRecordTests : ServicesFixture
{
    private static readonly DateTime Noon = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    public PlayerRecordTests()
    {
        PlayerManager.Forget();
        Clock.Simulate(Noon);
    }

    /// <summary>
    /// Forget drops only the instance in memory. What is in Prefs stays, so Start reads the record
    /// that the test or the last run stored.
    /// </summary>
    private static PlayerManager NewRun()
    {
        PlayerManager.Forget();
        return PlayerManager.Start();
    }

    [Fact]
    public void A_first_start_has_the_defaults_and_stores_nothing_until_the_first_change()
    {
        var data = PlayerManager.Start().Data;
        Assert.Equal((1, 100, 5, 5, 360), (data.Level, data.MaxLevel, data.Vit, data.MaxVit, data.VitTime));
        Assert.Equal((5, 300, 600), (data.LevelChestGoal, data.StarChestGoal, data.MaxPigBankGold));
        Assert.Equal(GameConst.VideoCounters, data.WatchNumbers.Keys);
        Assert.All(data.WatchNumbers.Values, count => Assert.Equal(0, count));
        Assert.Equal(GameConst.ItemGroups, data.LockItemGruops);
        Assert.False(Prefs.HasKey(PlayerManager.PlayerKey));

        // One setter is enough to write the whole record.
        PlayerManager.Instance!.SetGold(30);
        Assert.True(Prefs.HasKey(PlayerManager.PlayerKey));
    }

    [Fact]
    public void The_record_is_stored_with_its_members_in_order_and_read_back_whole_after_a_restart()
    {
        var player = PlayerManager.Start();
        player.AddUnlcokGroup("yueqi");
        player.SetWatchAdsCount(GameConst.VitX3Ad, 2);
        // MaxLevel follows from the level and not from the second argument: level 101 lifts it
        // from 100 to 200, although 0 is passed.
        player.SetLevel(101, 0);
        // This goes straight into the list and not through a setter, so it has to come before
        // SetPropCount, whose save carries it into Prefs.
        player.Data.RankInfos.Add(new RankInfo { Id = "Mia", RankCount = 12 });
        player.SetPropCount(GameConst.FreezeProp, 3);

        using (var stored = JsonDocument.Parse(Prefs.GetString(PlayerManager.PlayerKey)))
        {
            // The member names are the stored keys, odd spellings included. Renaming or reordering
            // a property changes the stored form and breaks this list.
            Assert.Equal(
                ["Level", "MaxLevel", "LockItemGruops", "UnLockItemGruops", "MagnetCount", "LightCount", "FreezeCount",
                    "ClockCount", "Gold", "Vit", "MaxVit", "VitTime", "InfinitVitTime", "LevelChestGoal", "StarChestGoal",
                    "StarCount", "PigBankGold", "MaxPigBankGold", "SpecialBundleTime", "WatchNumbers", "RankInfos", "TimeStamp"],
                stored.RootElement.EnumerateObject().Select(member => member.Name));
        }

        Restart();
        var data = NewRun().Data;
        Assert.Equal((101, 200, 3), (data.Level, data.MaxLevel, data.FreezeCount));
        // The default list of locked groups is replaced, not added to.
        Assert.Equal(GameConst.ItemGroups.Skip(1), data.LockItemGruops);
        Assert.Equal(["yueqi"], data.UnLockItemGruops);
        Assert.Equal(2, data.WatchNumbers[GameConst.VitX3Ad]);
        Assert.Equal("Mia", Assert.Single(data.RankInfos).Id);
        Assert.Equal((Noon - DateTime.UnixEpoch).TotalSeconds, data.TimeStamp, 1);
    }

    [Fact]
    public void A_damaged_record_is_set_aside_and_a_new_one_begins()
    {
        Prefs.SetString(PlayerManager.PlayerKey, "{\"Level\": 7, \"Gold\": ");
        var data = NewRun().Data;
        Assert.Equal((1, 0), (data.Level, data.Gold));
        // The damaged text is kept unchanged under a second key, so it is not lost when the new
        // record is saved.
        Assert.Equal("{\"Level\": 7, \"Gold\": ", Prefs.GetString(PlayerManager.DamagedKey));
    }

    /// <summary>
    /// The rows break one rule each: a level below 1, a piggy bank above its limit or below zero, a
    /// list that is null, eight rank entries where seven is the most, and a null entry inside the
    /// list.
    /// </summary>
    [Theory]
    [InlineData("{\"Level\": 0}")]
    [InlineData("{\"Level\": 7, \"PigBankGold\": 40000000}")]
    [InlineData("{\"Level\": 7, \"PigBankGold\": -10}")]
    [InlineData("{\"Level\": 7, \"RankInfos\": null}")]
    [InlineData("{\"Level\": 7, \"RankInfos\": [{}, {}, {}, {}, {}, {}, {}, {}]}")]
    [InlineData("{\"Level\": 7, \"LockItemGruops\": null}")]
    [InlineData("{\"Level\": 7, \"UnLockItemGruops\": null}")]
    [InlineData("{\"Level\": 7, \"RankInfos\": [{}, null]}")]
    public void A_record_with_numbers_that_play_never_leaves_is_set_aside_too(string stored)
    {
        Prefs.SetString(PlayerManager.PlayerKey, stored);
        var data = NewRun().Data;
        Assert.Equal((1, 0, 0), (data.Level, data.PigBankGold, data.RankInfos.Count));
        Assert.Equal(stored, Prefs.GetString(PlayerManager.DamagedKey));

        // The bounds themselves are sound: a full bank and a full rank list read back.
        Prefs.SetString(PlayerManager.PlayerKey, "{\"Level\": 1, \"PigBankGold\": 600, \"RankInfos\": [{}, {}, {}, {}, {}, {}, {}]}");
        Assert.Equal((600, 7), (NewRun().Data.PigBankGold, PlayerManager.Instance!.Data.RankInfos.Count));
    }

    [Fact]
    public void Members_a_record_lacks_are_zero_and_members_it_does_not_know_are_skipped()
    {
        Prefs.SetString(PlayerManager.PlayerKey, "{\"Level\": 7, \"Extra\": [1, 2], \"Vit\": 2}");
        var data = NewRun().Data;
        // A number that is missing reads as zero and does not take its first-start default: MaxVit
        // is 0 here, not 5. Only the video counters are filled in.
        Assert.Equal((7, 2, 0), (data.Level, data.Vit, data.MaxVit));
        // Its video counters are those of a new record.
        Assert.Equal(GameConst.VideoCounters.Order(), data.WatchNumbers.Keys.Order());
        Assert.All(data.WatchNumbers.Values, count => Assert.Equal(0, count));
    }

    [Theory]
    [InlineData("null")]
    [InlineData("{\"VitX3Ad\": 2, \"OldOffer\": 4}")]
    public void Video_counters_a_record_lacks_start_at_zero_and_those_it_holds_are_kept(string counters)
    {
        var stored = $"{{\"Level\": 7, \"WatchNumbers\": {counters}}}";
        Prefs.SetString(PlayerManager.PlayerKey, stored);
        var player = NewRun();
        Assert.Equal(counters == "null" ? 0 : 2, player.GetWatchAdsCount(GameConst.VitX3Ad));
        Assert.All(GameConst.VideoCounters.Except([GameConst.VitX3Ad]), name => Assert.Equal(0, player.GetWatchAdsCount(name)));
        // There are seven known counters. The second row keeps its unknown OldOffer beside them,
        // which makes eight.
        Assert.Equal(counters == "null" ? 7 : 8, player.Data.WatchNumbers.Count);
        // Reading changes nothing stored: the record is written as ever at the next change.
        Assert.Equal(stored, Prefs.GetString(PlayerManager.PlayerKey));
        player.SetGold(5);
        using var written = JsonDocument.Parse(Prefs.GetString(PlayerManager.PlayerKey));
        Assert.Equal(0, written.RootElement.GetProperty("WatchNumbers").GetProperty(GameConst.PigBankAd).GetInt32());
    }

    /// <summary>
    /// The part of a second goes to the player: 7000 - 3600.4 is 3399.6 and becomes 3400, and 7000
    /// - 2.5 becomes 6998. The result stops at zero, and a clock that went backwards takes nothing
    /// off.
    /// </summary>
    [Theory]
    [InlineData(7000, 3600.4, 3400)]
    [InlineData(7000, 8000, 0)]
    [InlineData(7000, 2.5, 6998)]
    [InlineData(7000, -500, 7000)] // the clock was set back
    public void Infinite_stamina_runs_down_by_the_time_the_game_was_closed(int left, double secondsAgo, int expected)
    {
        PlayerManager.Start().SetInfiniteVitTime(left);
        Clock.Simulate(Noon.AddSeconds(secondsAgo));

        Assert.Equal(expected, NewRun().Data.InfinitVitTime);
    }

    [Fact]
    public void Setters_raise_their_events_and_unknown_names_change_nothing()
    {
        var player = PlayerManager.Start();
        var heard = new List<string>();
        player.LevelChange.Add(change => heard.Add($"level {change.Level}/{change.MaxLevel}"));
        player.FreezePropChange.Add(count => heard.Add($"freeze {count}"));
        player.WatchNumberChange.Add(change => heard.Add($"{change.Name} {change.Count}"));

        // The 999 is not taken over: the event reports 100/100, as level 100 still belongs to the
        // first hundred.
        player.SetLevel(100, 999);
        player.SetPropCount(GameConst.FreezeProp, 2);
        player.SetPropCount("Hammer", 9);
        player.SetWatchAdsCount(GameConst.PigBankAd, 1);
        player.SetLevelChestGoal(8);

        // The unknown prop raises no event and reads as -1. Setting the chest goal is heard as a
        // level change, which explains the second "level 100/100".
        Assert.Equal(["level 100/100", "freeze 2", "PigBankAd 1", "level 100/100"], heard);
        Assert.Equal((2, -1), (player.GetPropCount(GameConst.FreezeProp), player.GetPropCount("Hammer")));
    }

    [Fact]
    public void Unlocking_a_group_twice_saves_nothing_the_second_time()
    {
        var player = PlayerManager.Start();
        player.AddUnlcokGroup("wanju");
        var stored = Prefs.GetString(PlayerManager.PlayerKey);
        // A save writes the current time stamp, so with the clock an hour on, a second save would
        // give different text. Equal text proves that none took place.
        Clock.Simulate(Noon.AddHours(1));
        player.AddUnlcokGroup("wanju");
        Assert.Equal(stored, Prefs.GetString(PlayerManager.PlayerKey));
        Assert.Equal(["wanju"], player.Data.UnLockItemGruops);
    }

    [Fact]
    public void The_special_offer_counts_down_by_whole_seconds_without_saving()
    {
        var player = PlayerManager.Start();
        player.SetSpecialBundleTime(2);
        var heard = new List<int>();
        // The listener is added after the time is set, so it hears only the countdown.
        player.SpecialBundleTimeChange.Add(heard.Add);
        // 130 frames of 1/60 second are about 2.17 seconds, enough for both whole seconds. The few
        // frames left over show that nothing more is raised at zero.
        foreach (var _ in Enumerable.Range(0, 130))
            player.Update(1 / 60f);
        Assert.Equal([1, 0], heard);
        Assert.False(Prefs.HasKey(PlayerManager.PlayerKey));
    }
}
