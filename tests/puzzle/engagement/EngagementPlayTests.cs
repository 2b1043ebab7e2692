/*
 * Plays the puzzle's missions, slot, videos, settings, reminders and gifts from the Home scene,
 * and compares the coins, progress and saved data that result. Most steps are taps on the screens,
 * while some prepare a state directly in the player data or the server configuration. That data
 * and the simulated clock are static and shared by the steps of a test, so the order of steps
 * matters. Where a run is followed by Restart, the second callback checks what was kept.
 */
using Pastime.Pilot.Games;
using Pastime.Testing;
using static Pastime.Pilot.Games.EngagementScript;

namespace Pastime.Puzzle.Tests;

public sealed class EngagementPlayTests
{
    /// <summary>
    /// Read anew at each use, so a balance stored in a local stays as the earlier one to compare
    /// with.
    /// </summary>
    private static int Coins => GameData.GetPlayerData().Coin;

    [Fact]
    public void Missions_are_earned_claimed_once_and_renewed_the_next_day() => Play.From("Home").Run(game =>
    {
        var (player, missions) = (new FlowScript(), ServerConfig.ServerData.mission);
        game.EnterPuzzle(GameType.FLOW);
        // Progress is asked for again after each level, so the loop follows the configured target
        // and not a fixed count.
        while (TaskDataLevelComplete.getProgress() < missions.dailyPuzzleCompleted!.Target)
        {
            player.Solve(game);
            // A dialog with btnOk may or may not come before nextBtn. Waiting for either, then
            // dismissing the dialog if it is there, serves both cases.
            game.ExpectSolved().WaitUntil(() => game.CanTap("btnOk") || game.CanTap("nextBtn"), patience: 15);
            game.TapIfShown("btnOk").WaitUntil(() => game.CanTap("nextBtn"), patience: 15).GoNext();
        }

        for (var hints = 0; hints < missions.dailyHint!.Target; hints++)
            game.BuyHint().Wait(1.5f).ResetLevel().Wait(1);
        // Taken after the hints are paid for and before the first claim, or their price would
        // spoil the sum. The hint mission adds no coins here; its prize is the half-price time
        // checked below.
        var expected = Coins + missions.dailyPuzzleCompleted.Reward + missions.puzzleCompleted!.levelRewards[10];
        Claim(game.Tap("btnMission"), "DailyLevels").Wait(2).Expect("DailyLevels/panelAction/goNow");
        // The prize animation has a view of its own, which must give way to the missions again
        // without a tap.
        Claim(game, "DailyHints").ExpectView<MissionPropAnimContext>().ExpectView<MissionContext>();
        Assert.True(GameData.IsInHalfOffTime());

        // Leaving while the coins are still in the air loses none of them.
        Claim(game, "SolvedLevels").Tap("btnBack").Wait(3).ExpectText($"{expected}");
        // The star is 1 once the reward for 10 levels is claimed; after the restart the same
        // mission counts on as 10/50.
        Assert.Equal((expected, 1), (Coins, TaskDataLevelComplete.getCurrentStar()));

        game.Tap("btnMission").Wait(1).ScrollTo("DailyHints").ExpectText("3/3");
        // A finished and claimed mission offers neither button, so it cannot be claimed again on
        // the same day.
        Assert.False(game.CanTap("DailyHints/panelAction/claim") || game.CanTap("DailyHints/panelAction/goNow"));
        // A day later the count starts at 0/3 and goNow is back.
        game.Tap("btnBack").AdvanceClock(24).Wait(2).Tap("btnMission").Wait(1).ScrollTo("DailyHints").ExpectText("0/3");
        game.Tap("DailyHints/panelAction/goNow").ExpectView<GameContext>();

        // The unlock mission follows the list of unlocked games: with FLOW entered as bought its
        // row offers claim, and with FLOW removed it offers goNow, which must lead to the unlock
        // view in Home.
        GameData.GetGameUnLockData().Add($"{GameType.FLOW}", enUnlockGameType.buy, needCallback: false);
        missions.unlock!.unlockGameCoin[$"{GameType.FLOW}"] = 30;
        game.Tap("btnMission").Wait(1).ScrollTo("UnlockFLOW/panelAction/claim").Tap("btnBack");
        GameData.GetGameUnLockData().RemoveUnlockGame($"{GameType.FLOW}");
        game.Tap("btnMission").Wait(1).ScrollTo("UnlockFLOW/panelAction/goNow").Tap("UnlockFLOW/panelAction/goNow");
        game.ExpectScene("Home").ExpectView<UnLockGameContext>().Tap("btnClose").ExpectView<HomeContext>();
    }).Restart(game =>
    {
        game.ExpectView<HomeContext>().Tap("btnMission").Wait(1).ScrollTo("SolvedLevels/panelAction/goNow").ExpectText("10/50");
    });

