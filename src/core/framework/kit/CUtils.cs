using System.Globalization;

namespace Pastime.Core.Kit;

/// <summary>Typed preferences, and cool-downs of named actions that last across runs.</summary>
public static class CUtils
{
    private const string RateKey = "rate_game";
    private const string LikePrefix = "like_page_";

    private static TimeSpan SinceEpoch => Clock.Now - DateTime.UnixEpoch;

    public static void SetBool(string key, bool value) => Prefs.SetBool(key, value);

    public static bool GetBool(string key, bool defaultValue = false) => Prefs.GetBool(key, defaultValue);

    public static void SetDouble(string key, double value) => Prefs.SetString(key, DoubleToString(value));

    public static double GetDouble(string key, double defaultValue = 0) =>
        StringToDouble(Prefs.GetString(key, DoubleToString(defaultValue)));

    public static string DoubleToString(double target) => target.ToString("R", CultureInfo.InvariantCulture);

    /// <summary>An empty or damaged text reads as 0.</summary>
    public static double StringToDouble(string? target) => double.TryParse(target, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>Seconds since 1970 on the local clock.</summary>
    public static double GetCurrentTime() => SinceEpoch.TotalSeconds;

    public static double GetCurrentTimeInDays() => SinceEpoch.TotalDays;

    public static double GetCurrentTimeInMills() => SinceEpoch.TotalMilliseconds;

    public static void SetActionTime(string action) => SetActionTime(action, GetCurrentTime());

    public static void SetActionTime(string action, double time) => SetDouble(TimeKey(action), time);

    public static double GetActionTime(string action) => GetDouble(TimeKey(action));

    public static double GetActionDeltaTime(string action) => Prefs.HasKey(TimeKey(action)) ? GetCurrentTime() - GetActionTime(action) : 0;

    /// <summary>Whether <paramref name="time"/> seconds have passed since the action ran.</summary>
    /// <param name="availableFirstTime">If false, the first question starts the cool-down.</param>
    public static bool IsActionAvailable(string action, int time, bool availableFirstTime = true)
    {
        if (Prefs.HasKey(TimeKey(action)))
            return Math.Truncate(GetActionDeltaTime(action)) >= time;
        if (!availableFirstTime)
            SetActionTime(action);
        return availableFirstTime;
    }

    public static void SetRateGame() => SetBool(RateKey, true);

    public static bool IsGameRated() => GetBool(RateKey);

    public static void SetLikeFbPage(string id) => SetBool(LikePrefix + id, true);

    public static bool IsLikedFbPage(string id) => GetBool(LikePrefix + id);

    // The kit has no store, page or advert of its own, so these requests go nowhere.
    public static void OpenStore(string? id = null) { }

    public static void LikeFacebookPage(string faceID) { }

    public static void ShowInterstitialAd() { }

    private static string TimeKey(string action) => action + "_time";
}
