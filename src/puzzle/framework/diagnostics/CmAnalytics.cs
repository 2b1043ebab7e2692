/*
 * Leads the overloads to one guarded call, which uses the enum member's name as the event name;
 * renaming a member therefore renames its event.
 */
using Pastime.Core;

namespace Pastime.Puzzle;

/// <summary>Sends the collection's analytics events. A failure is logged and never reaches the caller.</summary>
public static class CmAnalytics
{
    public static void LogAppEvent(enFirebase logEvent, float? valueSum, Dictionary<string, object>? parameters)
    {
        try
        {
            FBAnalytics.LogAppEvent(logEvent.ToString(), valueSum, parameters);
        }
        catch (Exception error)
        {
            LogUtil.LogError(error);
        }
    }

    /// <summary>
    /// The sum sent is 0, not null.
    /// </summary>
    public static void LogAppEvent(enFirebase logEvent, Dictionary<string, object>? parameters = null) =>
        LogAppEvent(logEvent, 0, parameters);

    /// <summary>
    /// The value is sent as text, and null becomes an empty string.
    /// </summary>
    public static void LogAppEvent(enFirebase logEvent, string key, object? value) =>
        LogAppEvent(logEvent, new() { [key] = $"{value}" });
}
