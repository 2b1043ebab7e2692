/*
 * Plays the item-merging game in its real scenes, from single panels and the HUD up to ten levels
 * in a row. A test stores a record first if it needs one, then taps through the scene with the
 * driver and reads the result from the managers and panels. ReferenceEntry gives the panels of the
 * main page and ReferenceGame those of a running level; the latter is null when no level is open,
 * which tests use to see that a level has ended. Waits are part of the checks, as panels, flying
 * rewards and timers need game time.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Pastime.App;
using Pastime.Pilot;
using Pastime.Pilot.Games;
using Pastime.Relief.Merge;
using Pastime.Relief.Shell;

namespace Pastime.Relief.Tests.Merge;

public sealed class RelaxPlayTests
{
    /// <summary>
    /// Looked up anew at each use, so that after a restart it gives the record of the new manager.
    /// </summary>
    private static PlayerData Data => PlayerManager.Instance!.Data;

    /// <summary>A stored record, as a player who has played a while leaves it.</summary>
    private static void Record(Action<PlayerData> change)
    {
        // Starts from a new player's record, so a test names only what differs. It writes straight
        // to Prefs and has an effect only if it runs before the manager loads the record.
        var data = PlayerData.CreateNew(PlayerManager.GetTimeStamp());
        change(data);
        Prefs.SetString(PlayerManager.PlayerKey, JsonSerializer.Serialize(data));
    }

    private static Driver BackToMain(Driver game) => game.WaitUntil(() => ReferenceGame.Find() is null, what: "the main page").Wait(0.5f);

    /// <summary>
    /// The quit question lets go of the item in hand: lifted under the question, or still held when the question is sent away by
    /// its key, the press no longer carries the item once play goes on.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_item_let_go_while_the_quit_question_is_up_is_not_left_in_hand(bool liftedUnderQuestion) =>
        Play.From(GameHelper.EntryScene).Run(game =>
        {
            game.CloseRelaxOffer().StartRelaxLevel();
            var item = RelaxPlayer.Pairs()[0][0];
            var drag = item.Find<Drag>()!;
            var slot = ReferenceGame.Find()!.platform.LeftPoint.Position + new Vector3(0, 0.4f, 0);
            game.Press(RelaxPlayer.OnScreen(item.Position)).Step(2).MoveTo(RelaxPlayer.OnScreen(slot), 0.45f).Wait(0.25f);
            game.PressKey(Key.Escape).Wait(0.5f);
            Assert.True(SystemDialogs.IsAskingToQuit);

            // Both ways of closing the question are tried. In the second the button is still down,
            // so the pointer is moved well away: an item still in hand would follow it.
            if (liftedUnderQuestion)
                game.Release().Tap("Cancel").Wait(0.5f);
            else
                game.PressKey(Key.Escape).Wait(0.2f).MoveTo(RelaxPlayer.OnScreen(slot) + new Vector2(200, 300), 0.3f).Wait(0.2f);
            Assert.False(SystemDialogs.IsAskingToQuit);
            // The item and the manager each keep their own note of the drag, and both must be
            // cleared.
            Assert.Equal((false, null), (drag.IsOnDrag, DragManager.Instance!.DragItem));
        });

    [Fact]
    public void Wiring_the_main_page_again_doubles_no_listener_and_a_panel_closes_after_its_body_and_opens_from_nothing() =>
        Play.From(GameHelper.EntryScene).Run(game =>
        {
            game.CloseRelaxOffer();
            var entry = ReferenceEntry.Find()!;
            var main = entry.uimain;
            Assert.True(main.Tutorial.Active && entry.uiplay.Tutorial.Active, "a first-level player sees both tutorials");
            Assert.False(main.FeedBackButton.Node.Active || main.MoreGameButton.Node.Active || main.PrivateButton.Node.Active);
            // Counts the listeners before the page is wired twice more. If wiring added to them,
            // one tap on Play would act several times.
            var (gold, play) = (PlayerManager.Instance!.GoldChange.Count, main.PlayButton.Clicked.Count);
            UIHelper.InitUIMain();
            UIHelper.InitUIMain();
            Assert.Equal((gold, play), (PlayerManager.Instance.GoldChange.Count, main.PlayButton.Clicked.Count));

            var panel = entry.uisseting.Node;
            var body = panel.Find(UIHelper.WindowName)!;
            UIHelper.ShowWindow(panel, 0.5f, UIHelper.EaseType.BounceOut);
            game.Wait(0.6f);
            var order = new List<string>();
            UIHelper.HideWindow(panel, 0.25f, UIHelper.EaseType.QuadOut, () => order.Add($"{body.Active} {panel.Active}"));
            game.Wait(0.1f);
            // After 0.1 of 0.25 seconds the body is part of the way down, so the next ShowWindow
            // interrupts a running hide.
            Assert.InRange(body.Scale.X, 0.01f, 0.99f);
            UIHelper.ShowWindow(panel, 0.5f, UIHelper.EaseType.QuadOut);
            // Opening begins at scale zero and not at the size the interrupted hide had reached.
            Assert.Equal(0, body.Scale.X);
            game.Wait(0.6f);
            Assert.Equal(1, body.Scale.X, 3);
            // The interrupted hide must not call back either. Its time has long run out by now,
            // and a late callback could report a panel closed that is open again.
            Assert.Empty(order);
            UIHelper.HideWindow(panel, 0.25f, UIHelper.EaseType.QuadOut, () => order.Add($"{body.Active} {panel.Active}"));
            game.Wait(0.4f);
            // The callback runs once, when both the body and the panel are already inactive.
            Assert.Equal(["False False"], order);
        });

    [Fact]
    public void The_rank_page_shades_the_whole_screen_under_the_tabs_which_still_lead_to_the_shop() =>
        Play.From(GameHelper.EntryScene).Run(game =>
        {
            game.CloseRelaxOffer().Tap("RankButton").Wait(0.3f);
            var shade = Ui.ScreenRect(ReferenceEntry.Find()!.uimain.RankPage.Node);
            // Only the height is checked: the shade has to reach from the bottom edge of the
            // screen to the top, and so also lie behind the tabs.
            Assert.True(shade.Min.Y <= 0 && shade.Max.Y >= Screen.Bounds.Max.Y, $"The rank page's shade covers {shade} of {Screen.Bounds}.");
            game.Tap("ShopButton").Wait(0.3f);
            Assert.False(ReferenceEntry.Find()!.uimain.RankPage.Node.Active);
            Assert.True(ReferenceEntry.Find()!.uimain.ShopPage.Node.Active);
        });

    [Fact]
    public void The_start_panel_ticks_a_prop_in_stock_and_offers_the_video_only_with_none_and_an_unknown_pack_changes_nothing() =>
        Play.From(GameHelper.EntryScene).Run(game =>
        {
            game.CloseRelaxOffer();
            var entry = ReferenceEntry.Find()!;
            var (play, buy, player) = (entry.uiplay, entry.uibuyprop, PlayerManager.Instance!);
            // Puts a slot's state into one string: the names of its active images, then its number
            // in quotes. The odd spellings are the node names that Find looks for.
            string Slot(Node prop) => string.Join(' ', new[] { "enableImage", "disableIamge", "AddImage", "CheckIamge" }
                .Where(name => prop.Find(name)!.Active)) + $" '{prop.Find("NumberText")!.Get<Label>().Text}'";

            player.SetMagnetPropCount(0);
            player.SetClockPropCount(0);
            Assert.Equal(("disableIamge AddImage ''", "disableIamge AddImage ''"), (Slot(play.Prop1Com), Slot(play.Prop2Com)));
            Assert.True(play.WatchAdToggle.Node.Active && play.WatchAdToggle.IsOn);

            player.SetMagnetPropCount(2);
            Assert.Equal("enableImage CheckIamge ''", Slot(play.Prop1Com));
            // One prop in stock is enough to withdraw the video offer, even though the clock is
            // still at zero.
            Assert.False(play.WatchAdToggle.Node.Active || play.WatchAdToggle.IsOn);
            // In stock but not chosen: the slot is dimmed and shows its number, with neither the
            // tick nor the plus sign.
            play.SetUseProp(play.Prop2Com, false, 3);
            Assert.Equal("disableIamge '3'", Slot(play.Prop2Com));

            buy.SetProp(GameConst.MagnetProp);
            var shown = (buy.NumText.Text, buy.PriceText.Text, buy.PlayPropName);
            buy.SetProp("NoSuchProp");
            // An unknown name leaves the texts and the chosen prop as the magnet set them, so the
            // panel cannot end up showing a mixture.
            Assert.Equal(shown, (buy.NumText.Text, buy.PriceText.Text, buy.PlayPropName));
        });

    [Fact]
    public void The_hud_reads_the_clock_in_whole_seconds_sends_a_star_for_each_step_of_a_combo_and_locks_props_until_level_five() =>
        Play.From(GameHelper.EntryScene).Run(game =>
        {
            game.CloseRelaxOffer().StartRelaxLevel();
            var hud = ReferenceGame.Find()!.uigame;
            // Seconds are cut off, not rounded: 65.9 reads 01:05 and 9.5 reads 00:09.
            hud.SetGameTime(65.9f);
            var clock = hud.TimerText.Text;
            hud.SetGameTime(9.5f);
            Assert.Equal(("01:05", "00:09"), (clock, hud.TimerText.Text));
            // A combo time below zero gives an empty bar, not a negative fill.
            hud.SetComboTime((-1, 5));
            Assert.Equal(0, hud.CommboProgress.FillAmount);
            Assert.True(hud.TutorialPanel.Active, "the first level shows the tutorial");

            var arrived = 0;
            hud.ComboStarGetEvent.Add(_ => arrived++);
            hud.AddComboCount(15);
            hud.AddComboCount(1);
            game.Wait(3);
            // The two calls together bring 14 stars, which fits a combo of 15 sending one fewer
            // than its count and a combo of 1 sending none.
            Assert.Equal(14, arrived);

            string Prop() => string.Join(' ', new[] { "IconImage", "enableImage", "LockImage" }.Where(name => hud.PropCom1.Find(name)!.Active))
                + $" {hud.PropCom1.FindDeep("NumberText")!.Get<Label>().Text}";
            hud.SetProp1Count(0);
            var locked = Prop();
            // Writing the field raises no event, so SetProp1Count is called again to redraw the
            // slot for the new level.
            Data.Level = 5;
            hud.SetProp1Count(0);
            var open = Prop();
            hud.SetProp1Count(2);
            Assert.Equal(("LockImage +", "IconImage enableImage +", "IconImage enableImage 2"), (locked, open, Prop()));
        });

    [Fact]
    public void Items_never_fly_up_fast_stop_counting_as_drops_at_rest_and_a_locked_one_cannot_be_picked_while_the_pool_reuses_in_order() =>
        Play.From(GameHelper.EntryScene).Run(game =>
        {
            game.CloseRelaxOffer().StartRelaxLevel().Wait(2);
            var items = ReferenceGame.Find()!.Heap.Children.Select(item => item.Get<Drag>()).ToList();
            var (bouncer, resting) = (items[0], items[1]);
            bouncer.rigidbody!.Velocity = new Vector3(1, 6, 0);
            game.Step();
            // An upward speed of 6 must be cut to at most 1 within a single step.
            Assert.InRange(bouncer.rigidbody.Velocity.Y, float.MinValue, 1);
            // Marks a lying item as a drop by hand; coming to rest has to clear the mark.
            resting.IsCanDraw = true;
            game.Wait(1.5f);
            Assert.False(resting.IsCanDraw, "an item at rest is no longer a drop");

            var locked = items.First(item => RelaxPlayer.Pickable(item.Node));
            game.Press(RelaxPlayer.OnScreen(locked.Node.Position)).Step(2);
            // The same item is first picked up unlocked. That way the refusal below can only come
            // from the lock and not from something lying over it.
            Assert.Equal(locked.Node, DragManager.Instance!.DragItem);
            game.Release().Wait(1);
            locked.IsLocked = true;
            game.Press(RelaxPlayer.OnScreen(locked.Node.Position)).Step(2);
            Assert.NotEqual(locked.Node, DragManager.Instance!.DragItem);
            game.Release().Step();

            var pool = ObjectManager.Instance!;
            // Registers a known prefab under a new name, so that this pool starts without idle
            // copies from play.
            pool.SetPrefab("Spark", pool.GetPrefab(UIGame_QLMX.ComboStar)!);
            var (first, second) = (pool.Fetch("Spark")!, pool.Fetch("Spark")!);
            pool.Recycle(first);
            pool.Recycle(second);
            // The && evaluates from left to right, so the first Fetch must give the copy that was
            // recycled first.
            Assert.True(pool.Fetch("Spark") == first && pool.Fetch("Spark") == second, "idle copies come back in the order they were recycled");
        });

    [Fact]
    public void From_the_toy_menu_a_player_wins_the_first_level_banks_its_stars_and_comes_home_to_the_next() =>
        Play.From("Relief:Main").Run(game =>
        {
            game.ScrollTo(Controller_QLMX.RelaxNode).Tap(Controller_QLMX.RelaxNode).ExpectScene(GameHelper.EntryScene).CloseRelaxOffer();
            game.StartRelaxLevel();
            // Starting a level costs one of the five stamina. The win below gives it back, which
            // is why Vit is 5 again on the main page.
            Assert.Equal(4, Data.Vit);
            game.ClearRelaxLevel().BankRelaxStars(video: true);
            var win = ReferenceGame.Find()!.uiwin;
            var stars = GameManager.Instance!.ComboCount * win.StarMultipleCount;
            Assert.True(GameManager.Instance.ComboCount > 0, "clearing three pairs in a row pays combo stars");
            Assert.Equal($"{stars}", win.StarText.Text);
            BackToMain(game.Tap("PassLevelHomeButton"));
            // The win has moved the level on, returned the stamina, banked the stars that the
            // panel showed and put 50 gold into the piggy bank.
            Assert.Equal((2, 5, stars, 50), (Data.Level, Data.Vit, Data.StarCount, Data.PigBankGold));
            game.Tap("MainCanvas/MainPage/QuitToHomeBtn").ExpectScene("Main");

            // In again: the managers of the first visit serve the second.
            game.Wait(1).ScrollTo(Controller_QLMX.RelaxNode).Tap(Controller_QLMX.RelaxNode).ExpectScene(GameHelper.EntryScene).CloseRelaxOffer().StartRelaxLevel();
            Assert.Equal((2, 4), (GameManager.Instance.Level, Data.Vit));
            var heap = ReferenceGame.Find()!.Heap;
            // The limit of eight keeps a merge that no longer works from looping without end; the
            // assertion after it then reports the failure.
            for (var step = 0; step < 8 && heap.Children.Count >= 6; step++)
                game.MergeOnePair();
            Assert.True(heap.Children.Count < 6, "a pair merges on the second visit too");
        });

    [Fact]
    public void A_player_wins_the_first_ten_levels_with_the_props_on_offer_and_every_fifth_win_shows_a_new_group() =>
        Play.From(GameHelper.EntryScene).Run(game =>
        {
            game.CloseRelaxOffer().StartRelaxLevel();
            var showcases = new List<int>();
            for (var level = 1; level <= 10; level++)
            {
                Assert.Equal(level, Data.Level);
                game.UseLevelProps().ClearRelaxLevel().BankRelaxStars();
                // Read before LeaveRelaxShowcase, which takes the player past the panel.
                if (ReferenceGame.Find()!.uiwin.UnlockPanel.IsActive)
                    showcases.Add(level);
                game.LeaveRelaxShowcase();
                // Level 10 is entered from the main page instead of the win panel, so this branch
                // starts it itself and the next round of the loop finds it running.
                if (level == 9)
                {
                    // The start props are offered on the level start panel, from the main page.
                    BackToMain(game.Tap("PassLevelHomeButton"));
                    Assert.Equal((1, 1), (Data.MagnetCount, Data.ClockCount));
                    game.StartRelaxLevel(allProps: true);
                    // Choosing the props spends them at the start: both counts fall from 1 to 0
                    // while both props are marked as in use.
                    Assert.Equal((true, true, 0, 0), (PropManager.Instance!.IsUseMagnet, PropManager.Instance.IsUseClock, Data.MagnetCount, Data.ClockCount));
                }
                else if (level < 10)
                    game.NextRelaxLevel();
            }
            Assert.Equal([5, 10], showcases);
            Assert.Equal(GameConst.ItemGroups.Take(2), Data.UnLockItemGruops);
            BackToMain(game.Tap("PassLevelHomeButton"));
            Assert.Equal(11, Data.Level);
        });

    [Fact]
    public void A_level_that_runs_out_of_time_offers_a_video_then_a_paid_revive_then_only_home() =>
        Play.From(GameHelper.EntryScene).With(() => Record(data => data.Gold = 150)).Run(game =>
        {
            game.CloseRelaxOffer().StartRelaxLevel().MergeOnePair();
            var fail = ReferenceGame.Find()!.uifail;
            game.RunOutOfTime();
            Assert.True(fail.Panel1.Active);
            // Makes the next video end unwatched, to show that the tap alone revives nothing.
            Settings.Set("ads.videoFails", true);
            game.Tap("ClockButton").Wait(1);
            Assert.True(fail.Node.Active, "an unwatched video revives nothing");
            Settings.Set("ads.videoFails", false);
            game.Tap("ClockButton").Wait(1.5f);
            Assert.False(fail.Node.Active);
            // The video puts 60 seconds on the clock. The lower bound leaves room for what ran off
            // during the wait.
            Assert.InRange(GameManager.Instance!.LevelTime, 57, 60);

            game.RunOutOfTime();
            Assert.True(fail.Panel2.Active && ReferenceEntry.Find()!.uIGoldAd.Node.Active);
            game.Tap("GoldAd").Wait(2);
            // The gold video adds 10 to the stored 150. The paid revive then costs 100 and leaves
            // 60.
            Assert.Equal(160, Data.Gold);
            game.Tap("ClockButton").Wait(1.5f);
            Assert.Equal(60, Data.Gold);
            Assert.False(ReferenceEntry.Find()!.uIGoldAd.Node.Active);

            game.RunOutOfTime();
            Assert.True(fail.Panel3.Active && !fail.Panel1_2.Active);
            BackToMain(game.Tap("UIFail_QLMX/Window/Face/Panel3/Row/HomeButton"));
            // A lost level is not counted, and the stamina spent on it does not come back.
            Assert.Equal((1, 4), (Data.Level, Data.Vit));
        });

    [Fact]
    public void The_chests_the_piggy_bank_and_a_pack_pay_what_they_show_and_a_counter_past_its_number_still_pays() =>
        Play.From(GameHelper.EntryScene).With(() => Record(data =>
        {
            data.Level = 6;
            data.StarCount = 340;
            data.PigBankGold = 350;
            // The master bundle asks for two videos, so a stored 3 is already past its number. The
            // next video must still pay and set the counter back to zero.
            data.WatchNumbers[GameConst.MasterBundleAd] = 3;
        })).Run(game =>
        {
            game.CloseRelaxOffer();
            var chest = ReferenceEntry.Find()!.uIChestReward;

            game.Tap("StarChestButton").Wait(0.7f).Tap("UIChestReward/Window/OpenButton").Wait(1);
            // The test does not know the rewards beforehand, so it reads them from the open panel
            // before claiming.
            var (gold, props, prop) = (chest.Reward1Count, chest.Reward2Count, chest.Reward2Name);
            var stock = PlayerManager.Instance!.GetPropCount(prop);
            // Claimed plainly, and pressed twice in a row: the second press must not pay again.
            var claim = RelaxPlayer.OnScreen(chest.OpenButton.Node);
            game.Tap("UIChestReward/Window/AdsCheckToggle").Tap(claim).Tap(claim);
            // The chest takes 300 of the 340 stars and the next goal is 500. Stars and props are
            // booked at once, but gold is checked only after a wait, since it counts when it
            // arrives.
            Assert.Equal((40, 500, stock + props), (Data.StarCount, Data.StarChestGoal, PlayerManager.Instance.GetPropCount(prop)));
            game.Wait(4);
            Assert.Equal(gold, Data.Gold);

            game.Tap("LevelChestButton").Wait(0.7f).Tap("UIChestReward/Window/OpenButton").Wait(1);
            // The toggle is left alone this time, so the claim goes through the video and pays
            // double.
            var doubled = 2 * chest.Reward1Count;
            game.Tap("UIChestReward/Window/OpenButton").Wait(7);
            Assert.Equal((8, gold + doubled), (Data.LevelChestGoal, Data.Gold));

            game.Tap("PigButton").Wait(0.7f);
            for (var video = 0; video < UIPigBank.Videos; video++)
                game.Tap("UIPigBank/Window/AdsButton").Wait(0.3f);
            game.Wait(12);
            Assert.Equal((0, gold + doubled + 350), (Data.PigBankGold, Data.Gold));

            // The badges follow one another, each with the count of its own prop: magnet, clock, light, freeze.
            game.Tap("ShopButton").Wait(0.5f).Tap("MasterBundle/AdsButton");
            var effects = ReferenceEntry.Find()!.uIItemEffect.Node;
            var badges = new List<(Node Badge, string Count)>();
            // Badges come and go, so the scene is sampled every 0.2 seconds for 8 seconds and a
            // badge is noted when its node is first seen. This also keeps the order in which they
            // appear.
            for (var step = 0; step < 40; step++)
            {
                game.Wait(0.2f);
                foreach (var badge in effects.Children.Where(child => child.Name == "PropBadge" && badges.All(seen => seen.Badge != child)))
                    badges.Add((badge, badge.Find("Text")!.Get<Label>().Text));
            }
            Assert.Equal(["x1", "x1", "x2", "x2"], badges.Select(seen => seen.Count));
            // The pack adds 100 gold to the 350 from the piggy bank, which gives the 450.
            Assert.Equal((0, gold + doubled + 450, 1), (Data.WatchNumbers[GameConst.MasterBundleAd], Data.Gold, Data.MagnetCount));
        });

    [Fact]
    public void A_record_stored_without_its_video_counters_opens_with_all_of_them_at_zero_and_every_video_offer_counts() =>
        Play.From(GameHelper.EntryScene).With(() =>
        {
            var stored = JsonNode.Parse(JsonSerializer.Serialize(PlayerData.CreateNew(PlayerManager.GetTimeStamp())))!.AsObject();
            // The member is taken out of the JSON itself, because serializing a PlayerData would
            // write it. With nameof the key follows the property name.
            stored.Remove(nameof(PlayerData.WatchNumbers));
            stored[nameof(PlayerData.Level)] = 3;
            stored[nameof(PlayerData.PigBankGold)] = 200;
            Prefs.SetString(PlayerManager.PlayerKey, stored.ToJsonString());
        }).Run(game =>
        {
            game.CloseRelaxOffer();
            // Read back, not set aside as damaged.
            Assert.Equal((3, 200), (Data.Level, Data.PigBankGold));
            Assert.Equal(GameConst.VideoCounters.Order(), Data.WatchNumbers.Keys.Order());

            game.Tap("PigButton").Wait(0.7f).Tap("UIPigBank/Window/AdsButton").Wait(0.3f);
            Assert.Equal(1, Data.WatchNumbers[GameConst.PigBankAd]);
            game.Tap("UIPigBank/Window/CloseButton").Wait(0.5f);

            game.Tap("ShopButton").Wait(0.5f);
            var shop = ReferenceEntry.Find()!.uimain.ShopPage;
            // The shop shows how many videos are still needed, so with the counters at zero these
            // are the full numbers. One video turns x5 into x4.
            Assert.Equal(("x2", "x5"), (shop.MasterBundle.AdsCountText.Text, shop.SuperBundle.AdsCountText.Text));
            game.Tap("SuperBundle/AdsButton").Wait(0.3f);
            Assert.Equal((1, "x4"), (Data.WatchNumbers[GameConst.SuperBundleAd], shop.SuperBundle.AdsCountText.Text));

            var vit = ReferenceEntry.Find()!.uiVitAd;
            // The plain pack pays at its one video; the others count on.
            var counted = new List<int>();
            foreach (var (type, counter) in new[] { (UIVitAd.UIVitAdType.VitX3, GameConst.VitX3Ad),
                (UIVitAd.UIVitAdType.InfiniteX1, GameConst.InfiniteVitX1Ad), (UIVitAd.UIVitAdType.InfiniteX6, GameConst.InfiniteVitX6Ad) })
            {
                game.Tap("LifeAddBtn").Wait(0.7f);
                // The panel picks its offer at random, so it is drawn again until the wanted one
                // comes up.
                while (vit.CurrentType != type)
                    vit.RandomType();
                // A paid pack closes its panel itself.
                game.Tap("GetVitButton").Wait(0.5f).TapIfShown("UIVitAd/Window/CloseButton").Wait(0.5f);
                counted.Add(Data.WatchNumbers[counter]);
            }
            Assert.Equal([0, 1, 1], counted);
            // Five stamina and three from the pack: a bought pack may go beyond the usual five.
            Assert.Equal(8, Data.Vit);
        });

    [Fact]
    public void Stamina_comes_back_after_one_interval_and_time_away_only_runs_down_infinite_stamina() =>
        Play.From(GameHelper.EntryScene).With(() => Record(data => data.Vit = 2)).Run(game =>
        {
            game.CloseRelaxOffer().Wait(Data.VitTime + 6);
            Assert.Equal(3, Data.Vit);
            game.Tap("LifeAddBtn").Wait(0.7f);
            while (ReferenceEntry.Find()!.uiVitAd.CurrentType != UIVitAd.UIVitAdType.InfiniteX1)
                ReferenceEntry.Find()!.uiVitAd.RandomType();
            // This pack needs two videos, hence the two taps. It gives an hour, 3600 seconds, of
            // which a few have run off by the check.
            game.Tap("GetVitButton").Wait(0.5f).Tap("GetVitButton").Wait(2);
            Assert.InRange(Data.InfinitVitTime, 3590, 3600);
            game.Wait(1.5f).AdvanceClock(0.5);
        }).Restart(game =>
        {
            game.Wait(1);
            // Half an hour away would cover five stamina intervals of 360 seconds, yet Vit stays
            // at 3. Only the infinite stamina has gone down, by about 1800 seconds.
            Assert.Equal(3, Data.Vit);
            Assert.InRange(Data.InfinitVitTime, 1780, 1800);
        });

    [Fact]
    public void An_unwatched_start_video_still_starts_the_level_and_a_freeze_never_starts_a_paused_or_ended_level() =>
        Play.From(GameHelper.EntryScene).With(() => Record(data =>
        {
            data.Level = 10;
            data.FreezeCount = 2;
            // The two lists must fit the level: nine wins open one group and the tenth a second,
            // and a group may stand in only one list.
            data.UnLockItemGruops = [.. GameConst.ItemGroups.Take(2)];
            data.LockItemGruops = [.. GameConst.ItemGroups.Skip(2)];
        })).Run(game =>
        {
            game.CloseRelaxOffer();
            Settings.Set("ads.videoFails", true);
            game.StartRelaxLevel();
            Settings.Set("ads.videoFails", false);
            var (props, clock) = (PropManager.Instance!, GameManager.Instance!);
            Assert.Equal((false, false, false), (props.IsUseMagnet, props.IsUseClock, clock.IsLevelTimePasue));

            game.Tap("PropCom2").Wait(1).Tap("PauseButton").Wait(props.FreezeTime);
            // The freeze runs out while the level is paused. It ends, but the clock has to stay
            // stopped until the player resumes.
            Assert.Equal((false, true), (props.IsInFreezeProp, clock.IsLevelTimePasue));
            game.Tap("ResumeButton").Wait(0.5f);
            Assert.False(clock.IsLevelTimePasue);

            game.Tap("PropCom2").Wait(1).Tap("PauseButton").Wait(0.7f).Tap("ResumeButton").Wait(0.5f);
            // Here the freeze outlasts the pause, so resuming must not start the clock early. This
            // uses the second of the two stored freezes.
            Assert.True(props.IsInFreezeProp && clock.IsLevelTimePasue, "resuming leaves a frozen clock stopped");
            BackToMain(game.Tap("PauseButton").Wait(0.7f).Tap("UIPause/Window/Row/HomeButton"));
            Assert.False(props.IsInFreezeProp);
            // Waits out the full freeze time, so that a timer left over from the abandoned level
            // would have fired by now.
            game.Wait(props.FreezeTime);
            Assert.True(clock.IsLevelTimePasue, "a freeze of a level that was left does not start its clock");
        });

    [Fact]
    public void Gold_still_flying_when_the_player_leaves_is_paid_in_full() =>
        Play.From(GameHelper.EntryScene).With(() => Record(data => data.Level = 6)).Run(game =>
        {
            game.CloseRelaxOffer().Tap("LevelChestButton").Wait(0.7f).Tap("UIChestReward/Window/OpenButton").Wait(1);
            var gold = ReferenceEntry.Find()!.uIChestReward.Reward1Count;
            // Leaves 0.3 seconds after the claim, while the gold is still on its way. The amount
            // was read before, as the panel goes with the scene.
            game.Tap("UIChestReward/Window/AdsCheckToggle").Tap("UIChestReward/Window/OpenButton").Wait(0.3f)
                .Tap("QuitToHomeBtn").ExpectScene("Main").Wait(3);
            Assert.Equal(gold, Data.Gold);
        });
}
