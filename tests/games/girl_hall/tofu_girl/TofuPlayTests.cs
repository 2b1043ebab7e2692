/*
 * Plays the tofu game through its interface: a pilot taps buttons, lands pieces and moves the
 * clock, and the assertions then read the state the game left behind. A test opens with Play.From
 * on a scene or with Play.FromHall, may seed saved figures in With, acts in Run, and uses Restart
 * where something must outlive the program. That state is static (TofuGirlData,
 * TofuGirlConditionData, UIMgrJump2), so order matters: menus are cleared before a button beneath
 * them is tapped, and a reward is waited out before its result is read. Expected numbers follow
 * from the seeds, as when a best of 79 is one short of the 80 that opens gravity mode.
 */
using System.Globalization;
using Pastime.App;
using Pastime.GirlHall.Tofu;
using Pastime.Pilot.Games;

namespace Pastime.GirlHall.Tests.Tofu;

public sealed class TofuPlayTests
{
    /// <summary>
    /// Reads the game data anew at each use, so an assertion after a run sees the figures as they
    /// are then, including a score that has gone back to 0.
    /// </summary>
    private static TofuGirlGameData Run => TofuGirlData.gameData;

    [Fact]
    public void A_normal_run_lands_twenty_pieces_ends_in_the_menu_and_its_best_is_kept()
    {
        // Declared outside both steps because the one after the restart compares the saved best
        // with the score the first one reached.
        var best = 0;
        Play.FromHall()
            .Run(game =>
            {
                game.EnterGame(HallGames.TofuGirl).ClearTofuMenu();
                var coins = Account.GetCoin();
                game.StartTofuRun().LandTofu(20);

                // Twenty perfect landings in a row: 1, 2, 2, then 3 four times, 4 eight times and 5 from the sixteenth; a coin each,
                // and the first gold bag's 5 at 50 points.
                Assert.Equal((74, coins + 20 + 5), (Run.Score, Account.GetCoin()));
                // Twenty landed pieces and the first one, which the tower starts with and which
                // isFirst lets count without having been landed on.
                Assert.Equal(21, TofuMgr.instance.tofuList.Count(piece => piece.IsTrigged || piece.isFirst));
                // The score has to be copied before the run is lost, since Run.Score is back at 0
                // once the menu is up again.
                best = Run.Score;
                game.LoseTofuRun().ClearTofuMenu();
                // Back in the menu the best holds the run's 74, the running score is cleared and
                // the tower is down to a single piece.
                Assert.Equal((best, 0, 1), (TofuGirlData.NormalMaxScore, Run.Score, TofuMgr.instance.tofuList.Count));
                // A normal run also feeds the event's own score, here from nothing, so it equals
                // the best after one run.
                Assert.Equal(best, TofuGirlActData.Instance.Score);
                game.Tap("Home").ExpectHall();
            })
            .Restart(game =>
            {
                game.EnterGame(HallGames.TofuGirl).ClearTofuMenu();
                game.ExpectText(best.ToString(CultureInfo.InvariantCulture));
                Assert.Equal(best, TofuGirlData.NormalMaxScore);
            });
    }
}

public sealed class TofuStrikeTests
{
    [Fact]
    public void A_strike_while_no_run_has_begun_ends_nothing_and_the_next_run_still_plays_and_ends() =>
        Play.From(SceneName.TofuGirl).Run(game =>
        {
            game.ClearTofuMenu();
            // Taken before the stray strike, so the check is that the strike changes nothing,
            // whatever state the menu is in.
            var state = TofuGirlData.State;
            // A piece that strikes her side in the menu, before any run, as a quick player can make one do.
            TofuGirlCtrl.instance.StopGame(false);
            // Both must hold: the state is untouched, and isStoping is not left set by a stop that
            // had no run to end. The run that follows shows that a real loss still gets through.
            Assert.Equal(state, TofuGirlData.State);
            Assert.False(TofuGirlCtrl.instance.isStoping);

            game.StartTofuRun().LandTofu(2);
            Assert.Equal(TofuGirlGameState.Gameing, TofuGirlData.State);
            game.LoseTofuRun();
            Assert.Equal(TofuGirlGameState.Ready, TofuGirlData.State);
        });
}

