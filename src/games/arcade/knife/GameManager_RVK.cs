namespace Pastime.Arcade.Knife;

/// <summary>What both knife scenes share: the state of the run, and what is kept in the preferences.</summary>
public static class GameManager_RVK
{
    public const string PreferHighScore = "Knife_PlayerHighScore";
    public const string PreferPlayerAppleCnt = "Knife_PlayerAppleCnt";
    public const string PreferSelectedKnifeIdex = "Knife_SelectedKnifeIdex";
    private const string PreferVibration = "GameVibration";
    private const string PreferNextGift = "LastBonusTime";

    /// <summary>From the moment a knife hits a knife until a revive.</summary>
    public static bool isGameOver { get; set; }

    /// <summary>Chosen in the shop; without one, the scene's own knife is thrown.</summary>
    public static KnifePrefab? selectedKnifePrefab { get; set; }

    public static int score { get; set => ShowChange(ref field, value); }

    /// <summary>Counted from 1.</summary>
    public static int Stage { get; set => ShowChange(ref field, value); }

    public static int HighScore
    {
        get => Prefs.GetInt(PreferHighScore);
        set => Prefs.SetInt(PreferHighScore, value);
    }

    public static int Apple
    {
        get => Prefs.GetInt(PreferPlayerAppleCnt);
        set
        {
            Prefs.SetInt(PreferPlayerAppleCnt, value);
            EventMgr.Instance.OrNull()?.SendEvent(EventDefine.Knife_SetAppleCnt, value);
        }
    }

    public static int SelectedKnifeIndex
    {
        get => Prefs.GetInt(PreferSelectedKnifeIdex);
        set => Prefs.SetInt(PreferSelectedKnifeIdex, value);
    }

    public static bool Vibration
    {
        get => Prefs.GetInt(PreferVibration, 1) == 1;
        set => Prefs.SetInt(PreferVibration, value ? 1 : 0);
    }

    /// <summary>In local time, and stored as a file time. It is now when none is stored, or none that can be read.</summary>
    public static DateTime NextGiftTime
    {
        get => long.TryParse(Prefs.GetString(PreferNextGift), out var fileTime) && fileTime >= 0 && fileTime < LatestFileTime
            ? DateTime.SpecifyKind(DateTime.FromFileTimeUtc(fileTime) + Clock.UtcOffset, DateTimeKind.Local)
            : Clock.Now;
        set => Prefs.SetString(PreferNextGift, $"{DateTime.SpecifyKind(value - Clock.UtcOffset, DateTimeKind.Utc).ToFileTimeUtc()}");
    }

    public static TimeSpan RemendingTimeSpanForGift => NextGiftTime - Clock.Now;
    public static bool GiftAvalible => RemendingTimeSpanForGift <= TimeSpan.Zero;

    /// <summary>In world units.</summary>
    public static float ScreenHeight => 2 * (Camera.Main?.Size ?? 0);

    public static float ScreenWidth => ScreenHeight / Screen.Size.Y * Screen.Size.X;

    private static long LatestFileTime => DateTime.MaxValue.AddDays(-1).ToFileTimeUtc();

    private static void ShowChange(ref int field, int value)
    {
        field = value;
        GamePlayManager.instance.OrNull()?.UpdateLable();
    }
}
