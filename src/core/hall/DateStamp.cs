using System.Globalization;

namespace Pastime.Core;

/// <summary>Local dates as the halls store them: year first, whatever the regional settings.</summary>
public static class DateStamp
{
    private const string DayFormat = "yyyy/MM/dd";
    private const string MomentFormat = "yyyy-MM-dd HH:mm:ss";

    private static readonly string[] readable = [MomentFormat, "yyyy/M/d"];

    public static string Never { get; } = DateTime.MinValue.ToString(MomentFormat, CultureInfo.InvariantCulture);

    public static string Now => Clock.Now.ToString(MomentFormat, CultureInfo.InvariantCulture);

    public static string Today => Clock.Now.ToString(DayFormat, CultureInfo.InvariantCulture);

    /// <summary>A text that is no stamp counts as never.</summary>
    public static DateTime Read(string? text) =>
        DateTime.TryParseExact(text, readable, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : DateTime.MinValue;
}