public sealed class TofuGravityTests
{

    [Fact]
    public void Gravity_opens_at_a_normal_best_of_80_and_a_piece_off_the_tower_ends_the_run_once() =>
        Play.From(SceneName.TofuGirl).With(() => TofuGirlData.NormalMaxScore = 79)
            .Run(game =>
            {
                // With a best of 79 the button answers with the condition instead of a run, and
                // the state stays Ready after the message is closed.
                game.ClearTofuMenu().Tap("Mode").Tap("GravityStart").ExpectText("Opens with a normal best of 80 or more").Tap("Ok");
                Assert.Equal(TofuGirlGameState.Ready, TofuGirlData.State);
            })
            .With(() => TofuGirlData.NormalMaxScore = 80)
            .Run(game =>
            {
                // The limit is inclusive: a best of exactly 80 starts the run that 79 was refused.
                game.ClearTofuMenu().Tap("Mode").StartTofuRun("GravityStart").LandTofu(2);
                // The refused tap at 79 was no run, so only this start is counted.
                Assert.Equal(1, TofuGirlConditionData.Instance.GravityTimes);
                // Off its edge the piece hangs on her; once she hops, it topples off the tower.
                game.LandOne(TofuLanding.Edge).Hop();
                // Taken before the topple, because the ended run is checked against the score it
                // had when the piece began to fall.
                var score = TofuGirlData.gameData.Score;
                game.WaitUntil(() => TofuGirlData.State == TofuGirlGameState.Fail, patience: 10);
                var ground = Scenes.FindNode("Ground")!.Get<Collider>();
                // Tells what ended the run: a piece other than the first lies on the ground, while
                // she does not touch it herself.
                Assert.Contains(TofuMgr.instance.tofuList, piece => !piece.isFirst && piece.Node.Get<Collider>().Overlaps(ground));
                Assert.False(TofuGirl.instance.Node.Get<Collider>().Overlaps(ground));
                game.EndTofuRun();
                // The total of gravity scores and the gravity best agree with the one run's score
                // only if its end was booked once; booking it again would raise the total above
                // the best.
                Assert.Equal((score, score), (TofuGirlConditionData.Instance.GravityScore, TofuGirlData.GravityMaxScore));
                Assert.True(TofuGirl.instance.isDie || TofuGirlData.State == TofuGirlGameState.Ready);
                Assert.Equal(TofuGirlGameState.Ready, TofuGirlData.State);
            });
}

public sealed class TofuChallengeTests
{
    private static TofuGirlStageData Stages => TofuGirlData.stageData;

    /// <summary>
    /// Passed to WaitUntil inside a lambda, so the state is read again at each check rather than
    /// once at the call.
    /// </summary>
    private static bool InMenu => TofuGirlData.State == TofuGirlGameState.Ready;

