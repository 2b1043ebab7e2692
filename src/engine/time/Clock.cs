namespace Pastime.Engine;

/// <summary>The date and time of day: the system's, or a simulated one that moves with the frames.</summary>
public static class Clock
{
    private static DateTime? simulatedStart;

    public static DateTime UtcNow => simulatedStart?.AddSeconds(Time.UptimeElapsed) ?? DateTime.UtcNow;

    public static DateTime Now => DateTime.SpecifyKind(UtcNow + UtcOffset, DateTimeKind.Local);

    public static TimeSpan UtcOffset => TimeZoneInfo.Local.GetUtcOffset(UtcNow);

    public static bool IsSimulated => simulatedStart is not null;

    /// <summary>Sets the clock, which from now on advances only with the frames.</summary>
    public static void Simulate(DateTime utcNow) =>
        simulatedStart = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc).AddSeconds(-Time.UptimeElapsed);
}