    [Fact]
    public void The_slot_pays_what_its_reels_show_and_videos_pay_once_each() => Play.From("Home").Run(game =>
    {
        var table = ServerConfig.ServerData.timedReward.rewards;
        for (var spins = 0; spins < 8; spins++)
        {
            // Two hours on, the timed reward is ready again, which lets one run make all eight
            // spins.
            game.AdvanceClock(2).ExpectView<HomeContext>().Wait(1.5f).Tap("btnTimeReward").Wait(0.5f);
            // The balances are taken before the spin. Level is added to Exp so that a gain which
            // moves the level also shows as a change.
            var (slot, coins, exp) = (game.Find<SlotView>(), Coins, GameData.GetPlayerData().Exp + GameData.GetPlayerData().Level);
            Assert.Equal(spins == 0, slot.guideHand.Active);
            game.Tap("btnSpin").Wait(0.5f).Tap("btnSpin").WaitUntil(() => slot.light.Active, patience: 12);
            // The three names must shrink to one, which means that the reels agree. That name is
            // an index into the reward table: "2" stands for table[2].
            var shown = Assert.Single(new[] { slot.s1, slot.s2, slot.s3 }.Select(reel => reel.OnPayLine.Name).Distinct());
            // The symbol must rest level with its reel, not merely be the nearest one.
            Assert.Equal(slot.s3.Node.Position.Y, slot.s3.OnPayLine.Position.Y, tolerance: 0.001f);
            game.WaitUntil(() => !slot.Node.Active, patience: 10).Wait(1).TapIfShown("btnClose");
            table[int.Parse(shown)].rewardStr.SplitReward(out var kind, out var amount);
            // Coins are compared to the exact amount, experience only for a change, and any other
            // kind must leave the half-price time running.
            Assert.True(kind switch
            {
                RewardKind.Coin => Coins == coins + amount,
                RewardKind.Xp => GameData.GetPlayerData().Exp + GameData.GetPlayerData().Level != exp,
                _ => GameData.IsInHalfOffTime(),
            });
        }

        var before = Coins;
        // A video that fails must bring up the promotion view. The balance was read before it, so
        // a payment for the failed video would break the sum below.
        Settings.Set("ads.videoFails", true);
        game.Tap("btnTimeReward").Tap("btnWatch").Wait(1).ExpectView<VideoADPromoViewContext>();
        Settings.Set("ads.videoFails", false);
        // The point is kept because the button may be gone by the second tap, and a tap by name
        // fails when the name is not on the screen. Two taps, two steps apart, must pay 40 and not
        // 80.
        var watch = game.PointOf(Scenes.FindNode("btnWatch")!);
        game.Tap(watch).Step(2).Tap(watch).Wait(3);
        Assert.Equal(before + 40, Coins);
    });