    [Fact]
    public void The_first_stages_pass_and_the_third_failure_of_a_stage_offers_to_skip_it_for_a_video() =>
        Play.From(SceneName.TofuGirl).Run(game =>
        {
            game.ClearTofuMenu().Tap("Column/Space").StartTofuRun("Stage1").LandTofu(3, TofuLanding.Anywhere);
            // Three landings win the first stage, even with TofuLanding.Anywhere, and the index
            // moves from 1 to 2 at the win itself, before the pass view has gone.
            Assert.Equal((TofuGirlGameState.Win, 2), (TofuGirlData.State, Stages.SpaceStageIndex));
            game.Expect("TofuGirlFBPassView").WaitUntil(() => InMenu).Expect("Stage2");

            // The other chapter keeps its own index: its Stage1 is still to be played although the
            // space chapter already stands at 2, and passing it moves only WuyaStageIndex.
            game.Tap("Right").StartTofuRun("Stage1").LandTofu(3);
            Assert.Equal(2, Stages.WuyaStageIndex);
            game.WaitUntil(() => InMenu);

            // Two failures are played first to show that the offer stays away until the third.
            // Clearing the menu after each brings the stage buttons back for the next try.
            for (var failure = 1; failure <= 2; failure++)
                game.StartTofuRun("Stage2").LoseTofuRun().ClearTofuMenu();
            Assert.False(UIMgrJump2.instance.IsOpen<TofuGirlFBAlert>());
            game.StartTofuRun("Stage2").LoseTofuRun();
            // Failures are counted per stage, so the argument 2 asks for Stage2 alone. The state
            // stays Fail while the offer is up, instead of going back to the menu.
            Assert.Equal((3, TofuGirlGameState.Fail), (Stages.GetWuYaFailTimes(2), TofuGirlData.State));
            // Skipping goes through the same pass view as a win and advances the index from 2 to
            // 3.
            game.Tap("Skip").Expect("TofuGirlFBPassView").WaitUntil(() => InMenu, patience: 8);
            Assert.Equal(3, Stages.WuyaStageIndex);
        });
}

public sealed class TofuShopTests
{
    private static TofuGirlShowData Show => TofuGirlData.showData;

    /// <summary>
    /// The seed of 95 is chosen for the rising price: 30 leaves 65, then 60 leaves 5, and the third
    /// girl at 90 is out of reach.
    /// </summary>
    [Fact]
    public void The_shop_sells_a_random_store_girl_once_per_price_and_a_video_pays_coins() =>
        Play.From(SceneName.TofuGirl).With(() => Account.SetCoin(95)).Run(game =>
        {
            game.ClearTofuMenu().Tap("Column/Store").Tap("Buy").Expect("RewardShow/Column/Take");
            Assert.Equal(65, Account.GetCoin());
            // The reward effect must be over before the collection is read, as the girl is handed
            // over by taking the card and not by paying.
            game.Tap("RewardShow/Column/Take").WaitUntil(() => !TofuGirlData.IsOpenRewardEffect);
            Assert.Equal((2, 1), (Show.UnlockGirlCount, TofuGirlConditionData.Instance.BuyTimes));
            // Which girl comes is random, so only the range is checked: the store's girls have the
            // ids 2 to 31, and girl 1 is owned from the start.
            Assert.InRange(Show.CurGirl, 2, 31);
            Assert.True(Show.IsUnlockGirl(Show.CurGirl));

            game.Tap("Buy").Expect("RewardShow/Column/Take").Tap("RewardShow/Column/Take").WaitUntil(() => !TofuGirlData.IsOpenRewardEffect);
            Assert.Equal(5, Account.GetCoin());
            game.Tap("Buy").ExpectText("Not enough coins!");

            game.Tap("Video").Tap("Back").Wait(1.5f);
            // The 5 coins left over plus the video's 54. The wait before it gives the payment time
            // to arrive.
            Assert.Equal(5 + 54, Account.GetCoin());
            Assert.Equal(1, TofuGirlConditionData.Instance.AdsTimes);
            game.Tap("Back").ClearTofuMenu().Expect("Column/Store");
        });

    /// <summary>
    /// Starting at 19 watched videos lets a single one reach the 20 the gift asks for.
    /// </summary>
    [Fact]
    public void Twenty_videos_give_the_sp_girl_and_tofu_and_the_gift_then_closes() =>
        Play.From(SceneName.TofuGirl).With(() => TofuGirlConditionData.Instance.AdsTimes = 19).Run(game =>
        {
            game.ClearTofuMenu().Tap("Column/SP").ExpectText("Watch videos to win (19/20)").Tap("Video");
            // Two cards come one after the other, the girl's and then the tofu's, and only after
            // the second does the game scene return.
            game.Tap("RewardShow/Column/Take").Wait(0.5f).Tap("RewardShow/Column/Take").ExpectScene(SceneName.TofuGirl);
            Assert.True(Show.IsUnlockGirl(64) && Show.IsUnlockTofu(9));
            Assert.Equal((64, 9), (Show.CurGirl, Show.CurTofu));
            game.ClearTofuMenu();
            Assert.False(game.CanTap("Column/SP"));
        });

