/*
 * Checks the rules behind the tofu game directly on its data classes, without playing: the
 * collection, unlock flags, stage tables, random draws, event days and store price. The
 * constructor wipes the saved preferences and sets a simulated clock, so a test starts as a first
 * launch and moves time only by simulating another moment. The last test is the exception, as it
 * spawns figures and steps the game loop to watch an animation.
 */
using Pastime.Engine.Tests;
using Pastime.GirlHall.Tofu;
using L = Pastime.GirlHall.Tofu.TofuGirlPetLockType;

namespace Pastime.GirlHall.Tests.Tofu;

public sealed class TofuRulesTests : EngineTest
{
    /// <summary>
    /// A fixed UTC moment, so that the day counts of the event do not depend on when or where the
    /// tests run.
    /// </summary>
    private static readonly DateTime FirstStart = new(2026, 3, 1, 8, 0, 0, DateTimeKind.Utc);

    private static TofuGirlShowData Show => TofuGirlData.showData;

    /// <summary>
    /// xUnit builds a new instance for each test, so this runs before every one and no unlock or
    /// score carries over.
    /// </summary>
    public TofuRulesTests()
    {
        Prefs.DeleteAll();
        Clock.Simulate(FirstStart);
    }

    [Fact]
    public void A_fresh_collection_has_the_first_girl_and_tofu_and_no_pet()
    {
        Assert.Equal((71, 14, 14), (Show.GirlCount, Show.PetCount, Show.BGCount));
        Assert.Equal((1, 1, 0), (Show.UnlockGirlCount, Show.UnlockBGCount, Show.UnlockPetCount));
        Assert.Equal((1, 1, 0, 0), (Show.CurGirl, Show.CurTofu, Show.CurPet, Show.GetEggBtnTime()));
        Assert.Equal(71, Show.girlList.Select(girl => girl.body).Distinct().Count());
        Assert.Equal("N-a", Show.GetTofuSkinInfo(15).body);
        Assert.Equal(["I_a", "I_b", "I_c", "I_d"], Show.GetTofuSkinInfo(13).bodyList);
        // Range takes a start and a count, so these are the thirty ids 2 to 31.
        Assert.Equal([.. Enumerable.Range(2, 30)], Show.GetGirlListByLockType(L.Store, true).Select(girl => girl.id));
    }

    [Fact]
    public void A_random_choice_draws_among_the_unlocked_and_a_pet_egg_shows_until_the_pet_is_unlocked()
    {
        // A current pet of -1 asks for a random one; with none unlocked the draw gives 0, meaning
        // no pet.
        Show.CurPet = -1;
        Assert.Equal(0, Show.ShowPet);
        Show.UnlockPet(4);
        Show.UnlockPet(9);
        Assert.All(Enumerable.Range(0, 40), _ => Assert.Contains(Show.ShowPet, new[] { 4, 9 }));

        Show.SetPetUnlockTime(6, 5000);
        Show.SetPetUnlockTime(2, 7000);
        // Pet 2's 7000 is reported over pet 6's smaller 5000, so the value is not simply the
        // soonest egg.
        Assert.Equal(7000, Show.GetEggBtnTime());
        Show.UnlockPet(2);
        // Unlocking a pet clears its own time, which lets the remaining egg of pet 6 show.
        Assert.Equal((0, 5000), (Show.GetPetUnlockTime(2), Show.GetEggBtnTime()));
    }

    [Fact]
    public void A_flag_reads_unlocked_before_a_video_grant_and_a_grant_before_the_counter()
    {
        var data = TofuGirlConditionData.Instance;
        // A flag is 0 while the condition is unmet, 1 when the girl can be claimed and -1 once she
        // is owned.
        Assert.Equal((0, 0), (data.GetGirlFlag(36), data.GetGirlFlag(2)));
        data.NormalScore += 50;
        Assert.Equal(1, data.GetGirlFlag(36));
        Show.SetAdsGirl(66);
        Assert.Equal(1, data.GetGirlFlag(66));
        Show.UnlockGirl(66);
        // The video grant still stands, yet the flag turns from 1 to -1, because ownership is
        // looked at first.
        Assert.Equal(-1, data.GetGirlFlag(66));

        data.GravityScore += 60;
        Assert.Equal(0, data.GetPetFlag(5));
        data.GravityScore += 40;
        // At 60 the pet's limit of 100 was not met; 60 + 40 meets it exactly. The overall score is
        // 50 normal + 100 gravity = 150, and the last one is the 110 before the final 40.
        Assert.Equal((1, 150, 110), (data.GetPetFlag(5), data.AllScore, data.LastAllScore));
        Assert.Equal("重力模式达到100分", data.GetContionDesc(L.GravityScore, 100));
    }

