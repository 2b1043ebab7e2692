/*
 * Checks what the bridges beside the ads tell the game and what they send to the host. Some tests
 * read a switch or a mode with the host attached, missing or not connected to the bridge. The
 * others compare the exact text of the calls that the recording host noted, since the receiving
 * side depends on the order and form of the arguments.
 */
namespace Pastime.Core.Tests;

public sealed class HostSwitchTests : BridgeTest
{
    [Fact]
    public void Switches_have_their_own_values_off_the_device_and_when_the_host_lacks_them()
    {
        var sdk = SDKManager_RVK.Instance;
        Func<bool>[] switches =
        [
            sdk.IsGameCollectionEnum, sdk.isShowMore, sdk.isRvk, sdk.isWemb, sdk.isAmrvk, sdk.isEbrvk, sdk.isMurvo, sdk.isRvkVivo,
            sdk.isOppo, sdk.isAmrvk_ISBN, sdk.isAmrvk_Logo,
        ];
        // Asks anew at each use, so the same list serves before and after the host is taken away.
        IEnumerable<string> Raised() => switches.Where(ask => ask()).Select(ask => ask.Method.Name);

        // The host is attached here but has no answers set.
        Assert.Equal(["isRvkVivo"], Raised());
        Host.Current = null;
        Assert.Equal(["isShowMore", "isRvk", "isRvkVivo"], Raised());
    }

    /// <summary>
    /// Three runs are the one at Login and one for each "2". The action stays registered after a
    /// success, and the other two codes do not run it.
    /// </summary>
    [Fact]
    public void A_login_action_runs_at_once_and_at_every_success()
    {
        var runs = 0;
        SDKConroller.Instance.Login(() => runs++);
        foreach (var code in new[] { "2", "4", "rubbish", "2" })
            Answer("SDKConntroller", "OnResponseClient", code);
        Assert.Equal(3, runs);
    }

    /// <summary>
    /// The host has an answer ready, but this SDKManager was given no currActivity, so the host is
    /// not even asked.
    /// </summary>
    [Fact]
    public void The_stress_relief_bridge_gives_its_fallbacks_although_a_host_is_attached()
    {
        Phone.Answers["isShowMode"] = APKMode.RELAX;
        Spawn(new SDKManager());
        Assert.Equal(("1", "11", "5"), (ADHelper.IsShowMode(), ADHelper.IsShowModeGame(), ADHelper.IsShowModeGameName()));
        Assert.Empty(ADHelper.GetSDKConfig());
        Assert.Empty(Phone.Calls);
    }

    /// <summary>
    /// The number is the level in three digits followed by one digit that goes with the event:
    /// level 12 becomes 012, then 1, so 0121. A01 is sent as a value under node_count, and its
    /// level 40 is left out.
    /// </summary>
    [Theory]
    [InlineData(GameAnalyticsType.level_revive2_count, 3, "level_revive2_count, 0035")]
    [InlineData(GameAnalyticsType.level_start_count, 12, "level_start_count, 0121")]
    [InlineData(GameAnalyticsType.level_over_count, 150, "level_over_count, 1503")]
    [InlineData(GameAnalyticsType.A01, 40, "node_count, A01")]
    public void A_relax_event_carries_its_level_and_number(GameAnalyticsType type, int level, string sent)
    {
        Spawn(new SDKManager { currActivity = Phone });
        ADHelper.GameAnalytics(type, level);
        Assert.Equal([$"onEventAnalytics({sent})"], Phone.Calls);
    }

    /// <summary>
    /// The call with the parameters goes first, then the bare name.
    /// </summary>
    [Fact]
    public void A_puzzle_event_with_parameters_is_sent_twice()
    {
        FBAnalytics.LogAppEvent("level", null, new Dictionary<string, object> { ["stars"] = 3 });
        Assert.Equal(["analyticsEvent(level, [stars, 3])", "analyticsEvent(level)"], Phone.Calls);
    }

    /// <summary>
    /// A delay of 90.7 seconds loses its fraction and is sent as 90000 milliseconds, while the
    /// repeat of one day becomes 86400000. The flags arrive as 1 or 0, and the message fills two
    /// places.
    /// </summary>
    [Fact]
    public void Notifications_reach_the_plug_in_in_its_order_with_delays_in_whole_seconds()
    {
        Clock.Simulate(Clock.UtcNow);
        var soon = Clock.Now.AddSeconds(90.7);
        VLocalNotification.SetNotification(4, soon, "T", "M", "CN", "push", sound: true, vibrate: false, lights: true);
        // Red 255, green 128 and blue 0 are packed into 0xFF8000; the alpha of 9 is dropped.
        VLocalNotification.SendRepeatingNotification(5, soon, TimeSpan.FromDays(1), "T", "M", Color.Bytes(255, 128, 0, 9), "en", "md");
        Assert.Equal(
            [
                "SetNotification(4, 90000, T, M, M, 1, boing, 0, 1, app_icon, notify_icon_small, 0, games.pastime, Default, , CN, push)",
                "SetRepeatingNotification(5, 90000, T, M, M, 86400000, 1, , 1, 1, app_icon, notify_icon_small, "
                + $"{0xFF8000}, games.pastime, default, en, md)",
            ],
            Phone.Calls);
    }
}
