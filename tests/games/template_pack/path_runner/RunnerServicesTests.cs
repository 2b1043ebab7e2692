/*
 * Tests the runner's managers for score, daily gift, sound and coins one at a time, without
 * playing a run. Each test sets any Prefs it depends on, passes its manager through Kept to be
 * spawned and stepped once, then calls it directly and compares its state with what was stored.
 */
using System.Globalization;
using Pastime.Engine.Tests;

namespace Pastime.TemplatePack.PathRunner.Tests;

public sealed class RunnerServicesTests : EngineTest
{
    [Fact]
    public void A_score_that_only_equals_the_best_is_no_new_best()
    {
        Prefs.SetInt(ScoreManager.BESTSCORE1, 3);
        var score = Kept(new ScoreManager());

        // 2 stays under the stored best of 3; the next 2 makes 4, which beats it and is saved at
        // once.
        score.AddScore(2);
        Assert.Equal((2, 3, false), (score.Score, score.BestScore1, score.HasNewBestScore));
        score.AddScore(2);
        Assert.Equal((4, true), (score.BestScore1, score.HasNewBestScore));
        Assert.Equal(4, Prefs.GetInt(ScoreManager.BESTSCORE1));
        // Adding nothing compares 4 with a best of 4, and an equal score clears the flag.
        score.AddScore(0);
        Assert.False(score.HasNewBestScore);
    }

    [Fact]
    public void The_daily_gift_is_a_multiple_of_five_and_comes_again_after_the_interval()
    {
        var daily = Kept(new DailyRewardManager { rewardHours = 1, rewardMinutes = 2, rewardSeconds = 3 });
        Assert.True(daily.CanRewardNow());

        // With 11 possible gifts, 400 even draws miss one of them with a chance far below one in a
        // billion.
        var gifts = Enumerable.Range(0, 400).Select(_ => daily.GetRandomReward()).ToHashSet();
        // The steps run from 10 to 20, so the gifts are 50, 55 and so on up to 100.
        Assert.Equal(Enumerable.Range(10, 11).Select(step => step * 5).ToHashSet(), gifts);

        daily.ResetNextRewardTime();
        Assert.False(daily.CanRewardNow());
        // The lower bound allows one second to pass between the reset and this reading.
        Assert.InRange(daily.TimeUntilNextReward, new TimeSpan(1, 2, 2), new TimeSpan(1, 2, 3));
        Assert.True(long.TryParse(Prefs.GetString(DailyRewardManager.NextRewardTimePPK), CultureInfo.InvariantCulture, out _));

        // A stored time that cannot be read counts as due, so a damaged value does not lock the
        // gift.
        Prefs.SetString(DailyRewardManager.NextRewardTimePPK, "not a date");
        Assert.True(daily.CanRewardNow());
    }

    [Fact]
    public void A_sound_at_its_limit_is_dropped_and_the_count_falls_once_the_copies_are_done()
    {
        var coin = new Sound(Theme.Sounds.Coin);
        // Each slot gets its own Sound, as the play count is kept on the instance and only the
        // coin's is under test.
        Sound Other() => new(Theme.Sounds.Click);
        var sounds = Kept(new SoundManager
        {
            maxSimultaneousSounds = 2,
            button = Other(),
            coin = coin,
            hitGround = Other(),
            hitCenterPoint = Other(),
            fallDown = Other(),
            explode = Other(),
            rewarded = Other(),
            unlock = Other(),
            tick = Other(),
        });

        sounds.PlaySound(coin);
        sounds.PlaySound(coin);
        sounds.PlaySound(coin);
        Assert.Equal(2, coin.simultaneousPlayCount);

        for (var frame = 0; frame < 60; frame++)
            GameLoop.Step();
        Assert.Equal(0, coin.simultaneousPlayCount);
    }

    [Fact]
    public void A_look_is_unlocked_with_exactly_its_price_and_refused_with_one_coin_less()
    {
        Prefs.SetInt(CoinManager.PPK_COINS, 39);
        var wallet = Kept(new CoinManager());
        var cherry = new CharacterInfoJump { characterName = "Cherry", characterPrice = 40 };
        new Node("Cherry", cherry).Spawn();

        Assert.False(cherry.Unlock());
        wallet.AddCoins(1);
        Assert.True(cherry.Unlock());
        // The unlock is stored under the name in capitals, so Cherry becomes CHERRY.
        Assert.Equal((0, 1), (wallet.Coins, Prefs.GetInt("CHERRY")));
        // Unlocking an owned look succeeds again without charging, even with an empty wallet.
        Assert.True(cherry.Unlock());
        Assert.Equal(0, wallet.Coins);
    }

    /// <summary>
    /// Spawns the manager on its own node and runs one frame, so that a test gets it after its
    /// first step.
    /// </summary>
    private static T Kept<T>(T manager) where T : Component
    {
        new Node(typeof(T).Name, manager).Spawn();
        GameLoop.Step();
        return manager;
    }
}
