namespace Pastime.BottleFlip;

/// <summary>Time gates: a key is let through again only once more than its gap has passed since it last was.</summary>
public static class MTUtils
{
    private static readonly Dictionary<string, float> lastAdmitted = [];

    public static bool CanClick(string key, float gap) => CanClick(key, gap, Time.RealTime);

    public static bool CanClick(string key, float gap, float now)
    {
        if (lastAdmitted.TryGetValue(key, out var last) && now - last <= gap)
            return false;
        lastAdmitted[key] = now;
        return true;
    }
}