    /// <summary>
    /// The first program ends with the girl's card up and neither reward taken, so whatever the
    /// next start finds unlocked was granted without a tap on Take.
    /// </summary>
    [Fact]
    public void A_program_that_ends_under_the_sp_girl_gives_the_tofu_skin_with_her() =>
        Play.From(SceneName.TofuGirl).With(() => TofuGirlConditionData.Instance.AdsTimes = 19)
            .Run(game => game.ClearTofuMenu().Tap("Column/SP").Tap("Video").Expect("RewardShow/Column/Take"))
            .Restart(game =>
            {
                Assert.True(Show.IsUnlockGirl(64) && Show.IsUnlockTofu(9));
                Assert.Equal((64, 9), (Show.CurGirl, Show.CurTofu));
            });

    /// <summary>
    /// A program that closes under a reward is closing only until it is started again in the same process: the next program's
    /// SP gift page closes, and its rewards show.
    /// </summary>
    [Fact]
    public void A_program_started_again_after_one_that_closed_under_a_reward_has_its_sp_page_and_rewards_working() =>
        Play.From(SceneName.TofuGirl).With(() => Account.SetCoin(95)).Run(game =>
        {
            game.ClearTofuMenu().Tap("Column/Store").Tap("Buy").Expect("RewardShow/Column/Take");
            // Read before the shutdown and handed to the second start, so that both programs work
            // on the same saved data.
            var data = DataFolder.Root;
            // Ends and resets the loop within the process, so static state left by the first
            // program would show up in the second, which is what this test is after.
            GameLoop.Shutdown();
            GameLoop.Reset();

            var start = Launcher.Start(game.Trip with { Data = data });
            game.WaitUntil(() => start.IsDone).ClearTofuMenu().Tap("Column/SP").Tap("Back").ClearTofuMenu();
            // The 95 coins cover a first price of 30 and a second of 60, so this purchase cannot
            // fail for want of money and the card must show.
            game.Tap("Column/Store").Tap("Buy").Expect("RewardShow/Column/Take");
        });

    [Fact]
    public void Escape_under_the_sp_gift_waits_out_the_reveal_then_takes_each_reward_where_it_shows() =>
        Play.From(SceneName.TofuGirl).With(() => TofuGirlConditionData.Instance.AdsTimes = 19).Run(game =>
        {
            // Escape comes two steps after the video, while the reveal is still running, so the
            // gift scene must stay and nothing may be granted yet.
            game.ClearTofuMenu().Tap("Column/SP").Tap("Video").Step(2).PressKey(Key.Escape).Step(2);
            Assert.NotNull(Scenes.Find(SceneName.TofuGirlSP));
            Assert.False(Show.IsUnlockGirl(64));

            // Once Take is showing, Escape does the same as tapping it: the first press grants the
            // girl, the second the tofu, and then the game scene returns.
            game.Expect("RewardShow/Column/Take").PressKey(Key.Escape).Wait(0.5f);
            Assert.True(Show.IsUnlockGirl(64));
            game.Expect("RewardShow/Column/Take").PressKey(Key.Escape).ExpectScene(SceneName.TofuGirl).Step(2);
            Assert.True(Show.IsUnlockTofu(9));
            // The ?? yields the second lookup when the first is null, so the result is null only
            // if neither reward overlay is left.
            Assert.Null(Scenes.Find(SceneName.GetGirlDialogShow) ?? Scenes.Find(SceneName.GetBGDialogShow));
        });

