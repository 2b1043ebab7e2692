using System.Text.Json;

namespace Pastime.Puzzle;

/// <summary>The collection's typed front onto the preference store, which it shares with every other game.</summary>
public static partial class VPrefs
{
    /// <summary>Appended to a key to name the copy of its unreadable text.</summary>
    public const string DamagedSuffix = "_DAMAGED";

    // Lists the keys written through this class, one a line. Their names have nothing in common to tell them by.
    private const string OwnKeys = "COGMOSA_KEYS";

    public static bool HasKey(string key) => Prefs.HasKey(key);

    /// <summary>Texts, numbers and flags use the store's own slots; anything else is stored as JSON.</summary>
    public static void SetValue<T>(string key, T value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (!HasKey(key))
            Prefs.SetString(OwnKeys, Prefs.GetString(OwnKeys) + key + "\n");

        if (value is int number)
            Prefs.SetInt(key, number);
        else if (value is bool flag)
            Prefs.SetInt(key, flag ? 1 : 0);
        else
            Prefs.SetString(key, value as string ?? JsonHelper.SerializeObject(value));
    }

    public static T? GetValue<T>(string key)
    {
        if (typeof(T) == typeof(string))
            return (T)(object)Prefs.GetString(key);
        if (typeof(T) == typeof(int))
            return (T)(object)Prefs.GetInt(key);
        if (typeof(T) == typeof(bool))
            return (T)(object)(Prefs.GetInt(key) > 0);
        return JsonHelper.DeserializeObject<T>(Prefs.GetString(key));
    }

    public static T GetValue<T>(string key, T defaultValue) => HasKey(key) ? GetValue<T>(key) ?? defaultValue : defaultValue;

    /// <summary>Like GetValue, but an unreadable record is logged, set aside and read as absent.</summary>
    public static T? GetOrSetAside<T>(string key)
    {
        try
        {
            return GetValue<T>(key);
        }
        catch (JsonException error)
        {
            VantorLog.LogError($"The preference {key} cannot be read: {error.Message}");
            SetAside(key);
            return default;
        }
    }

    /// <summary>Moves a text to a spare key, so that a fresh record does not overwrite what might still be rescued.</summary>
    public static void SetAside(string key)
    {
        var spare = key + DamagedSuffix;
        for (var copy = 2; HasKey(spare); copy++)
            spare = key + DamagedSuffix + copy;
        SetValue(spare, Prefs.GetString(key));
        SetValue(key, "");
    }

    /// <summary>Deletes the puzzle collection's preferences and leaves those of the halls and the other games.</summary>
    public static void DeleteAll()
    {
        foreach (var key in Prefs.GetString(OwnKeys).Split('\n', StringSplitOptions.RemoveEmptyEntries))
            Prefs.DeleteKey(key);
        Prefs.DeleteKey(OwnKeys);
    }
}
