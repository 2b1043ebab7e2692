namespace Pastime.Core;

public enum enGameChannel { AC, Official, Tencent }

/// <summary>Hands the puzzle collection's events to the host's analytics service.</summary>
public static class FBAnalytics
{
    private const string EventCall = "analyticsEvent";

    /// <summary>Set by the launcher before <see cref="init"/>.</summary>
    public static enGameChannel enGameChannel { get; set; }

    public static void init(Action? onInit)
    {
        Host.TryCall("initAnalytics", Settings.Get("analytics.puzzleKey", "c3e90a6d1f27b48e5d0c9a13"), enGameChannel.ToString());
        onInit?.Invoke();
    }

    /// <summary>An event with parameters is sent twice: with them as texts, then plain.</summary>
    public static void LogAppEvent(string logEvent, float? valueToSum = null, IReadOnlyDictionary<string, object>? parameters = null)
    {
        if (parameters != null)
            Host.TryCall(EventCall, logEvent, parameters.ToDictionary(entry => entry.Key, entry => $"{entry.Value}"));
        Host.TryCall(EventCall, logEvent);
    }

    public static void logAppChannel() { }
}
