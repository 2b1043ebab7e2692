namespace Pastime.Puzzle;

// The small counters and flags that live under preference keys of their own.
public sealed partial class GameData
{
    private static int singleGamePlayTime;

    /// <summary>Seconds of play since the start, or since the rate prompt was dismissed. Not saved.</summary>
    public static int SingleGamePlayTime
    {
        get => singleGamePlayTime;
        set => singleGamePlayTime = value;
    }

    /// <summary>Seconds of play in all.</summary>
    public static int GamePlayTime
    {
        get => VPrefs.GetValue<int>(VPrefs.KEY_GAME_PLAYTIME);
        set => VPrefs.SetValue(VPrefs.KEY_GAME_PLAYTIME, value);
    }

    /// <summary>When today's count of play time began.</summary>
    public static DateTime TodayOnlineMoment
    {
        get => VPrefs.GetOrSetAside<DateTime>(VPrefs.KEY_TODAY_ONLINEMOMENT);
        set => VPrefs.SetValue(VPrefs.KEY_TODAY_ONLINEMOMENT, value);
    }

    public static int TodayOnlineTime
    {
        get => VPrefs.GetValue<int>(VPrefs.KEY_TODAY_ONLINETIME);
        set => VPrefs.SetValue(VPrefs.KEY_TODAY_ONLINETIME, value);
    }

    /// <summary>When the timed gift was last taken.</summary>
    public static DateTime LastGotReward
    {
        get => VPrefs.GetOrSetAside<DateTime>(VPrefs.KEY_LAST_GOT_TIMEREWARD);
        set => VPrefs.SetValue(VPrefs.KEY_LAST_GOT_TIMEREWARD, value);
    }

    public static bool IsRateus
    {
        get => VPrefs.GetValue<int>(VPrefs.KEY_RATE_US) == 1;
        set => VPrefs.SetValue(VPrefs.KEY_RATE_US, value);
    }

    /// <summary>Whether the player has ever paid for a hint.</summary>
    public static bool IsCoinTipUser
    {
        get => VPrefs.GetValue<int>(VPrefs.KEY_IS_COINTIP_USER) == 1;
        set => VPrefs.SetValue(VPrefs.KEY_IS_COINTIP_USER, value);
    }

    public static bool IsNumberGuideLevelDone(int level) => IsSet(VPrefs.KEY_NUMBER_GUIDE_LEVEL + level);

    public static void SetNumberGuideLevelDone(int level) => VPrefs.SetValue(VPrefs.KEY_NUMBER_GUIDE_LEVEL + level, true);

    public static int GetDotLineGuideLevel(int mode) => VPrefs.GetValue(VPrefs.KEY_DOTLINE_GUIDE_LEVEL_MODE + mode, -1);

    public static void SetDotLineGuideLevel(int mode, int level) =>
        VPrefs.SetValue(VPrefs.KEY_DOTLINE_GUIDE_LEVEL_MODE + mode, level);

    public static bool IsDotLineGuideLevelDone(int order) => IsSet(VPrefs.KEY_DOTLINE_GUIDE_LEVEL_DONE + order);

    public static void SetDotLineGuideLevelDone(int order) => VPrefs.SetValue(VPrefs.KEY_DOTLINE_GUIDE_LEVEL_DONE + order, true);

    public static bool IsNewGameShown(GameType gameType) => IsSet(VPrefs.KEY_NEW_GAME_SHOWN + gameType);

    public static void SetNewGameShown(GameType gameType) => VPrefs.SetValue(VPrefs.KEY_NEW_GAME_SHOWN + gameType, true);

    /// <summary>Whether a dialog is held back until the game view has come in.</summary>
    public static bool IsDelayDialogDisplay() => IsSet(VPrefs.KEY_DELAY_DIALOG_DISPLAY);

    public static void SetDelayDialogDisplay(bool isDelay) => VPrefs.SetValue(VPrefs.KEY_DELAY_DIALOG_DISPLAY, isDelay);

    /// <summary>A red dot shows until it has been seen.</summary>
    public static bool IsNeedRedDot(string name) => !IsSet(VPrefs.KEY_NEED_RED_DOT + name);

    public static void SetNeedRedDot(string name, bool isNeed) => VPrefs.SetValue(VPrefs.KEY_NEED_RED_DOT + name, !isNeed);

    private static bool IsSet(string key) => VPrefs.GetValue<int>(key) != 0;
}
