namespace Pastime.Core;

// An older way to ask for adverts. It keeps its books but shows nothing: adverts go through the ads bridge.
public sealed partial class SDKManager_RVK
{
    private const float DefaultBannerPeriod = 25;
    private const int VideoPercent = 30;

    private Routine? autoBanner;

    /// <summary>Keeps the banner timer running.</summary>
    public bool IsShowAdmob { get; set; }

    public E_AdType adType { get; set; } = E_AdType.Oppo;

    /// <summary>Whether the last full banner counted as a video.</summary>
    public bool preFullIsViedo { get; private set; }

    public bool IsSDK(E_AdType ad) => ad == adType;

    /// <summary>Restarts the banner timer.</summary>
    public void ShowBanner(float changeTime, int adPosition)
    {
        try
        {
            autoBanner?.Stop();
            autoBanner = StartRoutine(BannerTimer(changeTime > 0 ? changeTime : DefaultBannerPeriod));
        }
        catch (Exception error)
        {
            Log.Error("横幅广告奔溃了 ：" + error);
        }
    }

    /// <summary>Chance alone never makes two videos in a row.</summary>
    public void ShowFullBanner(bool isVideo, Action<string, string>? callBack = null) =>
        preFullIsViedo = isVideo || (Rng.Range(0, 100) < VideoPercent && !preFullIsViedo);

    public bool IsInterstitialReady() => false;

    public bool IsRewardedVideoReady() => false;

    public void InitAdmob() { }

    public void InitSDK(params string[] param) { }

    public void LoadInterstitial(bool isAutoshow) { }

    public void ShowInterstitial() { }

    public void LoadRewardedVideo(bool isAutoShow) { }

    public void ShowRewardedVideo() { }

    public void RemoveAllBanner() { }

    public void ShowBanner() { }

    public void ShowFullBaner() { }

    public void RemoveFullBanner() { }

    private IEnumerator<Wait> BannerTimer(float period)
    {
        while (IsShowAdmob)
            yield return Wait.RealSeconds(period);
    }
}
