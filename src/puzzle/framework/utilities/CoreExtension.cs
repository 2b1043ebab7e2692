namespace Pastime.Puzzle;

/// <summary>Small helpers for maps, lists, parsing and time. Reward texts are in CoreExtension.Rewards.cs.</summary>
public static partial class CoreExtension
{
    public static TValue? TryGet<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> map, TKey key) => map.GetValueOrDefault(key);

    public static TValue TryGet<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> map, TKey key, TValue defaultValue) =>
        map.GetValueOrDefault(key, defaultValue);

    /// <summary>The value of a key, made and added when absent.</summary>
    public static TValue TryGetInstance<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key) where TValue : new() =>
        map.TryGetValue(key, out var value) ? value : map[key] = new TValue();

    public static void TryAdd<TKey, TValue>(IDictionary<TKey, TValue> map, TKey key, TValue value) => map.TryAdd(key, value);

    public static int GetNextIndex<T>(this IList<T> list, int currentIndex) => currentIndex + 1 < list.Count ? currentIndex + 1 : 0;

    public static int GetNextIndex<T>(this IList<T> list, T value) => list.GetNextIndex(currentIndex: list.IndexOf(value));

    /// <summary>The number of forward steps from one index to another, round the end if need be.</summary>
    public static int GetCursorCount<T>(this ICollection<T> collection, int from, int to) =>
        to - from + (to < from ? collection.Count : 0);

    public static int[] GetCursores<T>(this ICollection<T> collection, int from, int to) =>
        [.. Enumerable.Range(from, collection.GetCursorCount(from, to)).Select(index => index % collection.Count)];

    public static bool CheckLength<T1, T2>(T1[] array1, T2[] array2) => array1.Length > 0 && array1.Length == array2.Length;

    public static string Join<T>(this IEnumerable<T>? collection, string splitChar) => string.Join(splitChar, collection ?? []);

    public static string[] ConfigSplit(this string? str) => str?.Split([',', '，'], StringSplitOptions.RemoveEmptyEntries) ?? [];

    public static int ToInt32(this string? str)
    {
        if (!int.TryParse(str, out var value))
            LogUtil.LogError("toInt32 error:" + str);
        return value;
    }

    /// <summary>An unknown name is logged and counts as FLOW.</summary>
    public static GameType ToGameType(this string? gameType)
    {
        if (!UtilExtension.TryParseName(gameType, out GameType type))
            LogUtil.LogError("UnKnown game type:" + gameType + "   no type has that name");
        return type;
    }

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA"; anything else is transparent black.</summary>
    public static Color parseColorStr(string? hexColor)
    {
        if (hexColor is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8) || !digits.All(char.IsAsciiHexDigit))
            return default;
        if (digits.Length <= 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        return ColorUtil.HexToColor(digits.PadRight(8, 'f'));
    }

    public static string VampZero(int value) => Math.Max(value, 0).ToString("00");

    /// <summary>"hh:mm:ss"; whole days are not shown.</summary>
    public static string GetTimeSpanStr(this TimeSpan timeSpan) =>
        $"{VampZero(timeSpan.Hours)}:{VampZero(timeSpan.Minutes)}:{VampZero(timeSpan.Seconds)}";

    public static long ToUnixTime(this DateTime date) => (long)(date.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;

    public static DateTime ToDateTime(this long unix) => DateTime.UnixEpoch.AddSeconds(unix).ToLocalTime();

    /// <summary>Calendar days from d1 to d2; 0 when d2 lies in an earlier year.</summary>
    public static double GetToTatalDays(this DateTime d2, DateTime d1) => d2.Year < d1.Year ? 0 : (d2.Date - d1.Date).Days;
}
