using Pastime.Core.Morvet.Ads;

namespace Pastime.Core;

/// <summary>The puzzle collection's bridge to an ad network. It serves every request through the ads bridge.</summary>
public sealed class QuorvinSdkUtil : Component
{
    /// <summary>The network sends its answers to the node of this name.</summary>
    public const string CALLBACK_OBJ = "QuorvinSdkUtil";

    private const string Success = "0";
    private const string EventCall = "logEvent";

    private static QuorvinSdkUtil? instance;

    /// <summary>Who hears the network's answers, by placement.</summary>
    public Dictionary<string, Action<bool>> callbackMap { get; } = [];

    public static QuorvinSdkUtil GetInstance() => instance.IsAlive() ? instance : Persistent.Create<QuorvinSdkUtil>(CALLBACK_OBJ);

    protected override void OnCreate()
    {
        instance = this;
        Node.KeepAcrossScenes();
    }

    public bool IsEnabledAd(string adPostionName) => false;

    /// <summary>
    /// With a callback, a rewarded video: the callback gets true when it was watched, and otherwise nothing. Without one, the
    /// placement's banner or interstitial.
    /// </summary>
    public void CreateAd(string adPostionName, Action<bool>? callback)
    {
        try
        {
            Log.Error(callback != null ? "video:" + adPostionName : adPostionName);
            if (callback != null)
                AdsManager.Instance.ShowVideo(() => callback(true));
            else
                ShowUnrewarded(adPostionName);
        }
        catch (Exception error)
        {
            // The host's failures are caught further down, so this one is the caller's own.
            Faults.Report(error);
        }
    }

    /// <summary>The network's answer: the placement, a vertical bar and a result code.</summary>
    public void OnAdCallback(string positionAdResult)
    {
        var pieces = positionAdResult.Split('|');
        if (callbackMap.TryGetValue(pieces[0], out var callback))
            callback((pieces.ElementAtOrDefault(1) ?? Success) == Success);
    }

    public void LogEvent(string key, string value) => Host.TryCall(EventCall, key, value);

    public void LogEvent(string key, IReadOnlyDictionary<string, string> dic) => Host.TryCall(EventCall, key, dic.ToDictionary());

    private static void ShowUnrewarded(string placement)
    {
        var ads = AdsManager.Instance;
        if (placement is nameof(AdPosition.BannerHome) or nameof(AdPosition.BannerSettlement))
        {
            ads.ShowBanner();
            return;
        }

        ads.Log("a");
        if (placement is nameof(AdPosition.addBtnResetGame) or nameof(AdPosition.addBtnEnterGame))
            ads.ShowInterstitial2(null, "2");
        else
            ads.ShowInterstitial(null, "1");
    }
}
