/*
 * Stands in for an ad network with methods that do nothing and readiness checks that answer false.
 * SDKConroller calls HideBanner and ShowInterstitial here when GameMgr's flags select this
 * network. The actionFor callbacks take the shape of network events; those that log go through
 * Heard, either directly or by way of HeardAt, which adds the placement.
 */
using System.Runtime.CompilerServices;

namespace Pastime.Core;

/// <summary>The place for an outside ad network. None is connected, so it shows nothing and its callbacks only log.</summary>
public static class PolyAdsHelper
{
    public const string BannerId = "banner_1";
    public const string IntersitialId = "Intersitial_1";
    public const string RewardId = "RewardVideo_1";

    public static bool IsImterstitialReady() => false;

    public static bool IsRewardReady() => false;

    public static void Init() { }

    public static void ShowBanner() { }

    public static void HideBanner() { }

    public static void ShowInterstitial() { }

    /// <summary>
    /// Neither handler is ever invoked, so a caller must not wait for one of them before it goes
    /// on.
    /// </summary>
    public static void ShowReward(Action? handleFinish, Action? handleNotFinish) { }

    /// <summary>
    /// With true and "ok" this logs "===&gt; actionForSdkInitFinish Callback r: True, msg: ok".
    /// </summary>
    public static void actionForSdkInitFinish(bool result, string msg) => Heard($" r: {result}, msg: {msg}");

    public static void actionForSdkExitAdDidShow(string msg) => Heard("");

    public static void actionForSdkExitAdDidClick(string msg) => Heard("");

    public static void actionForSdkExitAdDidClickMore(string msg) => Heard("");

    public static void actionForSdkExitAdOnExit(string msg) => Heard("");

    public static void actionForSdkExitAdDidOnCancel(string msg) => Heard("");

    public static void actionForIntsLoadFail(string placeId, string msg) => HeardAt(placeId);

    public static void actionForIntsLoadSuccess(string placeId, string msg) => HeardAt(placeId);

    public static void actionForRewardLoadSuccess(string placeId, string msg) => HeardAt(placeId);

    public static void actionForSdkRewardDidOpen(string placeId, string msg) => HeardAt(placeId);

    public static void actionForSdkRewardDidClick(string placeId, string msg) => HeardAt(placeId);

    public static void actionForSdkBannerRemove(string placeId, string msg) => HeardAt(placeId);

    public static void actionForSdkBannerDidClick(string placeId, string msg) => HeardAt(placeId);

    public static void actionForSdkBannerDidShow(string placeId, string msg) => HeardAt(placeId);

    public static void actionForInterstitialDidShow(string placeId, string msg) => HeardAt(placeId);

    public static void actionForInterstitialDidClick(string placeId, string msg) => HeardAt(placeId);

    public static void actionForInterstitialDidClose(string placeId, string msg) => HeardAt(placeId);

    /// <summary>
    /// Unlike the load success above, this leaves no log line, nor do the three callbacks below.
    /// </summary>
    public static void actionForRewardLoadFail(string placeId, string msg) { }

    public static void actionForSdkRewardDidClose(string placeId, string msg) { }

    public static void actionForSdkRewardDidGiven(string placeId, string msg) { }

    public static void actionForSdkRewardDidAbandon(string placeId, string msg) { }

    /// <summary>
    /// The caller's name must be passed on explicitly; otherwise Heard would fill in "HeardAt" for
    /// every placement callback.
    /// </summary>
    private static void HeardAt(string placeId, [CallerMemberName] string callback = "") => Heard(" at: " + placeId, callback);

    /// <summary>
    /// The compiler supplies the calling method's name, so renaming a callback also changes its log
    /// text.
    /// </summary>
    private static void Heard(string detail, [CallerMemberName] string callback = "") => Log.Info($"===> {callback} Callback{detail}");
}