    [Fact]
    public void The_chapters_know_passed_next_and_locked_stages()
    {
        var stages = TofuGirlData.stageData;
        stages.WuyaStageIndex = 4;
        // With the index at 4, stages 1 to 3 are passed (-1), 4 is the next to play (1) and 5 to
        // 12 are locked (0).
        Assert.Equal([-1, -1, -1, 1, 0, 0, 0, 0, 0, 0, 0, 0],
            Enumerable.Range(1, 12).Select(stage => stages.GetFlag(TofuGirlModelType.Monster, stage)));
        // The space chapter has its own index, untouched by the change above.
        Assert.Equal(1, stages.GetFlag(TofuGirlModelType.Space, 1));
        Assert.Equal((0, 0, 0), (stages.GetCfg(3, TofuGirlModelType.Normal).tofuCount, stages.GetCfg(3, TofuGirlModelType.Normal).id, 0));
        Assert.Equal((66, 1), (stages.GetCfg(6, TofuGirlModelType.Monster).rewardId, stages.GetCfg(6, TofuGirlModelType.Monster).rewardType));
        Assert.Equal((10, 15), (stages.GetCfg(12, TofuGirlModelType.Space).rewardId, stages.GetCfg(12, TofuGirlModelType.Space).tofuCount));
    }

    [Fact]
    public void Waves_and_specials_follow_their_weights()
    {
        var crows = (WuyaStage)TofuGirlData.stageData.GetCfg(1, TofuGirlModelType.Monster);
        int[] waves = [.. Enumerable.Range(0, 4000).Select(_ => crows.GetTriggerCount())];
        Assert.All(waves, wave => Assert.InRange(wave, 0, 2));
        // Zero is expected in about 70% of draws. Over 4000 draws the standard deviation is about
        // 0.7 points, so a band of 4 points either way hardly ever fails by chance.
        Assert.InRange(waves.Count(wave => wave == 0) / 4000f, 0.66f, 0.74f);

        var space = (SpaceStage)TofuGirlData.stageData.GetCfg(12, TofuGirlModelType.Space);
        SpaceStageResult[] results = [.. Enumerable.Range(0, 2000).Select(_ => space.GetResult())];
        // The comparisons bind tighter than !=, so this demands that exactly one holds: a slow a
        // or a fast b, never both and never neither.
        Assert.All(results, result => Assert.True(result == SpaceStageResult.Ordinary || result.aSpeed < 3 != result.bSpeed > 3));
        Assert.InRange(results.Count(result => result == SpaceStageResult.Ordinary) / 2000f, 0.15f, 0.25f);
    }

    [Fact]
    public void The_event_lasts_three_days_from_the_first_start_and_a_clock_set_back_closes_it()
    {
        var act = TofuGirlActData.Instance;
        Assert.Equal((1, true), (TofuGirlData.StartDay, act.IsOpen()));
        Clock.Simulate(FirstStart.AddSeconds(86400));
        Assert.Equal(2, act.OpenDay);
        // 259199 is three days of 86400 seconds less one, the last second the event is open; one
        // second later it is closed.
        Clock.Simulate(FirstStart.AddSeconds(259199));
        Assert.Equal((3, true), (act.OpenDay, act.IsOpen()));
        Clock.Simulate(FirstStart.AddSeconds(259200));
        Assert.False(act.IsOpen());
        // A clock before the first start counts as closed too, so setting it back cannot reopen
        // the event.
        Clock.Simulate(FirstStart.AddDays(-2));
        Assert.False(act.IsOpen());
        Assert.False(act.IsShowActTip);
    }

    [Fact]
    public void The_store_price_grows_with_every_girl_owned()
    {
        Assert.Equal(30, TofuGirlRemindData.GetStoreNeedCoin());
        Show.UnlockGirl(68);
        // The price is 30 for each girl owned: one gives 30, three give 90. Girl 68 is not sold in
        // the store and still raises it.
        Show.UnlockGirl(5);
        Assert.Equal(90, TofuGirlRemindData.GetStoreNeedCoin());
        // One coin short of the price of 90, so the store must not call for attention.
        Account.SetCoin(89);
        Assert.False(TofuGirlRemindData.Instance.GetStoreRemind());
    }

    [Fact]
    public void A_change_of_outfit_pops_her_at_her_own_size_in_the_world_as_in_a_view()
    {
        foreach (var girl in new[] { TofuGirlFigure.InWorld(0, 1).Spawn(), TofuGirlFigure.InInterface(1).Spawn() })
        {
            var body = girl["Joints/body"];
            // Read before the animation starts, since it changes this very scale. Dividing by it
            // makes one range fit both figures, whatever size each has at rest.
            var rest = body.WorldScale.X;
            girl.Get<Figure>().Play(GirlRigSkinAnimName.Change);
            // Forty frames of a sixtieth are about 0.67 seconds, checked frame by frame so that a
            // brief jump in size is caught.
            for (var frame = 0; frame < 40; frame++)
            {
                GameLoop.Step(1 / 60f);
                Assert.InRange(body.WorldScale.X / rest, 0.6f, 1.2f);
            }
        }
    }
}
