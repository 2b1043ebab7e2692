namespace Pastime.BottleFlip;

public enum ArchivesType
{
    FireRateLevel = 0,
    GiantLevel = 1,
    AwardLevel = 2,
    SignIn = 3,
    Bottle = 4,
    Ads = 5,
    RandomMap = 6,
}

public enum ActionType
{
    Use = 0,
    Finished = 1,
    Unfinished = 2,
    BeingUpdated = 3,
    Collect = 4,
}

/// <summary>Owned items, counters and selections, stored under keys made of the type, an action and the item's key.</summary>
public static class Archives
{
    public const string Count = "";
    public const string Useing = "Use-";
    public const string Sign = "Sign-";

    private static readonly Dictionary<string, Action?> callbacks = [];

    public static bool IsHaveArchive(ArchivesType type, string key) => GamePrefs.GetInt(ItemKey(type, key)) > 0;

    public static void AddArchive(ArchivesType type, string key)
    {
        if (IsHaveArchive(type, key))
            return;
        GamePrefs.SetInt(ItemKey(type, key), 1);
        Fire(type, key);
    }

    public static int AddArchiveCount(ArchivesType type, string key, int add)
    {
        var count = GamePrefs.GetInt(ItemKey(type, key)) + add;
        GamePrefs.SetInt(ItemKey(type, key), count);
        Fire(type, key);
        return count;
    }

    public static int AddArchiveCount(ArchivesType type, int add)
    {
        var count = GamePrefs.GetInt(type.ToString()) + add;
        GamePrefs.SetInt(type.ToString(), count);
        Fire(type, null);
        return count;
    }

    public static int GetArchiveCount(ArchivesType type, string key, int defaultValue) => GamePrefs.GetInt(ItemKey(type, key), defaultValue);

    public static int GetArchiveCount(ArchivesType type, int defaultValue) => GamePrefs.GetInt(type.ToString(), defaultValue);

    public static string GetUseingArchiveItem(ArchivesType type, string defaultKey) => GamePrefs.GetString(Useing + type, defaultKey);

    /// <summary>The item in use; reading does not store the fallback.</summary>
    public static string GetChosen(ArchivesType type, string defaultKey) => GetUseingArchiveItem(type, defaultKey);

    public static bool UseArchiveItem(ArchivesType type, string key)
    {
        if (!IsHaveArchive(type, key) && !GameManager.IsTestFlight())
            return false;
        GamePrefs.SetString(Useing + type, key);
        return true;
    }

    public static void DeleteArchive(ArchivesType type, string key) => GamePrefs.DeleteKey(ItemKey(type, key));

    public static void AddCallback(ArchivesType type, Action handler) => AddCallback(type.ToString(), handler);

    public static void AddCallback(ArchivesType type, string key, Action handler) => AddCallback(ItemKey(type, key), handler);

    public static void AddCallback(string eventKey, Action handler) =>
        callbacks[eventKey] = callbacks.GetValueOrDefault(eventKey) + handler;

    public static void RemoveCallback(string eventKey, Action handler)
    {
        if (!callbacks.TryGetValue(eventKey, out var list))
            return;
        list -= handler;
        if (list is null)
            callbacks.Remove(eventKey);
        else
            callbacks[eventKey] = list;
    }

    public static void CleanAllEvent() => callbacks.Clear();

    private static string ItemKey(ArchivesType type, string key) => type + "-" + key;

    private static void Fire(ArchivesType type, string? key)
    {
        callbacks.GetValueOrDefault(type.ToString())?.Invoke();
        if (key is not null)
            callbacks.GetValueOrDefault(ItemKey(type, key))?.Invoke();
    }
}