    [Fact]
    public void A_pet_egg_hatches_after_a_day_and_its_video_hatches_it_at_once()
    {
        Play.From(SceneName.TofuGirl)
            .With(() =>
            {
                // Two eggs are set to the same moment, one day of 86400 seconds ahead, so that
                // hatching one can be told apart from the other still waiting.
                Show.SetPetUnlockTime(3, Util.NowTimeInt() + 86400);
                Show.SetPetUnlockTime(7, Util.NowTimeInt() + 86400);
            })
            .Run(game =>
            {
                game.ClearTofuMenu().Tap("Egg").Tap("Pet3").Expect("Speed");
                Assert.False(game.CanTap("Hatch"));
                // 24.01 hours is 36 seconds more than the day the egg needs, which keeps the check
                // clear of the exact second.
                game.Tap("Back").Tap("Back").AdvanceClock(24.01).Tap("Column/Collection").Tap("PetTab").Tap("Pet3").Tap("Hatch")
                    .Tap("RewardShow/Column/Take").WaitUntil(() => !TofuGirlData.IsOpenRewardEffect);
                Assert.Equal((true, 3), (Show.IsUnlockPet(3), Show.CurPet));
                // Hatching pet 3 clears its unlock time, so the first pet with a time left is 7,
                // even though its day has also passed.
                Assert.Equal(7, Show.petList.First(pet => Show.GetPetUnlockTime(pet.id) > 0).id);
            });
    }
}

public sealed class TofuEventTests
{
    [Fact]
    public void The_event_offers_a_girl_and_a_tofu_each_day_for_three_days() => Play.From(SceneName.TofuGirl).Run(game =>
    {
        var show = TofuGirlData.showData;
        game.Wait(1).Tap("Go").ExpectScene(SceneName.TofuGirlTimeAct);
        // The first day's tofu takes five videos; the short wait lets each one be counted before
        // the next tap.
        for (var video = 1; video <= 5; video++)
            game.Tap("Watch").Wait(0.2f);
        game.Tap("RewardShow/Column/Take").WaitUntil(() => !TofuGirlData.IsOpenRewardEffect);
        Assert.Equal((true, 13), (show.IsUnlockTofu(13), show.CurTofu));
        game.Tap("Back").ExpectScene(SceneName.TofuGirl).ClearTofuMenu();

        // A day of runs, in short.
        game.AdvanceClock(24);
        // Sets the score that the second day's girl asks for directly, which saves playing enough
        // runs to earn it.
        TofuGirlActData.Instance.Score = 400;
        game.Tap("Home").EnterGame(HallGames.TofuGirl).Wait(1).DeclineTofuOffers().Expect("Day2").Tap("Go");
        game.Tap("RewardShow/Column/Take").WaitUntil(() => !TofuGirlData.IsOpenRewardEffect);
        Assert.Equal((true, 68), (show.IsUnlockGirl(68), show.CurGirl));
        game.Tap("Back").ClearTofuMenu();

        // The game is left and entered again after each move of the clock, because the tip that
        // names the day comes up on opening. On the third day the event button is still there
        // after the tip is closed.
        game.AdvanceClock(24).Tap("Home").EnterGame(HallGames.TofuGirl).Wait(1).DeclineTofuOffers().Expect("Day3").Tap("Close").ClearTofuMenu();
        Assert.True(game.CanTap("Column/Event"));
        // The clock is now 72 hours past the first start, the end of the three days, so neither
        // the button nor the tip's Go can be tapped.
        game.AdvanceClock(24).Tap("Home").EnterGame(HallGames.TofuGirl).ClearTofuMenu();
        Assert.False(game.CanTap("Column/Event") || game.CanTap("Go"));
    });

