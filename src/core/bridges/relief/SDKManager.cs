/*
 * Carries the collection's questions and commands to the host held in currActivity. Commands go
 * through Call, and questions through Ask on top of it; both end in Guarded, which turns a missing
 * host or an exception into null, and Ask turns that null into the question's fallback. The banner
 * and page methods do not reach the host: they only log or do nothing. Video answers come back
 * separately, through the two callback properties, which serve one answer.
 */
namespace Pastime.Core;

/// <summary>
/// The stress-relief collection's own bridge. This edition leaves it unconnected, so every question gets its fallback: all modes
/// and toys are offered, and there are no privacy, feedback or more-games buttons.
/// </summary>
public sealed class SDKManager : Component
{
    public delegate void AD_CALLBACK(string id);

    public static SDKManager? Instance { get => field.OrNull(); private set; }

    public static string AnalyticsKey => Settings.Get("analytics.reliefKey", "a7c1f09be2d4836e0b5f2c9d");

    /// <summary>An edition that connects the collection puts <see cref="Host.Current"/> here.</summary>
    public IHost? currActivity { get; set; }

    public AD_CALLBACK? ON_VIDEO_SUCCESSED { get; set; }

    public AD_CALLBACK? ON_VIDEO_FAILED { get; set; }

    /// <summary>
    /// Only the component that KeepFirst accepts becomes Instance, so a scene that brings another
    /// one does not replace the bridge in use.
    /// </summary>
    protected override void OnCreate()
    {
        if (Persistent.KeepFirst(this, Instance))
            Instance = this;
    }

    protected override void OnUpdate()
    {
        if (!Host.IsAttached && Input.Pressed(Key.Escape))
            Log.Info("quit");
    }

    public string IsShowMode() => Ask("isShowMode", APKMode.ALL);

    public string IsShowModeGame() => Ask("isShowModeGame", APKModeGame.ALL);

    public string IsShowModeGameName() => Ask("isShowModeGameName", APKModeGameName.FIVE);

    public bool IsShowMoreGame() => Ask("isShowMoreGame", false);

    public bool IsShowPrivacyPolicy() => Ask("isShowPrivacyPolicy", false);

    public bool IsShowFeedback() => Ask("isShowFeedback", false);

    public string GetSDKConfig() => Ask("getSDKConf", "");

    public string GetAPKChannel() => Ask("getApkChannel", "");

    public void ShowMoreGame() => Call("showMoreGame");

    public void ShowPrivacyPolicy() => Call("showPrivacyPolicy");

    public void ShowFeedback() => Call("showFeedback");

    public void OnRenderMain() => Call("onRenderMain");

    public void OnEventAnalytics(string key, string value) => Call("onEventAnalytics", key, value);

    /// <summary>
    /// The host method takes an int, so the duration must fit in one.
    /// </summary>
    public void Vibrate(long milliseconds) => Call("vibrateShort", (int)milliseconds);

    /// <summary>
    /// Two steps on the host: it fetches the vibrator service, then calls cancel on it. An answer
    /// that is not an IHost ends the chain quietly, and Guarded covers both steps.
    /// </summary>
    public void CancelVirate() => Guarded(host => (host.Call("getSystemService", ["vibrator"]) as IHost)?.Call("cancel", []));

    public void ShowFloatIconAd() => Call("showFloatIconAd");

    public void CloseFloatIconAd() => Call("closeFloatIconAd");

    public void ShowDefaultBannerAd() => Call("showDefaultBannerAd");

    public void ShowNativeBannerAd() => Call("showNativeBannerAd");

    public void ShowPage() => Log.Error("ShowInterstitial");

    public void ShowPage2() => ShowPage();

    public void ShowBanner()
    {
        Log.Error("ShowBanner");
        Log.Info("展示banner");
    }

    public void CloseBanner() { }

    public void InitSDK() { }

    /// <summary>Whether videos of this bridge's own are shown.</summary>
    public bool GetSwitch() => false;

    /// <summary>
    /// With the switch off, success is reported at once, before this method returns, and no video
    /// is shown. The caller must be ready for its callback to run inside the call.
    /// </summary>
    public void ShowVideo(string id, Action? on_successed, Action? on_failed)
    {
        if (!GetSwitch())
            on_successed?.Invoke();
    }

    public void OnShowVideoSuccessed(string id) => Answer(ON_VIDEO_SUCCESSED, id);

    public void OnShowVideoFailed(string id) => Answer(ON_VIDEO_FAILED, id);

    /// <summary>
    /// Both callbacks are cleared before the chosen one runs, so it can register a new pair for the
    /// next video without losing it. The parameter still holds the delegate. A second answer to the
    /// same video finds null and does nothing.
    /// </summary>
    private void Answer(AD_CALLBACK? callback, string id)
    {
        ON_VIDEO_SUCCESSED = ON_VIDEO_FAILED = null;
        callback?.Invoke(id);
    }

    /// <summary>
    /// The answer must have exactly the type asked for: a host that returns the number 1 to a bool
    /// question gets the fallback, just as null does.
    /// </summary>
    private T Ask<T>(string method, T fallback) => Call(method) is T answer ? answer : fallback;

    private object? Call(string method, params object?[] arguments) => Guarded(host => host.Call(method, arguments));

    /// <summary>
    /// Callers cannot tell a missing host from a failed call or a null answer; only the log shows
    /// which it was.
    /// </summary>
    private object? Guarded(Func<IHost, object?> call)
    {
        if (currActivity == null)
        {
            Log.Info("The stress-relief bridge is not connected to a host.");
            return null;
        }

        try
        {
            return call(currActivity);
        }
        catch (Exception error)
        {
            Log.Info(error.ToString());
            return null;
        }
    }
}
