using Pastime.Core.Morvet.Ads;

namespace Pastime.Core;

/// <summary>The halls' and mini-games' entry for login, analytics and banners. It is made on first use and lives for the run.</summary>
public sealed class SDKConroller : Component
{
    /// <summary>The codes that the host sends to <see cref="OnResponseClient"/>.</summary>
    public enum EnumCallMsg
    {
        InitSuccess,
        InitFail,
        LoginSuccess,
        LoginFail,
        LoginCancel,
        LogoutSuccess,
        LogoutFail,
        LoginSwitch = 12,
        GameContinue,
        GameExit,
    }

    /// <summary>The host sends login answers to the node of this name, spelt just so.</summary>
    public const string NodeName = "SDKConntroller";

    private static SDKConroller? _instance;

    private readonly SdkBase _sdkApi = new SdkForAndroid();

    public static bool UseWifiLogin { get; set; }

    public static bool UseFBLogin { get; set; }

    public static SDKConroller Instance => _instance.IsAlive() ? _instance : _instance = Persistent.Create<SDKConroller>(NodeName);

    /// <summary>Runs at <see cref="Login"/> and again at every successful answer.</summary>
    public Action? AfterLoginSuccess { get; set; }

    public void Init()
    {
        DebugUtil.Info("开始初始化");
        _sdkApi.Init(0);
    }

    public void Login(Action? afterLoginSuccess)
    {
        AfterLoginSuccess = afterLoginSuccess;
        afterLoginSuccess?.Invoke();
    }

    public void OnResponseClient(string msg)
    {
        if (!int.TryParse(msg, out var code) || (EnumCallMsg)code is not (EnumCallMsg.LoginSuccess or EnumCallMsg.LoginFail))
            return;
        var succeeded = (EnumCallMsg)code == EnumCallMsg.LoginSuccess;
        GameMgr.IsLoginSuccess = succeeded;
        GameMgr.IsLogining = false;
        if (succeeded)
            AfterLoginSuccess?.Invoke();
        else
            UITip_RVK.Instance?.ShowTip("登陆失败");
    }

    public void ShowBanner() => AdsManager.Instance.ShowBanner();

    public void HideBanner()
    {
        if (GameMgr.Instance is not { IsShowBanner: true, IsUseGoogleAds: false } game)
            return;
        if (game.IsUsePolyAds)
            PolyAdsHelper.HideBanner();
        else
            _sdkApi.HideBanner();
    }

    public void ShowPopupAd()
    {
        if (GameMgr.Instance is { IsUseGoogleAds: false, IsUsePolyAds: true })
            PolyAdsHelper.ShowInterstitial();
    }

    public void RecordEventCnt(DefineSdkEvent eventName) => _sdkApi.RecordEventCnt(eventName.ToString());

    public void RecordEventValue(DefineSdkEvent eventName, IReadOnlyDictionary<string, string>? dicVal) =>
        _sdkApi.RecordEventData(eventName.ToString(), dicVal?.ToDictionary());

    /// <summary>Shows nothing, and neither handle ever runs.</summary>
    public void ShowPopupAdOrVideo(bool isRewardVideo, Action? finishHandle = null, Action? notFinishHandle = null) { }

    public void InitAd() { }

    public void InitializeAd() { }

    public void RequestInterstitialAd() { }

    public void ShowInterstitialAd() { }
}
