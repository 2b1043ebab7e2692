/*
 * Turns the bridge's advert requests into named host calls and keeps the listeners whose actions
 * wait for the answers. Requests that take callbacks put them on the matching listener before any
 * host call, so an early answer finds them. Several load, create and close methods make no host
 * call; a channel can override the virtual ones.
 */
namespace Pastime.Core.Morvet.Ads;

/// <summary>A channel's back end: it makes the ads bridge's calls into the host. The host loads and closes adverts by itself.</summary>
public abstract class BaseAds
{
    /// <summary>
    /// Stays false when no host is attached, and Log then writes nothing. The constructor reads it
    /// once, and calling ENABLE_LOG reads it again.
    /// </summary>
    private bool _ENABLE_LOG;

    protected BaseAds() => ENABLE_LOG();

    /// <summary>
    /// The listener is made on first use and then kept. The virtual factory therefore is not called
    /// from this class's constructor, before a derived constructor has run.
    /// </summary>
    public BaseListener BannerListener => field ??= CreateBannerListener();

    public BaseListener InterstitialListener => field ??= CreateInterstitialListener();

    public BaseListener VideoListener => field ??= CreateVideoListenerListener();

    /// <summary>Both kinds of video share one listener.</summary>
    public BaseListener FullVideoListener => VideoListener;

    /// <summary>Reads the log switch. A host whose logo index is a number fails this question, which leaves the switch off.</summary>
    public void ENABLE_LOG()
    {
        if (!Host.IsAttached)
            return;
        _ENABLE_LOG = Host.Ask("getLogoIndex", false);
        Engine.Log.Info("_ENABLE_LOG:" + _ENABLE_LOG);
    }

    public void Log(string str)
    {
        Engine.Log.Enabled = false;
        if (_ENABLE_LOG)
            Engine.Log.Info(str);
    }

    public int getLogoIndex() => Host.Ask("getLogoIndex", 0);

    public virtual BaseListener CreateBannerListener() => new();

    /// <summary>
    /// Each load replaces both actions of the load before it, as the listener has one slot for
    /// each.
    /// </summary>
    public virtual void LoadBanner(Action? errorCloseCallBack, Action? closeCallBack)
    {
        BannerListener.WatchLoad(errorCloseCallBack, closeCallBack);
        Host.Call("LoadBanner");
    }

    public virtual void ShowBanner()
    {
        Log("ShowBanner");
        Host.TryCall("showBannerAd", "BOTTOM");
    }

    public virtual void CloseBanner() => Log("CloseBannerAd");

    public virtual BaseListener CreateInterstitialListener() => new();

    public virtual void CreateInterstitial() { }

    public virtual void LoadInterstitial(Action? errorCloseCallBack, Action? closeCallBack) =>
        InterstitialListener.WatchLoad(errorCloseCallBack, closeCallBack);

    public virtual void ShowInterstitial(Action? callBack, string id)
    {
        Log("ShowInterstitial:" + id);
        InterstitialListener.FinishedCallBack = callBack;
        // The host takes the placement as a number: "1" is sent as 1. Text that is not a whole
        // number makes no host call, and it logs an error only if a host is attached.
        if (int.TryParse(id, out var placement))
            Host.TryCall("showInterstitialAd", placement);
        else if (Host.IsAttached)
            Engine.Log.Error("err:showInterstitialAd");
    }

    /// <summary>
    /// Goes through the virtual ShowInterstitial, so a channel that overrides that one changes
    /// both.
    /// </summary>
    public virtual void ShowInterstitial2(Action? callBack, string id) => ShowInterstitial(callBack, id);

    public virtual void CloseInterstitial() { }

    public void HideInterstitial()
    {
        Log("HideInterstitial");
        Host.TryCall("hideNativeInterstitialAd");
    }

    public virtual void CreateVideo() { }

    public virtual BaseListener CreateVideoListenerListener() => new();

    public virtual void LoadVideo(Action? errorCloseCallBack, Action? closeCallBack) =>
        VideoListener.WatchLoad(errorCloseCallBack, closeCallBack);

    public virtual void ShowVideo(Action? actionReward, Action? failedReward)
    {
        Log(" ShowVideo ");
        // Setting both slots drops actions left from an earlier video. AdsManager passes null for
        // both, because it keeps its own pair and runs them from callByAndroid.
        VideoListener.SucessCallBack = actionReward;
        VideoListener.FailedCallBack = failedReward;
        Host.TryCall("showRewardVideoAd", 1);
    }

    public virtual void CloseVideo() { }

    public virtual void CreateFullVideo() { }

    public virtual BaseListener CreateFullVideoListenerListener() => new();

    /// <summary>
    /// The listener is shared with the rewarded video, so this replaces the actions that LoadVideo
    /// set.
    /// </summary>
    public virtual void LoadFullVideo(Action? errorCloseCallBack, Action? closeCallBack) =>
        FullVideoListener.WatchLoad(errorCloseCallBack, closeCallBack);

    /// <summary>
    /// The action waits in the shared listener until a "Finished" event runs it once.
    /// </summary>
    public virtual void ShowFullVideo(Action? callBack) => FullVideoListener.FinishedCallBack = callBack;

    public virtual void CloseFullVideo() { }

    public void JumpLeisureSubject() { }

    public virtual void ExitGame() => Host.TryCall("quit");
}