    /// <summary>
    /// The event's tip comes up half a second after the game opens, over whatever page the player opened first; its way to the
    /// event leaves that page behind with the game.
    /// </summary>
    [Theory]
    [InlineData("Column/Collection", nameof(TofuGIrlResView))]
    [InlineData("Column/Space", nameof(TofuGirlFBView))]
    public void The_event_tip_over_a_page_leads_to_the_event_page_alone(string button, string page) => Play.From(SceneName.TofuGirl).Run(game =>
    {
        game.ClearTofuMenu().Tap(button).Wait(0.8f);
        Assert.NotNull(UIMgrJump2.instance.GetActiveView(page));
        // Opens the tip by a direct call, so that it lies over the page without the test depending
        // on the tip's timer.
        UIMgrJump2.instance.OpenView<TofuGIrlActDialog>();
        game.Tap("TofuGIrlActDialog/Card/Go").ExpectScene(SceneName.TofuGirlTimeAct).Wait(1);
        Assert.True(UIMgrJump2.instance.IsOpen<TofuGirlTimeActView>());
        // The page must be gone along with the game scene, or it would lie over the event page and
        // take its taps.
        Assert.Null(UIMgrJump2.instance.GetActiveView(page));
        game.Tap("TofuGirlTimeActView/TopBar/Back").ExpectScene(SceneName.TofuGirl).Expect("Column/Collection");
    });

    /// <summary>
    /// The event's tip is due half a second after the game opens; a run started before that is not lost under it, and the tip
    /// comes once the run is over.
    /// </summary>
    [Fact]
    public void A_run_started_before_the_event_tip_is_played_out_and_the_tip_comes_after_it() => Play.From(SceneName.TofuGirl).Run(game =>
    {
        // Starts without clearing the menu first, to get ahead of the tip; the full second of
        // waiting then passes the half second at which it was due.
        game.StartTofuRun("TofuGirlMainView/Column/Start").Wait(1);
        Assert.False(UIMgrJump2.instance.IsOpen<TofuGIrlActDialog>());
        game.LandTofu(3);
        Assert.Equal(TofuGirlGameState.Gameing, TofuGirlData.State);
        game.LoseTofuRun().WaitUntil(() => UIMgrJump2.instance.IsOpen<TofuGIrlActDialog>(), patience: 2).Tap("TofuGIrlActDialog/Card/Go");
        game.ExpectScene(SceneName.TofuGirlTimeAct);
    });

    /// <summary>
    /// A first start brings up the progress card of the login streak, and half a second later the event's tip over it; the card
    /// belongs to the game, and goes with it whichever way the player leaves while it is up.
    /// </summary>
    [Theory]
    [InlineData("TofuGIrlActDialog/Card/Go")]
    [InlineData("TofuGirlMainView/Column/Event")]
    [InlineData("TofuGirlMainView/TopBar/Home")]
    public void The_progress_card_of_a_first_start_goes_with_the_game_whichever_way_it_is_left(string way) =>
        Play.From(SceneName.TofuGirl).Run(game =>
        {
            game.WaitUntil(() => UIMgrJump2.instance.IsOpen<TofuGIrlActDialog>(), patience: 2);
            // The tip lies over the main view, so it has to be closed before a button there can be
            // tapped; its own Go needs it open.
            if (!way.StartsWith(nameof(TofuGIrlActDialog), StringComparison.Ordinal))
                game.Tap("TofuGIrlActDialog/Card/Close");
            // Confirms the card is up before leaving, without which the later checks for its
            // absence would prove nothing.
            Assert.True(UIMgrJump2.instance.IsOpen<TofuGirlConditionTip>());
            game.Tap(way).Step(2);
            Assert.Null(Scenes.Find(SceneName.TofuGirl));
            Assert.False(UIMgrJump2.instance.IsOpen<TofuGirlConditionTip>());
            Assert.False(game.Shows("Unlock progress"));
        });
}

