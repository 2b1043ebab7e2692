namespace Pastime.Core;

/// <summary>Whether today is a new day for each of the mini-games hall's daily gifts. Each date is read on first use.</summary>
public sealed class DateInfo
{
    public const string SignDateKey = "DateTime";
    public const string SignCountKey = "SignedCount";
    public const string VideoDateKey = "DateTime_video";
    public const string VisitedKey = "CheckIsLogin";
    public const string LookAdDateKey = "LookAdDate";
    public const string LookAdCountKey = "LookAdCount";
    public const string ShareDateKey = "ShareGameDate";
    public const string ShareCountKey = "ShareCount";
    public const string LoginDateKey = "LoginGameDate";
    public const string LoginGiftKey = "Login";

    public string? dateTime;
    public int signedCount;
    public string? lookAdDate;
    public string? shareGameDate;
    public string? loginGameDate;

    public static DateInfo Instance { get; } = new();

    public bool CheckDateTime() => IsNewDay(dateTime ??= Load(SignDateKey, SignCountKey, count => Instance.signedCount = count));

    public bool CheckVideoDateTime() => IsNewDay(Prefs.GetString(VideoDateKey));

    public bool CheckLookAdDateTime() =>
        IsNewDay(lookAdDate ??= Load(LookAdDateKey, LookAdCountKey, count => ReliveData.lookAdCount = count));

    public bool CheckShareGameDateTime() =>
        IsNewDay(shareGameDate ??= Load(ShareDateKey, ShareCountKey, count => ReliveData.shareCount = count));

    public bool CheckLoginGameDateTime() =>
        IsNewDay(loginGameDate ??= Load(LoginDateKey, LoginGiftKey, count => ReliveData.isLoginDaily = count));

    /// <summary>False exactly once for an installation.</summary>
    public bool CheckIsLogin()
    {
        if (Prefs.HasKey(VisitedKey))
            return true;
        Prefs.SetInt(VisitedKey, 1);
        return false;
    }

    private static string Load(string dateKey, string countKey, Action<int> setCount)
    {
        setCount(Prefs.GetInt(countKey));
        return Prefs.GetString(dateKey, DateStamp.Never);
    }

    // True for every later date, and for some earlier ones: a clock that was wrong does not lock the gifts away for long.
    private static bool IsNewDay(string stamp)
    {
        var (now, then) = (Clock.Now, DateStamp.Read(stamp));
        return now.Year > then.Year || now.Month > then.Month || now.Day > then.Day;
    }
}
