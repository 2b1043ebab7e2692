/*
 * Runs the start-up sequence as one routine, Launch, then chains through callbacks to the home
 * scene. Launch sets up the services and settles the version records, then gives onStart to
 * PatchManager, which calls it back inside Initialize. onStart loads the game configuration and
 * passes onInitDataConfig to ServerConfig, and that method loads the player's record and starts
 * what depends on it. EnterHome goes with the last progress step and closes the launcher view. The
 * order matters: a wipe of old data has to come before the player's record is loaded, and the
 * upgrade state before ReportError copies it.
 */
using Pastime.Core;
using Pastime.Core.WembGame;

namespace Pastime.Puzzle.Vantor;

/// <summary>Brings the collection up step by step, then hands over to the home scene. It runs once in a process.</summary>
public sealed class GameLauncher : BaseMonoSingleton<GameLauncher>
{
    private const string VersionKey = "VersionCode";
    private const string IsTestKey = "AppIsTest";
    private const string FirstRunKey = "VantorCogmosa";
    private const int FirstRunMark = 123321;

    /// <summary>
    /// Goes with key, unchanged, to GameConfig in onStart.
    /// </summary>
    public string iv { get; init; } = PuzzleSettings.SectionIv;
    public string key { get; init; } = PuzzleSettings.SectionKey;
    public Template? debugViewTemplate { get; init; }
    public bool isUpgradeVersion { get; private set; }
    /// <summary>
    /// Stays empty until KeepVersionRecords finds a change of version, and is empty after that too
    /// on a first install, where no version was stored.
    /// </summary>
    public string fromVersion { get; private set; } = "";
    public string toVersion { get; private set; } = "";

    protected override bool OutlivesScene => false;

    /// <summary>
    /// Needs GameLauncherConfigCtl to have been created first, since that component sets its own
    /// Instance in OnCreate.
    /// </summary>
    private static GameLauncherConfig clientConfig => GameLauncherConfigCtl.Instance.gameLauncherConfig;

    /// <summary>
    /// Valid only while the launcher view exists. EnterHome has it destroyed, so nothing may report
    /// progress after that.
    /// </summary>
    private static LauncherView View => LauncherView.instance!;

    /// <summary>
    /// Both versions are ignored: the cached files go whatever the upgrade.
    /// </summary>
    public static void onBeforeApplicationUpgrade(string from, string to) => FileHelper.DeleteAllCacheFiles();

    /// <summary>Two versions stored the progress of NUMBERLINK and SUDOKU under each other's numbers.</summary>
    public static void onAfterApplicationUpgrage(string fromVersion, string toVersion)
    {
        if (fromVersion is not ("1.3.0" or "1.3.1"))
            return;
        LogUtil.Log("SectionDataProgress0:" + JsonHelper.SerializeObject(GameData.Instance));
        // A swap undoes itself, so running this twice on the same save would put the two records
        // back under the wrong numbers.
        GameData.SwapGameData(GameType.NUMBERLINK, GameType.SUDOKU);
        LogUtil.Log("SectionDataProgress1:" + JsonHelper.SerializeObject(GameData.Instance));
    }

    protected override void OnStart() => StartRoutine(Launch());

    private static void InitSdk()
    {
        // A failure here is logged and reported but goes no further, so start-up carries on
        // without analytics.
        try
        {
            FBAnalytics.enGameChannel = clientConfig.gameChannel;
            FBAnalytics.init(() => CmAnalytics.LogAppEvent(enFirebase.on_begin_loading, "isTest", ClientVersion.isTestClient));
        }
        catch (Exception error)
        {
            LogUtil.LogException(error);
            ReportError.Report("GameLauncher.InitSdk:" + error.Message);
        }
    }

    /// <summary>
    /// The view is hidden only in the callback of the scene load, so the bar covers the change of
    /// scene. HomeContext is pushed here because the load is told not to show the home view itself.
    /// </summary>
    private static void EnterHome() => VantorSceneManager.DelayLoadToHome(0, showHomeView: false, () =>
    {
        View.SetActive(false);
        ContextManager.Instance.Push(new HomeContext());
    });

    private static void onInitDataConfig(ServerData serverData)
    {
        View.SetProgress("初始化历史数据", 70);
        // Has to come before the calls below, which work on the player's record.
        GameData.Instance.Initialize(serverData);
        // SetProgress kills the running tween before it starts its own. EnterHome hangs on this
        // one, so a further SetProgress after it could lose the hand-over.
        View.SetProgress("进入游戏", 100, action: EnterHome);
        GameLockData.Instance.updateLockState();
        TaskManager.Instance.startDailyTimer();
        TaskManager.Instance.starGameTimeCounter();
        // These two start by being made, and need the settings and the player's record.
        LocalNotificationManager.GetInstance();
        GamePlayTimeLogic.GetInstance();
        if (serverData.adsettings.IsInnerAdsSwitchOn())
            PromotionUtil.instance.load();
        AdsManagerKiv.CreateAd(AdPosition.BannerHome);
    }

