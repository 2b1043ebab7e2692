namespace Pastime.GirlHall.StackBall;

/// <summary>The game's store. It outlives the scene, so a player who comes back finds the same tower and score.</summary>
public static class DuiZhanQiuData
{
    private const string bgIndexKey = "DuiZhanQiuDatab";
    private const string curStageKey = "Duizhanqiu_curStageKey_c";
    private const string maxScoreKey = "Duizhanqiu_maxScoreKey_2";
    private const string recordScoreKey = "Duizhanqiu_recordScoreKey_1";
    private const string recordTimeKey = "Duizhanqiu_recordTimeKey_1";
    private const string recordDayKey = "Duizhanqiu_recordDayKey_1";
    private const string loginDateKey = "Duizhanqiu_loginDateKey_1";
    private const string useSkinId = "Duizhanqiu_useSkinId_2";
    private const string lockKey = "Duizhanqiu_ball_lock_b_";

    /// <summary>Towers grow with the square of the stage, so a damaged number must not be believed.</summary>
    private const int LastStage = 5000;

    public static bool is_init { get; private set; }
    public static int stage_index { get; private set; }
    public static DZQStage stage { get; private set; } = null!;
    public static DZQGameData game_data { get; private set; } = null!;

    /// <summary>Holds the row that is selected in the ball store.</summary>
    public static SmartData curShopItem { get; } = new();

    /// <summary>The ball store's rows; row i is ball i.</summary>
    public static IReadOnlyList<BallUnlockCfg> BallUnlockCfg { get; } =
    [
        new(0, 0, BallUnlockType.None), new(1, 300, BallUnlockType.Score), new(2, 2, BallUnlockType.Day),
        new(3, 800, BallUnlockType.Score), new(4, 50, BallUnlockType.Time), new(5, 70, BallUnlockType.Level),
        new(6, 500, BallUnlockType.Coin), new(7, 750, BallUnlockType.Coin), new(8, 1000, BallUnlockType.Coin),
        new(9, 1000, BallUnlockType.Score), new(10, 1200, BallUnlockType.Coin), new(11, 1500, BallUnlockType.Coin),
        new(12, 1, BallUnlockType.Ads), new(13, 1, BallUnlockType.Ads), new(14, 1, BallUnlockType.Ads),
    ];

    public static int bgIndex { get => Prefs.GetInt(bgIndexKey); set => Prefs.SetInt(bgIndexKey, value); }
    public static int MaxScore { get => Prefs.GetInt(maxScoreKey); set => Prefs.SetInt(maxScoreKey, value); }

    /// <summary>The total of all finished runs.</summary>
    public static int RecordScore { get => Prefs.GetInt(recordScoreKey); set => Prefs.SetInt(recordScoreKey, value); }

    /// <summary>Minutes spent in the game.</summary>
    public static int RecordTime { get => Prefs.GetInt(recordTimeKey); set => Prefs.SetInt(recordTimeKey, value); }

    /// <summary>Days on which the game was opened.</summary>
    public static int RecordDay { get => Prefs.GetInt(recordDayKey); set => Prefs.SetInt(recordDayKey, value); }

    public static string loginDate { get => Prefs.GetString(loginDateKey); set => Prefs.SetString(loginDateKey, value); }

    public static int CurStageNum
    {
        get => Math.Clamp(Prefs.GetInt(curStageKey, 1), 1, LastStage);
        set => Prefs.SetInt(curStageKey, value);
    }

    public static int UseSkinId
    {
        get => Math.Clamp(Prefs.GetInt(useSkinId), 0, BallUnlockCfg.Count - 1);
        set => Prefs.SetInt(useSkinId, value);
    }

    public static void Init()
    {
        Log.Info("DuiZhanQiuData Init");
        is_init = true;
        game_data = new DZQGameData();
        SetStageIndex(CurStageNum);
    }

    /// <summary>Generates that stage, in the colours of the current background.</summary>
    public static void SetStageIndex(int index)
    {
        CurStageNum = stage_index = index;
        stage = new DZQStage(new DZQStageInfo(index, Rng.Range(0, LevelMgr.ClipNums.Count), DZQStageInfo.RingsOf(index))
        {
            color1 = DuiZhanQiuCtrl.instance.a_colorList[bgIndex],
            color2 = DuiZhanQiuCtrl.instance.b_colorList[bgIndex],
        });
    }

    public static bool IsLock(int ballId) => ballId != 0 && Prefs.GetInt(lockKey + ballId) != 1;

    public static void UnlockBall(int ballId) => Prefs.SetInt(lockKey + ballId, 1);
}
