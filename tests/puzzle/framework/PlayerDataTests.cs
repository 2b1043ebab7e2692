/*
 * Checks what the collection keeps about a player across restarts, damage, a switch to a test
 * build and a change of date. Most tests play a first run, alter the stored records or settings,
 * and then look at the wallet of level, experience and coins. A fresh wallet is (0, 0, 200), so
 * that value shows that nothing was kept. Prepare is part of the set-up of each run, the restarted
 * ones included.
 */
namespace Pastime.Puzzle.Tests;

public sealed class PlayerDataTests
{
    [Fact]
    public void Progress_levels_coins_and_unlocks_are_kept_across_a_restart() => Launch.Start().With(Launch.Prepare)
        .Run(game =>
        {
            game.AwaitHome();
            Assert.Equal(["FLOW"], GameData.GetGameUnLockData().unlockGames);
            Launch.Solve(section: 1, levels: 3);
            // The second pass over the same section pays nothing. Three levels at 10 experience
            // make the 30 that level 1 needs, and reaching it adds 40 coins to the first 200.
            Launch.Solve(section: 1, levels: 3);
            Assert.Equal((1, 0, 240), Wallet());
            Assert.True(GameLockData.Instance.IsLock(GameType.FLOW, 3, unlockByLogic: true));
            // The hint costs 20 coins, which takes the 240 down to the 220 in the record below.
            Assert.True(GameData.DoCoinHint());
            GameData.GetTempGameUnlockData().DoUnlockGame("ONESTROKE", enUnlockGameType.trial, needCallback: true);
            // This pins the stored text itself, names and order included, because records that
            // players already have must stay readable. Only the start is compared, so what follows
            // lastPlay is free to change.
            Assert.StartsWith("""
                {"player":{"Level":1,"Exp":0,"Coin":220},"level":{"sections":[{"eGameType":0,"gameSections":[{"Id":1,"l":2,"Levels":[0]}]}]},"unlocks":{"unlocks":["FLOW"]},"lastPlay":-1,
                """, Prefs.GetString(VPrefs.KEY_GAMEDATA));
        })
        .With(Launch.Prepare).Restart(game =>
        {
            game.AwaitHome();
            Assert.Equal((1, 0, 220), Wallet());
            Assert.True(GameData.GetTempGameUnlockData().IsUnlock("ONESTROKE"));

            // A loaded record must still pay for a level and unlock its game, which ends the trial.
            ContextManager.Instance.Push(new TestViews.PageContext());
            Launch.Solve(section: 2, levels: 3);
            // Three levels of section 2 give 15 experience each. Of these 45, level 2 takes 40 and
            // leaves 5, and it pays 45 coins on top of 220.
            Assert.Equal((2, 5, 265), Wallet());
            Assert.Equal(TaskDataDaily.STATUS_HAS_REWARD, TaskDataUnlock.getStatus(GameType.ONESTROKE));
            Assert.Empty(GameData.GetTempGameUnlockData().unlockGames);
            Assert.Equal("ONESTROKE", UIQueueTempData.GetWaitUnlockGame());
            // Finishing section 2 opens section 3 and no further.
            Assert.True(GameLockData.Instance.IsLock(GameType.FLOW, 4, unlockByLogic: true));
            Assert.False(GameLockData.Instance.IsLock(GameType.FLOW, 3, unlockByLogic: true));
        });

    [Fact]
    public void Damaged_records_and_files_are_set_aside_and_the_launcher_goes_on() => Launch.Start()
        .With(() =>
        {
            Launch.Prepare();
            // The text is cut off in the middle of a name, as a write that was broken off would
            // leave it.
            foreach (var key in new[] { VPrefs.KEY_GAMEDATA, VPrefs.KEY_GAME_LOCK_DATA, GameEnterLevelRecordData.PREFS_KEY,
                VPrefs.KEY_TASK_DATA })
                Prefs.SetString(key, "{\"play");
            DataFolder.WriteText(PathHelperNL.PB_CACHE_DATA_FILEPATH, "not a record");
            DataFolder.WriteText(ConfigVersion.CACHE_FULLNAME, "x|y");
            DataFolder.WriteText(PathHelperNL.GetCacheFullNameFromUrl("flow_section_1"), "AAAAAAAAAAAAAAAAAAAAAAAAAAAAAAAA");
        })
        .Run(game =>
        {
            game.AwaitHome();
            Assert.Equal((0, 0, 200), Wallet());
            // The bad text is kept under a second key, so a player's record is not lost when a
            // fresh one takes its place.
            Assert.Equal("{\"play", Prefs.GetString(VPrefs.KEY_GAMEDATA + VPrefs.DamagedSuffix));
            Assert.True(GameLockData.Instance.IsLock(GameType.FLOW, 3, unlockByLogic: false));

            // With the cached section unusable, the built-in one is the answer, or an empty text
            // if none is built in.
            var builtIn =
                BuiltIn.Text("leveldata/flow_section_1") is { } packed ? Levels.Puzzles.Packer.Cipher.Decipher(packed) : "";
            Assert.Equal(builtIn, GameConfig.GetSectionStr(GameType.FLOW, 1));
            Assert.Equal(2, Directory.GetFiles(DataFolder.PathOf("Data"), "*.damaged", SearchOption.AllDirectories).Length);
        });

