/*
 * Calls the ads bridge as a game would, answers as the host would, and checks the calls that the
 * recording host noted or the callbacks that ran. The last tests go through the adapters in front
 * of the bridge, one for the puzzle's placements and one for the arena. Time passes only through
 * GameLoop.Step, so each wait below is exact game time.
 */
using Pastime.Core.Morvet.Ads;
using Pastime.Core.WembGame;

namespace Pastime.Core.Tests;

public sealed class AdsManagerTests : BridgeTest
{
    /// <summary>
    /// Notes each kind of callback, so an unwanted one shows up in the list as well.
    /// </summary>
    private sealed class Arena : ADCallback
    {
        public List<string> Heard { get; } = [];

        public void onVideoComplete(int i) => Heard.Add($"complete {i}");

        public void onVideoFailed(int i) => Heard.Add($"failed {i}");

        public void onVideoClose(int i) => Heard.Add($"close {i}");

        public void onVideoShow(int i) => Heard.Add($"show {i}");
    }

    /// <summary>
    /// Request 2 is dropped because 1 has just gone out, and dropping it frees the way for 3.
    /// Request 4 goes out 2.1 seconds later with no dropped one before it, so the flag also clears
    /// with time. "no number" reaches the host as no call at all, yet it still blocks 5.
    /// </summary>
    [Fact]
    public void A_dropped_request_lets_the_next_one_through_and_both_interstitials_share_a_flag()
    {
        Ads.ShowInterstitial(null, "1");
        Ads.ShowInterstitial2(null, "2");
        Ads.ShowInterstitial2(null, "3");
        Ads.ShowBanner();
        GameLoop.Step(1);
        Ads.ShowBanner();
        Assert.Equal(["showInterstitialAd(1)", "showInterstitialAd(3)", "showBannerAd(BOTTOM)"], Phone.TakeCalls());

        GameLoop.Step(1.1f);
        Ads.ShowInterstitial(null, "4");
        GameLoop.Step(2.1f);
        Ads.ShowInterstitial(null, "no number");
        Ads.ShowInterstitial(null, "5");
        Assert.Equal(["showInterstitialAd(4)"], Phone.TakeCalls());
    }

    [Theory]
    [InlineData("1", "reward")]
    [InlineData("0", "failure")]
    [InlineData("", "failure")]
    public void A_video_is_settled_once_however_often_the_host_answers(string answer, string outcome)
    {
        var outcomes = new List<string>();
        // The second request takes the place of the first, whose callbacks must not run.
        Ads.ShowVideo(() => outcomes.Add("replaced"), () => outcomes.Add("replaced"));
        Ads.ShowVideo(() => outcomes.Add("reward"), () => outcomes.Add("failure"));
        Assert.Empty(outcomes);

        Answer(AdsManager.NodeName, "callByAndroid", answer);
        Answer(AdsManager.NodeName, "callByAndroid", answer);
        Assert.Equal([outcome], outcomes);
    }

    /// <summary>
    /// The second request is made while the first reward is still running. If the bridge forgot its
    /// callbacks only after running them, it would lose the new one and the second answer would pay
    /// nothing.
    /// </summary>
    [Fact]
    public void A_reward_may_ask_for_another_video()
    {
        var paid = false;
        Ads.ShowVideo(() => Ads.ShowVideo(() => paid = true));
        Ads.callByAndroid("1");
        Ads.callByAndroid("1");
        Assert.True(paid);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_review_mode_and_off_the_device_a_video_pays_at_once(bool review)
    {
        var paid = 0;
        Ads.SetPingCe(review);
        Host.Current = review ? Phone : null;
        Ads.ShowVideo(() => paid++, () => Assert.Fail("The failure ran."));
        Assert.Equal(1, paid);
        // A late answer from the host must not pay a second time.
        Ads.callByAndroid("1");
        Assert.Equal(1, paid);
    }

    /// <summary>
    /// An error asks for a new banner after 1 second and a close after 40. The first event sets the
    /// wait: in the second row the Error that follows Close does not shorten it, and three events
    /// still lead to one load.
    /// </summary>
    [Theory]
    [InlineData("Error", 1)]
    [InlineData("Close", 40)]
    public void A_banner_is_loaded_again_once_after_whichever_comes_first(string first, float wait)
    {
        var channel = new OppoAds();
        Spawn(new AdsManager { Channel = () => channel }, AdsManager.NodeName);
        GameLoop.Step();
        Ads.LoadBanner();
        Phone.Calls.Clear();
        foreach (var name in new[] { first, "Error", "Close" })
        {
            channel.BannerListener.onEvent("banner", name, "");
            GameLoop.Step();
        }

        // The 0.2 seconds leave room for the frames already stepped since the first event.
        GameLoop.Step(wait - 0.2f);
        Assert.Empty(Phone.Calls);
        GameLoop.Step(60);
        Assert.Equal(["LoadBanner()"], Phone.Calls);
    }

    /// <summary>
    /// The answer comes in every row, but only the rewarded placement has a callback to hear it.
    /// Assert.Single also makes sure that a placement leads to one call and no more.
    /// </summary>
    [Theory]
    [InlineData(AdPosition.LevelUp, false, "showInterstitialAd(1)")]
    [InlineData(AdPosition.addBtnEnterGame, false, "showInterstitialAd(2)")]
    [InlineData(AdPosition.BannerSettlement, false, "showBannerAd(BOTTOM)")]
    [InlineData(AdPosition.UnlockGame, true, "showRewardVideoAd(1)")]
    public void A_puzzle_placement_becomes_its_kind_of_advert(AdPosition position, bool rewarded, string call)
    {
        var watched = false;
        AdsManagerKiv.CreateAd(position, rewarded ? result => watched = result : null);
        Ads.callByAndroid("1");
        Assert.Equal((call, rewarded), (Assert.Single(Phone.Calls), watched));
    }

    /// <summary>
    /// The answer finds the adapter by its node's name, so a misnamed one hears nothing. An
    /// unwatched video is not reported as failed either: the list stays empty.
    /// </summary>
    [Theory]
    [InlineData(ADManager.NodeName, "1", true)]
    [InlineData(ADManager.NodeName, "0", false)]
    [InlineData("Misnamed", "1", false)]
    public void The_arena_hears_only_of_a_watched_video(string nodeName, string answer, bool heard)
    {
        var arena = new Arena();
        Spawn(new ADManager(), nodeName).showVideo(arena, 7);
        Ads.callByAndroid(answer);
        Assert.Equal(heard ? ["complete 7"] : [], arena.Heard);
    }

    [Fact]
    public void The_arena_adapter_is_single_and_keeps_real_time()
    {
        var adapter = Spawn(new ADManager());
        var second = Spawn(new ADManager());
        var runs = 0;
        Action count = () => runs++;
        // The same delegate is given twice. Only the first timeout runs, and the count is still 1
        // long after 5 seconds.
        adapter.setTimeOut(count, 0.5f);
        adapter.setTimeOut(count, 5);
        // With game time stopped, whatever still runs below keeps real time.
        Time.Scale = 0;
        GameLoop.Step(0.6f);
        Assert.Equal((1, false), (runs, second.IsAlive()));

        // The second call to the host comes between 14 and 15 seconds after this.
        Ads.LoadBannerOk();
        GameLoop.Step(14);
        Assert.Single(Phone.Calls);
        GameLoop.Step(1);
        Assert.Equal((1, 2), (runs, Phone.Calls.Count));
    }
}
