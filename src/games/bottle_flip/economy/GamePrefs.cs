using System.Globalization;

namespace Pastime.BottleFlip;

/// <summary>Typed reads and writes of the stored values, with their defaults, and the stored timers.</summary>
public static class GamePrefs
{
    public static int GetInt(string key, int fallback = 0)
    {
        if (Prefs.HasKey(key))
            return Prefs.GetInt(key);
        Prefs.SetInt(key, fallback);
        return fallback;
    }

    public static void SetInt(string key, int value) => Prefs.SetInt(key, value);

    public static string GetString(string key, string fallback = "")
    {
        if (Prefs.HasKey(key))
            return Prefs.GetString(key);
        Prefs.SetString(key, fallback);
        return fallback;
    }

    public static void SetString(string key, string value) => Prefs.SetString(key, value);

    public static float GetFloat(string key, float fallback = 0)
    {
        if (Prefs.HasKey(key))
            return Prefs.GetFloat(key);
        Prefs.SetFloat(key, fallback);
        return fallback;
    }

    public static void SetFloat(string key, float value) => Prefs.SetFloat(key, value);

    public static bool GetBool(string key) => GetInt(key) == 1;

    /// <summary>A 64-bit number kept as text; one that is no number reads as 0.</summary>
    public static long GetLong(string key, long fallback = 0) =>
        long.TryParse(GetString(key, fallback.ToString(CultureInfo.InvariantCulture)), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>A stored text that is no number, from a damaged save, reads as the fallback.</summary>
    public static double GetDouble(string key, double fallback = 0) =>
        Prefs.HasKey(key) && double.TryParse(Prefs.GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            && double.IsFinite(value)
            ? value
            : fallback;

    public static void SetDouble(string key, double value) => SetString(key, DoubleToString(value));

    /// <summary>Numbers are kept in one format whatever the device's, so that a store reads back anywhere.</summary>
    public static string DoubleToString(double value) => value.ToString("R", CultureInfo.InvariantCulture);

    public static double StringToDouble(string text) => text.Length == 0 ? 0 : double.Parse(text, CultureInfo.InvariantCulture);

    public static void SetActionTimer(string key, double offset) => SetDouble(key, SKUtils.CurrentTime() + offset);

    public static double GetActionTimer(string key, int digits) => Math.Round(SKUtils.CurrentTime() - GetMoment(key), digits, MidpointRounding.ToEven);

    public static void SetCountdown(string key, double seconds) => SetDouble(key, SKUtils.CurrentTime() + seconds);

    public static double GetCountdownTime(string key, int digits)
    {
        var left = Math.Round(GetMoment(key) - SKUtils.CurrentTime(), digits, MidpointRounding.ToEven);
        return left > 0 ? left : 0;
    }

    /// <summary>
    /// A stored moment, which a missing key gives as 0. So does a number that no date of the clock can be, from a damaged store:
    /// a countdown to it could never end, nor be shown, and a period from it would never pay.
    /// </summary>
    private static double GetMoment(string key)
    {
        var moment = GetDouble(key);
        return moment >= SKUtils.FirstMoment && moment <= SKUtils.LastMoment ? moment : 0;
    }

    public static bool IsCountdown(string key, int digits) => Prefs.HasKey(key) && GetCountdownTime(key, digits) > 0;

    public static void AddCountdown(string key, double seconds) => SetDouble(key, GetCountdownTime(key, 0) + seconds + SKUtils.CurrentTime());

    public static bool HasKey(string key) => Prefs.HasKey(key);

    public static void DeleteKey(string key) => Prefs.DeleteKey(key);

    /// <summary>Starts writing the store out now.</summary>
    public static void Save() => Prefs.Save();
}
