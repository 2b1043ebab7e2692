namespace Pastime.BlockPuzzle;

/// <summary>How the bridge works: plain, a demonstration build, or one that shows adverts.</summary>
public enum SDKType { NORMAL, DEMO, AD }

/// <summary>The kinds of advert that <see cref="SDKManagerMURVO.RequestAds"/> names.</summary>
public enum AdType
{
    Null, ShowBanner, CloseBanner, ShowNativeBanner, CloseNativeBanner, ShowInterstitialAd, ShowReward, ShowFullScreenVideo,
    ShowNativeInterstitialAd, ShowSplashAd, ShowMultipleNativeInterstitialAd,
}

/// <summary>The moment of a component's life at which <see cref="LifeShowAD"/> asks for its advert.</summary>
public enum LifeType { AWAKE, ONENABLE, START, UPDATE, ONDISABLE, ONDESTROY }

/// <summary>What every advert callback of the host carries.</summary>
public sealed class callBackInfo
{
    public string type { get; set; } = "";
    public string param { get; set; } = "";
    public string msg { get; set; } = "";
}