public sealed class TofuUnlockTests
{
    [Fact]
    public void Girls_reached_by_one_run_are_offered_one_after_another_and_a_declined_one_is_not_offered_again() =>
        Play.From(SceneName.TofuGirl).With(() => TofuGirlConditionData.Instance.NormalScore = 40)
            .Run(game =>
            {
                game.ClearTofuMenu().StartTofuRun().LandTofu(20).LoseTofuRun();
                // The total had 40 and the run adds its 74, which passes the 50 of the first girl
                // and the limit of the second in one go.
                Assert.Equal(114, TofuGirlConditionData.Instance.NormalScore);
                game.ExpectText("Tank top").ExpectText("Score 50 in normal mode").Tap("Offer/Refuse");
                game.ExpectText("Baseball").Tap("Offer/Video").Tap("RewardShow/Column/Take").WaitUntil(() => !TofuGirlData.IsOpenRewardEffect);
                // The refused girl 36 stays locked, while 37, paid for with the video, is unlocked
                // and put on at once.
                Assert.Equal((false, true, 37), (TofuGirlData.showData.IsUnlockGirl(36), TofuGirlData.showData.IsUnlockGirl(37), TofuGirlData.showData.CurGirl));
                Assert.Equal(1, Prefs.GetInt("girltttttt36c10"));

                // The video that took her reached the tofu skin of one video, which is offered now; the declined girl is not.
                game.Wait(1).StartTofuRun().LandTofu(2).LoseTofuRun().ExpectText("Videos to watch: 1");
                Assert.Null(Scenes.Find(SceneName.GetGirlDialogShow));
            });

    [Fact]
    public void Escape_declines_an_offered_girl_and_stays_in_the_game() =>
        Play.From(SceneName.TofuGirl).With(() => TofuGirlConditionData.Instance.NormalScore = 49).Run(game =>
        {
            // From 49 even a short run passes 50: two perfect landings bring 1 and 2 points, for a
            // total of 52.
            game.ClearTofuMenu().StartTofuRun().LandTofu(2).LoseTofuRun().ExpectText("Tank top").Expect("Offer/Refuse");
            game.PressKey(Key.Escape).Wait(0.5f);
            // Escape must act on the offer alone: the scene is still the game's, and the girl was
            // refused rather than granted.
            Assert.Equal((SceneName.TofuGirl, false), (game.Scene, TofuGirlData.showData.IsUnlockGirl(36)));
            Assert.Null(Scenes.Find(SceneName.GetGirlDialogShow));
            game.Expect("Start");
        });

    [Fact]
    public void The_progress_card_that_a_run_brings_up_goes_when_the_next_run_starts() =>
        Play.From(SceneName.TofuGirl).Run(game =>
        {
            game.ClearTofuMenu().StartTofuRun().LandTofu(2).LoseTofuRun();
            game.WaitUntil(() => UIMgrJump2.instance.IsOpen<TofuGirlConditionTip>(), patience: 2).ExpectText("Unlock progress");
            // A single step is allowed, so the card must go with the start itself and not by
            // running out later.
            game.StartTofuRun().Step();
            Assert.False(UIMgrJump2.instance.IsOpen<TofuGirlConditionTip>());
            Assert.False(game.Shows("Unlock progress"));
        });

    [Theory]
    [InlineData(SceneName.GetGirlDialogShow)]
    [InlineData(SceneName.GetBGDialogShow)]
    [InlineData(SceneName.GetPetDialogShow)]
    public void A_reward_overlay_opened_with_nothing_to_give_closes_itself_after_the_reveal(string overlay) =>
        Play.From(overlay).Run(game =>
        {
            game.Wait(3);
            Assert.Null(Scenes.Find(overlay));
            // Other code waits for this flag to clear after a reward, so an overlay that closed
            // with it still set would hold the game up; the run started next shows it does not.
            Assert.False(TofuGirlData.IsOpenRewardEffect);
            game.ClearTofuMenu().StartTofuRun();
        });

    // Opened straight from the command line, each comes in as the main view's button brings it: the game scene and its views go.
    [Theory]
    [InlineData(SceneName.TofuGirlStore)]
    [InlineData(SceneName.TofuGirlSP)]
    [InlineData(SceneName.TofuGirlTimeAct)]
    public void A_scene_that_takes_the_game_scenes_place_opens_without_it(string scene) => Play.From(scene).Run(game =>
    {
        // Compares the whole list in order, so a game scene left loaded, or any other extra scene,
        // fails the test.
        Assert.Equal([E_SceneName._MainJump2, scene], Scenes.All.Select(loaded => loaded.Name));
        Assert.False(UIMgrJump2.instance.IsOpen<TofuGirlMainView>());
    });
}
