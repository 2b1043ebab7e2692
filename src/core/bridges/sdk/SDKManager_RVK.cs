using Pastime.Core.Morvet.Ads;

namespace Pastime.Core;

/// <summary>The host's edition and channel switches, the key of the open game, and the way out. Made on first use.</summary>
public sealed partial class SDKManager_RVK : Component
{
    private static SDKManager_RVK? instance;

    public static SDKManager_RVK Instance
    {
        get
        {
            if (!instance.IsAlive())
            {
                instance = Scenes.FindComponent<SDKManager_RVK>() ?? Persistent.Create<SDKManager_RVK>(nameof(SDKManager_RVK));
                instance.Node.KeepAcrossScenes();
            }

            return instance;
        }
    }

    /// <summary>A quit panel of the program's own, for a host that asks no question.</summary>
    public Func<Node>? QuitPanelPrefab { get; set; }

    public E_StartUpType StartUp { get; set; } = E_StartUpType.FirstUI;

    /// <summary>The key of the open game, for the few that the shared result panel treats specially.</summary>
    public string curGameScene { get; set; } = "";

    protected override void OnCreate()
    {
        if (QuitPanelPrefab != null)
            Node.AddChild(QuitPanelPrefab());
        Log.Info("当前SDK：" + adType);
    }

    protected override void OnAppQuit() => Log.Info("The program is quitting.");

    /// <summary>True for the girl hall, false for the mini-games hall.</summary>
    public bool IsGameCollectionEnum() => Host.Ask("IsGameCollectionEnum", false);

    public bool isShowMore() => Host.Ask("isOpenGameBox", offDevice: true, failed: false);

    public bool isRvk() => Host.Ask("isRvkBool", offDevice: true, failed: false);

    public bool isWemb() => Host.Ask("isWembBool", false);

    public bool isAmrvk() => Host.Ask("isAmrvkBool", false);

    public bool isEbrvk() => Host.Ask("isEbrvkBool", false);

    public bool isMurvo() => Host.Ask("isMurvoBool", false);

    public bool isRvkVivo() => Host.Ask("isRvkVivoBool", true);

    public bool isOppo() => Host.Ask("isOppoBool", false);

    public bool isAmrvk_ISBN() => Host.Ask("isAmrvkIsbnBool", false);

    public bool isAmrvk_Logo() => Host.Ask("isAmrvkLogoBool", false);

    /// <summary>Tells the host that a mini-game is being opened.</summary>
    public void playGame()
    {
        curGameScene = "";
        Host.TryCall("playGame");
    }

    public void ExitGame()
    {
        Log.Info("退出入口 开始");
        if (Scenes.Current.Name != GotoHall.SceneName)
            AdsManager.Instance.ExitGame();
    }

    public void QuitApplication()
    {
        Log.Info(nameof(QuitApplication));
        GameLoop.Quit();
    }

    public void GoToHall(E_StartUpType startUpType)
    {
        StartUp = startUpType;
        Log.Info("显示主页类型： " + startUpType);
        SceneMgr.Instance.LoadSceneAsync("Hall", true);
    }
}