    [Fact]
    public void The_missions_video_stops_at_the_allowance_and_the_honors_strip_glides_back() => Play.From("Home").Run(game =>
    {
        var before = Coins;
        game.ExpectView<HomeContext>().Tap("btnMission");
        // Six taps against an allowance of five: the last one brings the message and no coins, so
        // 5 * 40 = 200 are added.
        for (var taps = 0; taps < 6; taps++)
            game.Tap("btnVideo");
        game.ExpectText("5 videos a day").Wait(4).Tap("btnBack");
        Assert.Equal(before + 5 * 40, Coins);
        Assert.False(TaskManager.Instance.hasNewReward());

        game.Tap("btnHonor").ExpectText("1%");
        var strip = game.Find<HonorView>().content.Rect;
        Assert.Equal(-60, strip.Offset.X);
        // The tap after four seconds puts off the strip's return. It is still away 4.5 seconds
        // after that tap, 8.5 after the drag, and back at -60 two seconds later.
        game.Drag(new(900, 1400), new(300, 1400)).Wait(4).Tap(540, 1400).Wait(4.5f);
        Assert.True(strip.Offset.X < -600);
        game.Wait(2);
        Assert.Equal(-60, strip.Offset.X, tolerance: 0.01f);
        game.PressKey(Key.Escape).ExpectView<HomeContext>();
    });

    [Fact]
    public void Settings_are_kept_and_a_level_is_shared_in_the_chosen_language() => Play.From("Home").Run(game =>
    {
        game.ExpectView<HomeContext>().Tap("btnSetting").Tap("toggleSound").Tap("btnCopy");
        Assert.Equal(Device.Id, Clipboard.Text);
        Assert.False(game.CanTap("btnRate") || game.CanTap("btnFanPage") || game.CanTap("btnFeedback"));
        // The taps are Test3, Test3, Test1, Test0 and so on: one 3 too many ahead of the
        // eight-step sequence, which must still open the test view.
        foreach (var area in "3" + "31023012")
            game.Tap($"Test{area}");
        game.ExpectView<TestInfoContext>().Tap("btnClose").Tap("btnBack");
        ChooseLanguage(game, enLanguage.fr);
    }).Restart(game =>
    {
        game.ExpectView<HomeContext>().Tap("btnSetting").ExpectText("Français").ExpectText("Réglages");
        Assert.False(game.Find<SettingView>().toggleSound.IsOn);
        new FlowScript().Solve(game.Tap("btnBack").EnterPuzzle(GameType.FLOW));
        // Put in place just before sharing, so that the calls the game makes to the platform are
        // recorded here and can be read back.
        var host = new RecordingHost();
        Host.Current = host;
        Settings.Set("puzzle.liveHost", "http://127.0.0.1:1");
        game.ExpectSolved().Tap("shareBtn").Step(3);
        var share = Assert.Single(host.Calls, call => call.StartsWith("startActivity"));
        // The call must carry the picture's name and type, the French sentence and, on a new line,
        // the link to the level.
        Assert.Matches(@"levelsettlement_share\.png, image/png, J’ai résolu.*\n.*/api/cogmosa/link\?p=1&f=1", share);
        // The file is read back and decoded, which proves that a whole picture of 1080 by 1080 was
        // written and not just named.
        Assert.Equal(new Vector2(1080), Art.FromBytes(DataFolder.ReadBytes("levelsettlement_share.png")!)!.Size);
    });

