namespace Pastime.SnakeArena;

/// <summary>
/// Asks for rewarded videos and hands out their rewards, shows interstitials as the ad strategy says, runs the free-coin
/// countdown and the game-centre reward, and keeps the language of the arena's texts.
/// </summary>
public sealed class MyAdsManager : Component, ADCallback
{
    /// <summary>The node that the host sends the language to.</summary>
    public const string NodeName = "MyAdsManager";

    public const int CoinVideo = 1;
    public const int BiggerStartVideo = 2;
    public const int DoubleXpVideo = 3;
    public const int CountingVideo = 4;
    public const int GhostVideo = 5;
    public const int GrowVideo = 6;
    public const int ResurrectionVideo = 7;

    public const string WatchedKey = "LookAudioTimesSave";
    public const string GameCenterDayKey = "vivo_gamecenter_day";
    private const int FreeCoins = 25;
    private const float CloseMoreVideoDelay = 1;
    private const float DimmedButton = 0.3f;
    private const float InsertEvery = 30;
    private const float LockAfterGameLong = 10;
    private const float LockAfterGameShort = 5;

    public static MyAdsManager? instance { get => field.OrNull(); private set; }

    /// <summary>0 Chinese, 1 English, 2 Russian, 3 French, 4 German, 5 Arabic, 6 Indonesian, 7 Spanish.</summary>
    public static int languageType { get; set; }

    /// <summary>Whether the ad strategy allows rewarded videos; outside the arena, as on the device.</summary>
    public static bool VideosAllowed => instance is not { isAds_GG0: true };

    public bool isAds_GG0 { get; private set; }

    public bool isAds_GG1 { get; private set; }

    public bool isAds_GG2 { get; private set; }

    public bool isAds_GG3 { get; private set; }

    public bool isAds_GG4 { get; private set; }

    public bool isCanPlayVideo { get; private set; }

    public bool isCanshowInsert { get; private set; }

    public required Node freeCoin_But { get; init; }

    public required Node certainStart_But { get; init; }

    public required Node doubleXP_But { get; init; }

    public required Node moreVideoPop { get; init; }

    public required Node vivobtn { get; init; }

    public required Node vivoUI { get; init; }

    public required Label freeCashTime_Text { get; init; }

    /// <summary>Whole seconds left before the free coins; its start is set with the scene.</summary>
    public int totalTime { get; set; }

    public float scondTime { get; set; }

    /// <summary>The strategy that the adapter gives; a test may set another before the scene wakes.</summary>
    public static Func<int> Strategy { get; set; } = () => ADManager._instance?.getGGType() ?? 1;

    protected override void OnCreate()
    {
        instance = this;
        languageType = ArenaTexts.ChineseColumn;
        isCanPlayVideo = true;
        isCanshowInsert = false;
        var strategy = Strategy();
        switch (strategy)
        {
            case 0: isAds_GG0 = true; break;
            case 1: isAds_GG1 = true; break;
            case 2: isAds_GG2 = true; break;
            case 3: isAds_GG3 = true; break;
        }

        vivobtn.Active = Clock.Now.Day != Prefs.GetInt(GameCenterDayKey);
        GetJudgmentNumberAds(strategy.ToString(CultureInfo.InvariantCulture));
    }

    public void GetJudgmentNumberAds(string number)
    {
        switch (number)
        {
            case "1": isAds_GG1 = true; break;
            case "2": isAds_GG2 = true; break;
            case "3": isAds_GG3 = true; break;
            case "4":
                isAds_GG4 = isCanshowInsert = true;
                Log.Info($"isCanshowInsert {isCanshowInsert}");
                CommonInsertAds();
                Every(InsertEvery, CommonInsertAds);
                break;
            default:
                isAds_GG0 = true;
                freeCoin_But.Active = certainStart_But.Active = doubleXP_But.Active = false;
                GUiManager.instance?.HideBoosterVideos();
                break;
        }
    }

