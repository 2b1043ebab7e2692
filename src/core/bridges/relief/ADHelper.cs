/*
 * Gives the stress-relief screens static calls, most of which go on to the SDKManager component in
 * Bridge. While that is null, commands do nothing and questions return the constants written here.
 * Rewarded videos and the cancelling of a vibration take other ways, through AdsManager and Host,
 * so they do not depend on Bridge. Showing a banner first closes the current one, and the timed
 * interstitials are coroutines.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Pastime.Core.Morvet.Ads;

namespace Pastime.Core;

/// <summary>The stress-relief collection's facade onto the host. Without a bridge it gives the fallbacks.</summary>
public static class ADHelper
{
    public static bool VibrateEnabled { get; set; } = true;

    private static SDKManager? Bridge => SDKManager.Instance;

    public static void ShowVideo(Action? success, Action? fail = null) => AdsManager.Instance.ShowVideo(success, fail);

    public static void ShowBanner() => WithBannerClosed()?.ShowBanner();

    public static void ShowDefaultBannerAd() => WithBannerClosed()?.ShowDefaultBannerAd();

    public static void ShowNativeBannerAd() => WithBannerClosed()?.ShowNativeBannerAd();

    public static void CloseBanner() => Bridge?.CloseBanner();

    public static void ShowInter() => Bridge?.ShowPage();

    public static void ShowInter2() => Bridge?.ShowPage2();

    /// <param name="time">Real milliseconds to wait first.</param>
    public static IEnumerator<Wait> ShowInter(float time) => Later(time, ShowInter);

    /// <inheritdoc cref="ShowInter(float)"/>
    public static IEnumerator<Wait> ShowInter2(float time) => Later(time, ShowInter2);

    public static void Vibrate(long milliseconds)
    {
        // The switch is read at each call, so a change takes effect from the next vibration on.
        if (VibrateEnabled)
            Bridge?.Vibrate(milliseconds);
    }

    public static void CancelVibrate()
    {
        if (VibrateEnabled)
            Host.TryCall("cancelVibration");
    }

    public static void EventAnalytics(string key, string value) => Bridge?.OnEventAnalytics(key, value);

    /// <summary>A milestone travels by name; a level event as the level in at least three digits, then the event's number.</summary>
    public static void GameAnalytics(GameAnalyticsType type, int level = 0)
    {
        // Relies on the enum's order: the level events are 1 to 5 and the milestones follow from
        // 6. For example, level 7 with level_pass_count sends "0072" under the key
        // "level_pass_count", while A03 sends "A03" under "node_count" and ignores the level.
        if (type >= GameAnalyticsType.A01)
            EventAnalytics("node_count", type.ToString());
        else
            EventAnalytics(type.ToString(), $"{level:000}{(int)type}");
    }

    public static string IsShowMode() => Bridge?.IsShowMode() ?? APKMode.ALL;

    public static string IsShowModeGame() => Bridge?.IsShowModeGame() ?? APKModeGame.ALL;

    public static string IsShowModeGameName() => Bridge?.IsShowModeGameName() ?? APKModeGameName.FIVE;

    public static string GetAPKChannel() => Bridge?.GetAPKChannel() ?? "";

    public static bool IsShowFeedback() => Bridge?.IsShowFeedback() ?? false;

    public static bool IsShowPrivacyPolicy() => Bridge?.IsShowPrivacyPolicy() ?? false;

    public static bool IsShowMoreGame() => Bridge?.IsShowMoreGame() ?? false;

    public static void ShowFeedback() => Bridge?.ShowFeedback();

    public static void ShowPrivacyPolicy() => Bridge?.ShowPrivacyPolicy();

    public static void ShowMoreGame() => Bridge?.ShowMoreGame();

    public static void ShowFloatIcon() => Bridge?.ShowFloatIconAd();

    public static void CloseFloatIcon() => Bridge?.CloseFloatIconAd();

    public static void OnRenderMain() => Bridge?.OnRenderMain();

    /// <summary>The host's configuration; empty when it has none or it is not a JSON object.</summary>
    public static JsonObject GetSDKConfig()
    {
        try
        {
            // A missing bridge, an empty text and valid JSON of another kind, such as "[1]", all
            // end in a new empty object. Only malformed text throws and reaches the catch, so
            // callers never get null.
            return Bridge?.GetSDKConfig() is { Length: > 0 } text && JsonNode.Parse(text) is JsonObject config ? config : [];
        }
        catch (JsonException error)
        {
            Log.Error(error.Message);
            return [];
        }
    }

    /// <summary>
    /// Closes before it hands out the bridge, so the old banner is asked to go before the new one
    /// is requested. Null passes through, and the callers' "?." then skips the show.
    /// </summary>
    private static SDKManager? WithBannerClosed()
    {
        CloseBanner();
        return Bridge;
    }

    /// <summary>
    /// An iterator: nothing happens until a coroutine runner advances it, so calling
    /// ShowInter(1500) alone shows nothing. Once run, it waits 1.5 real seconds and then shows.
    /// </summary>
    private static IEnumerator<Wait> Later(float milliseconds, Action show)
    {
        yield return Wait.RealSeconds(milliseconds / 1000);
        show();
    }
}
