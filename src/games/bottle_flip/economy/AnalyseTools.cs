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
}