    [Fact]
    public void Reminders_take_one_time_each_and_daily_gifts_one_day_each() => Play.From("Home").Run(game =>
    {
        game.ExpectView<HomeContext>().Wait(1);
        var host = new RecordingHost();
        Host.Current = host;

        // The delay is cut to whole seconds.
        static TimeSpan FiresAt(long delay) => Clock.Now.TimeOfDay + TimeSpan.FromMilliseconds(delay + 1000);

        // Each as "id@day.hour", where today is day 0.
        string Scheduled()
        {
            // Gaining focus cancels what is pending and losing it schedules anew. The calls are
            // taken in between, so the text returned holds just the new reminders.
            GameLoop.NotifyFocus(true);
            Assert.Contains("CancelPendingNotification(6)", host.TakeCalls());
            GameLoop.NotifyFocus(false);
            // Splitting at the bracket and commas leaves the id at 1 and the delay at 2. At 10:00
            // a delay of 33 hours gives 43 hours after midnight, written 1.19: tomorrow at 19.
            return string.Join(' ', host.TakeCalls().Where(call => call.StartsWith("Set")).Select(call => call.Split('(', ','))
                .Select(call => $"{call[1]}@{FiresAt(long.Parse(call[2])):d\\.hh}"));
        }

        Assert.Equal("6@1.19", Scheduled());
        // One point short of the next level, without coins and on a third active day, the player
        // gives several reminders a reason at once. They must spread over different times, and
        // number 6 drops out.
        var player = GameData.GetPlayerData();
        (player.Exp, player.Coin, GameData.GetPlayerActiveData().ContinuousActiveDays) = (player.GetUpgradeLevelNeedExp() - 1, 0, 3);
        for (var hints = 0; hints < 3; hints++)
            TaskDataDailyHint.update();
        Assert.Equal("1@1.19 3@1.12 5@2.12", Scheduled());
        // Scheduled ends with the focus lost, so it is given back before the screens are used.
        GameLoop.NotifyFocus(true);
        game.Tap("btnSetting").Tap("toggleNotification").Tap("btnBack");
        // With notifications off, nothing is set, while the cancelling checked inside Scheduled
        // still takes place.
        Assert.Equal("", Scheduled());
        GameLoop.NotifyFocus(true);

        var gifts = NewPlayerRewardLogic.Instance;
        Assert.False(gifts.Show());
        gifts.Initialize(ServerConfig.ServerData.newPlayerReward.GetRewards());
        Assert.True(gifts.Show());
        var claim = game.Wait(1).PointOf(Scenes.FindNode("btnClaim")!);
        // The second tap at the same point must not claim again: the coins, set to 0 above, come
        // to 30.
        game.Tap(claim).Tap(claim).ExpectView<HomeContext>();
        Assert.Equal((30, false), (Coins, gifts.HasRewards()));
        game.AdvanceClock(24);
        Assert.Equal((true, "coin50"), (gifts.HasRewards(), gifts.GetRewards()));
        // Eight days after the first gift the list has run out; with circleSwitch on, the same day
        // gives coin30 again.
        game.AdvanceClock(7 * 24);
        Assert.False(gifts.HasRewards());
        ServerConfig.ServerData.newPlayerReward.circleSwitch = "on";
        Assert.Equal((true, "coin30"), (gifts.HasRewards(), gifts.GetRewards()));
    });

    [Fact]
    public void Escape_closes_the_video_wait_the_second_spin_offer_and_the_promotion_and_stays_home() => Play.From("Home").Run(game =>
    {
        void Escape(string closes)
        {
            game.Wait(0.6f).Expect(closes).PressKey(Key.Escape).Wait(0.5f).ExpectView<HomeContext>();
            // Escape must close just the view on top: its button is gone, and the press has not
            // gone through to Home as a wish to quit.
            Assert.False(game.CanTap(closes) || Pastime.App.SystemDialogs.IsAskingToQuit);
        }

        game.ExpectView<HomeContext>().Wait(1);
        // Pushed directly, so the wait can be tested without a video that might end it first.
        ContextManager.Instance.Push(new VideoLoadingContext(() => { }));
        Escape("btnClose");
        ContextManager.Instance.Push(new SlotContext());
        Scenes.FindNode("panelNewPlayer")!.Active = false;
        game.Find<SlotView>().ShowDoublePanel();
        Escape("btnNo");
        PuzzleArea.GetTemplate(PromotionDialog.TemplatePath).Spawn().Get<PromotionDialog>().show("", PuzzleArt.GameIcon(GameType.TANGRAM));
        Escape("btnClose");
    });
}
