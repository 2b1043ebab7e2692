using System.Text.Json;

namespace Pastime.BlockPuzzle;

/// <summary>
/// The block puzzle's own door to the host: banners, named interstitials, toasts and quitting, and the host's advert callbacks,
/// which it hears on its node "SDKManagerMURVO". It lives on after its scene, but it answers only while a block puzzle scene is
/// loaded, so that it does not turn the back key of later games into a quit.
/// </summary>
public sealed class SDKManagerMURVO : Component
{
    public const string NodeName = "SDKManagerMURVO";
    public const string NoAdverts = "暂无广告资源";

    /// <summary>What the host answers when it has no advert to show.</summary>
    private const string NoFill = "101";

    private static SDKManagerMURVO? instance;

    private bool registered;

    public static SDKManagerMURVO Instance
    {
        get
        {
            if (!instance.IsAlive())
                new Node(NodeName, new SDKManagerMURVO()).Spawn();
            return instance!;
        }
    }

    public SDKType sdkType { get; init; }

    /// <summary>The period of the banner's refresh.</summary>
    public float defaultTime { get; init; }

    public float curTime { get; private set; }

    public bool updateShowBanner { get; set; }

    /// <summary>A quit goes through the host, which asks the player first.</summary>
    public bool isSDKQuit { get; init; }

    public string channel { get; private set; } = "";

    private Action? rewardAction;

    protected override void OnCreate()
    {
        if (instance.IsAlive())
            return;
        registered = true;
        Node.Name = NodeName;
        instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        if (!registered || sdkType == SDKType.NORMAL)
            return;
        channel = "default";
        OnUpdateBannerPaused(false);
    }

    /// <summary>After the game's own updates, so that a back press that the game has taken is not a quit.</summary>
    protected override void OnLateUpdate()
    {
        if (!registered || !IsInGame())
            return;
        if (Input.Pressed(Key.Escape) && !Input.IsTaken(Key.Escape))
            QuitByType();
        if (!updateShowBanner)
            return;
        curTime += Time.Delta;
        if (curTime >= defaultTime)
        {
            curTime = 0;
            OnUpdateBannerPaused(false);
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public void showInster(string name)
    {
        Log.Error("showInster：" + name);
        if (Host.IsAttached)
            Host.Call("showInterstitialAd", name);
    }

    public void QuitByType()
    {
        if (!isSDKQuit)
            GameLoop.Quit();
        else if (Host.IsAttached)
            Host.Call("onQuitGame");
    }

    /// <param name="pause">Not used.</param>
    public void OnUpdateBannerPaused(bool pause)
    {
        Log.Error("Banner");
        if (Host.IsAttached)
            Host.Call("showBannerAd");
    }

    public string getChannel() => "default";

    public void OnRewardShow(Action? action)
    {
        if (action is null)
            return;
        rewardAction = action;
        if (sdkType is SDKType.NORMAL or SDKType.DEMO)
            OnRewardCallBack();
    }

    public void OnRewardCallBack()
    {
        var action = rewardAction;
        rewardAction = null;
        action?.Invoke();
    }

    public void RequestAds(AdType type, int param) { }

    public void InitializeAds(string method, string adId, string openId, int param, int limit) { }

    public void InitializeAds(string method, string[] adIds, string openId, int param, int limit) { }

    public void TD_Event(string id, string des) { }

    public void Jump(int type) { }

    public void Login() { }

    public void Verified() { }

    public void onAdReady(string payload) => Log.Info(nameof(onAdReady) + payload);

    public void onAdShow(string payload)
    {
        Log.Info(nameof(onAdShow) + payload);
        Parse(payload);
    }

    public void onAdClose(string payload)
    {
        Log.Info(nameof(onAdClose) + payload);
        Parse(payload);
    }

    public void onAdClick(string payload) => Log.Info(nameof(onAdClick) + payload);

    public void onAdFailed(string payload)
    {
        Log.Info(nameof(onAdFailed) + payload);
        if (Parse(payload) is not { } info)
            return;
        LogFields(info);
        if (info.param == NoFill && Host.IsAttached)
            Host.Call("showToast", NoAdverts);
    }

    public void onAdComplete(string payload)
    {
        Log.Info(nameof(onAdComplete) + payload);
        if (Parse(payload) is not { } info)
            return;
        LogFields(info);
        if (info.param == NoFill)
            OnRewardCallBack();
    }

    private static bool IsInGame() => Scenes.All.Any(scene => scene.Definition?.Module is BlockPuzzleModule);

    /// <summary>A payload that is not a record is logged and has no further effect.</summary>
    private static callBackInfo? Parse(string payload)
    {
        try
        {
            return JsonSerializer.Deserialize<callBackInfo>(payload) ?? new callBackInfo();
        }
        catch (JsonException error)
        {
            Log.Info(error.Message);
            return null;
        }
    }

    private static void LogFields(callBackInfo info)
    {
        Log.Info(info.type);
        Log.Info(info.param);
        Log.Info(info.msg);
    }
}