    private IEnumerator<Wait> Launch()
    {
        var config = clientConfig;
        View.SetActive(true);
        // Set before InitSdk, whose callback sends this flag with the first analytics event.
        ClientVersion.isTestClient = config.isTest;
        View.SetProgress("初始化Fb", 5);
        // Gives up the frame so that the bar can be drawn before the long run of set-up calls
        // below.
        yield return Wait.NextFrame;

        InitSdk();
        UIManager.Create();
        ContextManager.Create();
        VUIEventManager.Create();
        PromotionUtil.instance.init(Device.AppName, PromotionUtil.PLATFORM_ANDROID);
        VantorSceneManager.Instance.Initialize();
        View.SetProgress("基础库", 10);
        NetManager.Instance.TimeOut = config.httpTimeOut;
        DownLoadManager.Instance.Initialize(config.maxDownloads, config.maxErrorDownloads, config.useLog);
        ConfigVersion.Initialize();
        // Comes before ReportError.Initialize, which copies the upgrade state from ClientVersion
        // into its header text once.
        KeepVersionRecords(config);
        ReportError.Initialize(config.isTest);

        View.SetProgress("初始化语言库", 20);
        LanguagesManager.Instance.Initialize();
        yield return Wait.NextFrame;

        View.SetProgress("预加载资源", 25);
        yield return Wait.For(UIManager.Instance.PreLoadObject(UIType.HomeView));

        View.SetProgress("开始更新", 30);
        // onStart runs inside this call, so the bar has already passed 50 when the overlay below
        // is built.
        PatchManager.Instance.Initialize(onStart, config.isTest, config.useLog, config.devMode);
        // Without a template, or when the built node has no DebugView, the overlay is skipped
        // silently.
        if (config.isTest && debugViewTemplate?.Build().KeepAcrossScenes().Get<DebugView>() is { } overlay)
        {
            overlay.SetTestServer(config.isTest);
            overlay.SetDevMode(config.devMode);
        }
    }

    private void KeepVersionRecords(GameLauncherConfig config)
    {
        // Read before anything is wiped, because DeleteAll below removes this key as well.
        var storedVersion = VPrefs.GetValue(VersionKey, "");

        // Only a stored 0 or 1 tells which kind of build ran last. Any other number is damage, and must not wipe the progress.
        var storedFlag = VPrefs.GetValue(IsTestKey, 0);
        // With 0 stored and a test build running, (0 == 1) is false and differs from true, so the
        // data is wiped. With 7 stored the first test fails, the save is kept, and the flag is
        // just rewritten below. A missing flag reads as 0, a normal build.
        var testFlagChanged = storedFlag is 0 or 1 && (storedFlag == 1) != config.isTest;
        if (storedFlag is not (0 or 1))
            VPrefs.SetValue(IsTestKey, config.isTest);
        if (!VPrefs.HasKey(FirstRunKey))
        {
            VPrefs.SetValue(FirstRunKey, FirstRunMark);
            if (config.useLog)
                Log("new player!!");
        }

        if (testFlagChanged)
        {
            Log("[TestInfo]test版本切换,清除所有数据");
            VPrefs.DeleteAll();
            FileHelper.DeleteAllCacheFiles();
        }

        // Any difference counts, so an older version installed over a newer one is an upgrade too,
        // and so is a first install, where the stored version is empty.
        isUpgradeVersion = storedVersion != Device.AppVersion;
        if (!isUpgradeVersion && !testFlagChanged)
            return;
        FileHelper.WriteAllText(PathHelperNL.VERSION_FILEPATH, Device.AppVersion);
        FileHelper.WriteAllText(PathHelperNL.APP_IS_TEST_FILEPATH, config.isTest ? "1" : "0");
        // Written after the wipe, which would otherwise take both values with it and make the next
        // start look like a first install.
        VPrefs.SetValue(IsTestKey, config.isTest);
        VPrefs.SetValue(VersionKey, Device.AppVersion);
        // Reached with the same version when only the kind of build changed. The records are then
        // renewed, but no upgrade is announced.
        if (!isUpgradeVersion)
            return;
        (fromVersion, toVersion) = (storedVersion, Device.AppVersion);
        ClientVersion.SetUpgrade(true, fromVersion, toVersion);
    }

    private void onStart(ResponseGames? resGames, ResponseGames? cacheGames)
    {
        View.SetProgress("初始化游戏配置", 50);
        GlobalGameController.Instance.Initialize(clientConfig.globalGameConfig);
        GameConfig.Instance.Initialize(resGames, cacheGames, iv, key, clientConfig.useLog);
        View.SetProgress("初始化云端配置", 60);
        ServerConfig.Instance.Initialize(clientConfig.isTest, onInitDataConfig, clientConfig.useLog);
    }
}
