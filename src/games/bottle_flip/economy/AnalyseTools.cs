namespace Pastime.BottleFlip;

/// <summary>The analytics hook: only events sent once leave a mark, a flag that they were.</summary>
public static class AnalyseTools
{
    public static void Send(string prefix, string events, bool isOnce)
    {
        var name = events.Length == 0 ? prefix : prefix + "-" + events;
        if (isOnce && GamePrefs.GetInt(name) == 0)
            GamePrefs.SetInt(name, 1);
    }

    public static void Send(string prefix, bool isOnce) => Send(prefix, "", isOnce);

    /// <summary>The fields of an event are taken and not reported: the mark of a once-only event is all that is kept.</summary>
    public static void Send(string prefix, string events, IReadOnlyDictionary<string, string> parameters, bool isOnce) => Send(prefix, events, isOnce);

    public static void Send(string prefix, IReadOnlyDictionary<string, string> parameters, bool isOnce = false) => Send(prefix, "", parameters, isOnce);

    /// <summary>A hook for a game's own events; nothing is reported.</summary>
    public static void AnalyticsCustom(string eventName, IReadOnlyDictionary<string, string> parameters) { }
}