    /// <summary>
    /// Both texts are valid JSON, so parsing alone does not catch them. The null where a list or a
    /// section belongs has to be found afterwards, or later code would fail on it.
    /// </summary>
    [Theory]
    [InlineData("""{"level":{"sections":null}}""")]
    [InlineData("""{"level":{"sections":[{"eGameType":0,"gameSections":[null]}]}}""")]
    public void A_well_formed_record_with_a_hole_in_its_progress_is_set_aside_too(string record) => Launch.Start()
        .With(() =>
        {
            Launch.Prepare();
            Prefs.SetString(VPrefs.KEY_GAMEDATA, record);
        })
        .Run(game =>
        {
            game.AwaitHome();
            Assert.Equal(record, Prefs.GetString(VPrefs.KEY_GAMEDATA + VPrefs.DamagedSuffix));
        });

    [Fact]
    public void Switching_to_a_test_build_wipes_the_collection_and_nothing_else() => Launch.Start().With(Launch.Prepare)
        .Run(game =>
        {
            game.AwaitHome();
            Assert.Null(Scenes.FindComponent<DebugView>());
            // This key belongs to the player data outside the collection, so it has to survive the
            // wipe.
            Prefs.SetInt("Coin", 77);
            Launch.Solve(section: 1, levels: 3);
        })
        .With(() =>
        {
            Launch.Prepare();
            Settings.Set("puzzle.isTest", true);
        })
        .Restart(game =>
        {
            game.AwaitHome().Tap("AddCoin");
            // Level 0 shows that the three solved levels are gone. The coins are the fresh 200
            // plus 1000 from the debug button.
            Assert.Equal((0, 0, 1200), Wallet());
            Assert.Equal(77, Prefs.GetInt("Coin"));
            Assert.Equal("1", DataFolder.ReadText("app"));
        });

    [Fact]
    public void A_damaged_record_of_the_last_build_is_no_switch_and_wipes_nothing()
    {
        // The variable is declared outside the chain so that the second run can compare with what
        // the first one earned.
        var coins = 0;
        Launch.Start().With(Launch.Prepare)
            .Run(game =>
            {
                game.AwaitHome();
                Launch.Solve(section: 1, levels: 3);
                coins = Wallet().Coins;
                Prefs.SetInt("AppIsTest", 987_654);
            })
            .With(Launch.Prepare)
            .Restart(game =>
            {
                game.AwaitHome();
                // A wiped wallet holds 200 coins. If the first run had ended on 200 too, the next
                // check could not tell a wipe from a kept record.
                Assert.NotEqual(200, coins);
                Assert.Equal(coins, Wallet().Coins);
                Assert.Equal(0, Prefs.GetInt("AppIsTest"));
            });
    }

    [Fact]
    public void Rewards_and_daily_counters_follow_the_clock() => Launch.Start().With(Launch.Prepare).Run(game =>
    {
        game.AwaitHome();
        bool Grant(string reward) =>
            GameData.DoAddRewardByStr(reward, enCoinChangeType.chest, enXpChangeType.chest, isDouble: true);
        // A known reward name with its amount is granted. An unknown name, or a number without a
        // name, returns false.
        Assert.Equal([true, true, true, false, false],
            new[] { "coin30", "oneMore5", "halfOff1", "gem3", "12" }.Select(Grant).ToArray());
        // The halfOff1 reward brings the hint cost from 20 down to 10.
        Assert.Equal((265, 10), (Wallet().Coins, GameData.GetHintCoin()));

        Assert.Equal((5, 4), (GameData.GetVideoADCountForToday(), GameData.DecreaseVideoADCount()));
        // Four updates go one past the goal of the hint task, so the progress of 3 below shows
        // that it is capped.
        for (var hints = 0; hints < 4; hints++)
        {
            TaskDataDailyHint.update();
            TaskDataDailyVideo.update();
        }

        Assert.Equal((3, 3), (TaskDataDailyHint.getProgress(), TaskManager.Instance.getFirstRewardIndex()));
        TaskDataDailyHint.claim();
        // Once the hint task is claimed nothing is left to collect, although the video task was
        // updated four times as well.
        Assert.False(TaskManager.Instance.hasNewReward());

        game.AdvanceClock(24).Wait(2);
        Assert.Equal((20, 5), (GameData.GetHintCoin(), GameData.GetVideoADCountForToday()));
        Assert.Equal(TaskDataDaily.STATUS_NO_REWARD, TaskDataDailyHint.getStatus());
        // Setting the clock back must not hand out a new day's videos, so the count is 0 here and
        // not 5.
        game.AdvanceClock(-24);
        Assert.Equal(0, GameData.GetVideoADCountForToday());
    });

    private static (int Level, long Exp, int Coins) Wallet() =>
        (GameData.GetPlayerData().Level, GameData.GetPlayerData().Exp, GameData.GetPlayerData().Coin);
}