    /// <summary>The host sends the language by this name: "0" to "7"; anything else is English.</summary>
    public void GetJudgeLanguageType(string number) =>
        languageType = int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out var type) && type < ArenaTexts.Languages
            ? type
            : ArenaTexts.EnglishColumn;

    public void SetRewardAdsVideo(int type)
    {
        if (ADManager._instance is { } adapter)
            adapter.showVideo(this, type);
        else
            onVideoComplete(type);
    }

    public void onVideoComplete(int type)
    {
        Action? reward = type switch
        {
            CoinVideo => AddFreeCoins,
            BiggerStartVideo => CertainLengthStart,
            DoubleXpVideo => DoubleReward,
            CountingVideo => AddAudioTimes,
            GhostVideo => GetGhost,
            GrowVideo => GetGrow,
            ResurrectionVideo => Resurgence,
            _ => null,
        };
        if (reward == null)
            return;
        reward();
        Prefs.SetInt(WatchedKey, Prefs.GetInt(WatchedKey) + 1);
        Prefs.Save();
        Log.Info($"reward {type}: {reward.Method.Name}");
    }

    public void onVideoFailed(int type) => ADManager._instance?.androidToast("暂时无广告请稍后再试");

    public void onVideoClose(int type) { }

    public void onVideoShow(int type) { }

    private void AddFreeCoins()
    {
        Items.coinCount += FreeCoins;
        var gui = GUiManager.instance;
        gui?.PlayCoinParticle();
        gui?.AfterEarnCoinWithVideo();
        After(CloseMoreVideoDelay, () => moreVideoPop.Active = false);
        SetFreeCoinWaiting(true);

        // The wait starts again at 0, so the button comes back in the next frame.
        totalTime = 0;
    }

    private void CertainLengthStart() => GameManager.instance.StartGame(true);

    private void DoubleReward() => XpManager.instance?.CalculateXPlevel(true);

    private void AddAudioTimes() { }

    private void GetGhost() => GUiManager.instance?.GetGhostDeal();

    private void GetGrow() => GUiManager.instance?.GetGrowDeal();

    private void Resurgence()
    {
        var arena = GameManager.instance;
        arena.Resurgence(true);
        arena.isCanResurgence = false;
        arena.resurgencePopUp.Active = false;
    }

    protected override void OnUpdate()
    {
        if (totalTime < 1)
        {
            SetFreeCoinWaiting(false);
            return;
        }

        // Also the first wait, which the scene sets: a button that paid while its label counts down would lie.
        SetFreeCoinWaiting(true);
        scondTime += Time.Delta;
        if (scondTime >= 1)
        {
            totalTime--;
            scondTime = 0;
        }

        if ((shownTime, shownLanguage) == (totalTime, languageType))
            return;
        (shownTime, shownLanguage) = (totalTime, languageType);
        var seconds = totalTime.ToString(CultureInfo.InvariantCulture);
        freeCashTime_Text.Text = languageType == ArenaTexts.ChineseColumn
            ? "领取时间剩余：\n" + seconds + "秒"
            : "Remaining：\n" + seconds + "seconds";
    }

    /// <summary>While the countdown shows, the free-coin button is dimmed and refuses; a hidden button shows no countdown.</summary>
    private void SetFreeCoinWaiting(bool waiting)
    {
        freeCashTime_Text.Node.Active = waiting && freeCoin_But.Active;
        freeCoin_But.Get<Group>().Alpha = waiting ? DimmedButton : 1;
        freeCoin_But.Get<Button>().Interactable = !waiting;
    }

    private int shownTime = -1;
    private int shownLanguage = -1;

    /// <summary>After a declined double experience, strategies 2 and 3 show an interstitial and then lock it for a while.</summary>
    public void AfterGameInsert()
    {
        if (!isCanPlayVideo || !(isAds_GG2 || isAds_GG3))
            return;
        CommonInsertAds();
        isCanPlayVideo = false;
        After(isAds_GG2 ? LockAfterGameLong : LockAfterGameShort, () => isCanPlayVideo = true);
    }

    public void PlayCommonInsert()
    {
        Log.Info("PlayCommonInsert");
        CommonInsertAds();
    }

    public void CommonInsertAds() => ADManager._instance?.showInsert();

    public void PreLoadVideo() => Log.Info("预加载视频");

    public void OpenMoreVideo()
    {
        PreLoadVideo();
        moreVideoPop.Active = true;
    }

    public void MoreGames() => ADManager._instance?.more();

    public void privacy() => ADManager._instance?.yizc();

    public void ExitAds() => ADManager._instance?.exitGame();

    public void SureExitGame(bool sure)
    {
        Log.Info($"SureExitGame {sure}");
        Pastime.Core.Morvet.Ads.AdsManager.Instance.ExitGame();
    }

    /// <summary>The way back to the hall that this run came from; the hall turns the window upright again.</summary>
    public void openVivoUi() => Home.Go();

    /// <summary>The game-centre window's button: the reward is paid when the host reports that the player entered.</summary>
    public void vivoGameCenter()
    {
        if (ADManager._instance is not { } adapter)
            return;
        adapter.enterVivoGameCenter(() =>
        {
            if (!this.IsAlive())
                return;
            vivobtn.Active = vivoUI.Active = false;
            adapter.androidToast("恭喜获得奖励");
            Prefs.SetInt(GameCenterDayKey, Clock.Now.Day);
            onVideoComplete(GhostVideo);
            onVideoComplete(GrowVideo);
        });
        Host.TryCall(GameCenterCall);
    }

    /// <summary>Asks the host to open its game centre.</summary>
    public const string GameCenterCall = "enterGameCenter";

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
