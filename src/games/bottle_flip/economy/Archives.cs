/*
 * Keeps the player's items, counters and choices in GamePrefs and tells listeners when an amount
 * is added or spent. Such a change is read, written and saved before Fire runs, so a listener
 * already reads the new value. The Use and Sign methods and DeleteArchive neither save nor call
 * listeners. The key helpers at the end build the stored keys, and the type and item keys serve as
 * event keys too.
 */
namespace Pastime.BottleFlip;

/// <summary>
/// The member names, not the numbers, go into the stored keys and event keys, so renaming one puts
/// the values saved under the old name out of reach.
/// </summary>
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

/// <summary>
/// Joined by name to the type in stored keys: Bottle with Collect gives BottleCollect-3 for the
/// count of item 3, Use-BottleCollect for a choice and Sign-Bottle-Collect for a mark.
/// </summary>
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
    public const string Expend = "Expend-";

    /// <summary>
    /// Keyed by type name or item key, such as Bottle and Bottle-3. Being static, it holds its
    /// handlers, and what they refer to, until RemoveCallback or CleanAllEvent drops them.
    /// </summary>
    private static readonly Dictionary<string, Action?> callbacks = [];

    public static bool IsHaveArchive(ArchivesType type, string key) => GamePrefs.GetInt(ItemKey(type, key)) > 0;

    /// <summary>
    /// When the count is already above 0, nothing is written and no listener is called, so a count
    /// of 4 stays 4 instead of falling to 1.
    /// </summary>
    public static void AddArchive(ArchivesType type, string key)
    {
        if (IsHaveArchive(type, key))
            return;
        GamePrefs.SetInt(ItemKey(type, key), 1);
        GamePrefs.Save();
        Fire(type, key);
    }

    public static int AddArchiveCount(ArchivesType type, string key, int add)
    {
        var count = DoAdd(ItemKey(type, key), add);
        Fire(type, key);
        return count;
    }

    /// <summary>
    /// Counts for the type as a whole under its bare name, such as Ads, apart from the counts of
    /// its items; the null key calls the type's listeners alone.
    /// </summary>
    public static int AddArchiveCount(ArchivesType type, int add)
    {
        var count = DoAdd(type.ToString(), add);
        Fire(type, null);
        return count;
    }

    public static int GetArchiveCount(ArchivesType type, ActionType action, string key, int defaultValue) =>
        GamePrefs.GetInt(ActionKey(type, action, key), defaultValue);

    /// <summary>
    /// The default is the starting point of a missing counter: with default 1 and add 2, the first
    /// call stores 3. Readers need to pass GetArchiveCount the same default.
    /// </summary>
    public static int AddArchiveCount(ArchivesType type, ActionType action, string key, int add, int defaultValue)
    {
        var count = GamePrefs.GetInt(ActionKey(type, action, key), defaultValue) + add;
        GamePrefs.SetInt(ActionKey(type, action, key), count);
        GamePrefs.Save();
        Fire(type, null);
        return count;
    }

    /// <summary>Spends that many of an item when there are enough.</summary>
    public static bool ExpendArchiveItem(ArchivesType type, string key, int times, string from)
    {
        var have = GamePrefs.GetInt(ItemKey(type, key));
        // With 5 in hand and 2 asked, 3 stay; with 1 in hand nothing is written and no listener is
        // called.
        if (have < times)
            return false;
        GamePrefs.SetInt(ItemKey(type, key), have - times);
        GamePrefs.Save();
        Fire(type, key);
        AnalyseTools.Send(type.ToString(), new Dictionary<string, string> { ["key"] = key, ["from"] = from, ["action"] = "消耗使用" }, isOnce: false);
        return true;
    }

    public static void ExpendAllArchiveItem(ArchivesType type, string key, string from)
    {
        GamePrefs.SetInt(ItemKey(type, key), 0);
        GamePrefs.Save();
        Fire(type, key);
        AnalyseTools.Send(type.ToString(), new Dictionary<string, string> { ["key"] = key, ["from"] = from, ["action"] = "完全消耗" }, isOnce: false);
    }

    public static void ExpendAllArchiveItem(ArchivesType type)
    {
        GamePrefs.SetInt(type.ToString(), 0);
        GamePrefs.Save();
        Fire(type, type.ToString());
        AnalyseTools.Send(type.ToString(), new Dictionary<string, string> { ["key"] = type.ToString(), ["action"] = "完全消耗" }, isOnce: false);
    }

    /// <summary>
    /// The item must be owned unless GameManager.IsTestFlight is true; on false the former choice
    /// stands.
    /// </summary>
    public static bool UseArchiveItem(ArchivesType type, ActionType action, string key)
    {
        if (!IsHaveArchive(type, key) && !GameManager.IsTestFlight())
            return false;
        GamePrefs.SetString(Useing + type + action, key);
        return true;
    }

    /// <summary>
    /// Shares its key, such as Use-Bottle, with the text overload, so a choice is to be read back
    /// with the GetUseingArchiveItem of the same kind.
    /// </summary>
    public static bool UseArchiveItem(ArchivesType type, int key)
    {
        if (!IsHaveArchive(type, key.ToString(System.Globalization.CultureInfo.InvariantCulture)) && !GameManager.IsTestFlight())
            return false;
        GamePrefs.SetInt(Useing + type, key);
        return true;
    }

    public static bool UseArchiveItem(ArchivesType type, ActionType action, int key)
    {
        if (!IsHaveArchive(type, key.ToString(System.Globalization.CultureInfo.InvariantCulture)) && !GameManager.IsTestFlight())
            return false;
        GamePrefs.SetInt(Useing + type + action, key);
        return true;
    }

    public static string GetUseingArchiveItem(ArchivesType type, ActionType action, string defaultKey) => GamePrefs.GetString(Useing + type + action, defaultKey);

    public static int GetUseingArchiveItem(ArchivesType type, int defaultKey) => GamePrefs.GetInt(Useing + type, defaultKey);

    public static int GetUseingArchiveItem(ArchivesType type, ActionType action, int defaultKey) => GamePrefs.GetInt(Useing + type + action, defaultKey);

    public static void CancelUseArchiveItem(ArchivesType type, ActionType action) => GamePrefs.SetString(Useing + type + action, "");

    /// <summary>
    /// Unlike a choice, a mark is stored with no check that the item is owned.
    /// </summary>
    public static void SignArchive(ArchivesType type, ActionType action, string key) => GamePrefs.SetString(SignKey(type, action), key);

    public static void SignArchive(ArchivesType type, ActionType action, int key) => GamePrefs.SetInt(SignKey(type, action), key);

    public static string GetSignArchive(ArchivesType type, ActionType action, string defaultKey) => GamePrefs.GetString(SignKey(type, action), defaultKey);

    public static int GetSignArchive(ArchivesType type, ActionType action, int defaultKey) => GamePrefs.GetInt(SignKey(type, action), defaultKey);

    /// <summary>Adds to a stored count, made at 0 when missing, and returns the new count; the store is written out at once.</summary>
    public static int DoAdd(string key, int add)
    {
        var count = GamePrefs.GetInt(key) + add;
        GamePrefs.SetInt(key, count);
        GamePrefs.Save();
        return count;
    }

    public static int GetArchiveCount(ArchivesType type, string key, int defaultValue) => GamePrefs.GetInt(ItemKey(type, key), defaultValue);

    public static int GetArchiveCount(ArchivesType type, int defaultValue) => GamePrefs.GetInt(type.ToString(), defaultValue);

    public static string GetUseingArchiveItem(ArchivesType type, string defaultKey) => GamePrefs.GetString(Useing + type, defaultKey);

    public static bool UseArchiveItem(ArchivesType type, string key)
    {
        if (!IsHaveArchive(type, key) && !GameManager.IsTestFlight())
            return false;
        GamePrefs.SetString(Useing + type, key);
        return true;
    }

    /// <summary>
    /// Removes the key, so GetArchiveCount gives the caller's default again, whereas
    /// ExpendAllArchiveItem leaves a stored 0.
    /// </summary>
    public static void DeleteArchive(ArchivesType type, string key) => GamePrefs.DeleteKey(ItemKey(type, key));

    public static void AddCallback(ArchivesType type, Action handler) => AddCallback(type.ToString(), handler);

    public static void AddCallback(ArchivesType type, string key, Action handler) => AddCallback(ItemKey(type, key), handler);

    /// <summary>
    /// A missing entry reads as null, and null plus a handler is that handler. Adding the same one
    /// twice makes it run twice.
    /// </summary>
    public static void AddCallback(string eventKey, Action handler) =>
        callbacks[eventKey] = callbacks.GetValueOrDefault(eventKey) + handler;

    public static void RemoveCallback(ArchivesType type, Action handler) => RemoveCallback(type.ToString(), handler);

    public static void RemoveCallback(ArchivesType type, string key, Action handler) => RemoveCallback(ItemKey(type, key), handler);

    public static void RemoveCallback(string eventKey, Action handler)
    {
        if (!callbacks.TryGetValue(eventKey, out var list))
            return;
        list -= handler;
        // Taking away the last handler leaves null, and the entry goes with it; a handler that was
        // not registered leaves the list as it was.
        if (list is null)
            callbacks.Remove(eventKey);
        else
            callbacks[eventKey] = list;
    }

    public static void CleanAllEvent() => callbacks.Clear();

    private static string ItemKey(ArchivesType type, string key) => type + "-" + key;

    private static string ActionKey(ArchivesType type, ActionType action, string key) => type.ToString() + action + "-" + key;

    private static string SignKey(ArchivesType type, ActionType action) => Sign + type + "-" + action;

    /// <summary>The type's listeners, then the item's; one that throws is written to the log and the change stands.</summary>
    private static void Fire(ArchivesType type, string? key)
    {
        Raise(type.ToString());
        if (key is not null)
            Raise(ItemKey(type, key));
    }

    private static void Raise(string eventKey)
    {
        try
        {
            // Invoke runs the list as it stood when read, so a handler may add or remove callbacks
            // meanwhile. A throw skips the later handlers of this key, but Fire still goes on from
            // the type's key to the item's.
            callbacks.GetValueOrDefault(eventKey)?.Invoke();
        }
        catch (Exception)
        {
            Log.Error("回调异常");
        }
    }
}
