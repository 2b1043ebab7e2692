namespace Pastime.Engine;

/// <summary>
/// The preference store: integers, floats and texts under case-sensitive keys. A key holds one value, and reading it as
/// another type gives the fallback. Writing is cheap; changes reach the disk within a second.
/// </summary>
public static class Prefs
{
    public const string FileName = "prefs.json";

    private const float SaveDelay = 0.5f;

    private static PrefsRecord values = new();
    private static Task<bool> writing = Task.FromResult(true);
    private static bool changed;
    private static double secondsToSave;

    public static IEnumerable<string> Keys => [.. values.Integers.Keys, .. values.Floats.Keys, .. values.Texts.Keys];

    public static int GetInt(string key, int fallback = 0) => values.Integers.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => values.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => values.Texts.GetValueOrDefault(key, fallback);

    /// <summary>A switch stored as the integer 1 or 0.</summary>
    public static bool GetBool(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Set(values.Integers, key, value);

    public static void SetFloat(string key, float value) => Set(values.Floats, key, value);

    public static void SetString(string key, string? value) => Set(values.Texts, key, value ?? "");

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool HasKey(string key) =>
        values.Integers.ContainsKey(key) || values.Floats.ContainsKey(key) || values.Texts.ContainsKey(key);

    /// <summary>A key's value of whatever type, as text, for tools; null when the key is absent.</summary>
    public static string? Describe(string key) =>
        values.Integers.TryGetValue(key, out var integer) ? integer.ToString()
        : values.Floats.TryGetValue(key, out var number) ? number.ToString()
        : values.Texts.GetValueOrDefault(key);

    public static void DeleteKey(string key)
    {
        if (values.Integers.Remove(key) || values.Floats.Remove(key) || values.Texts.Remove(key))
            MarkChanged();
    }

    public static void DeleteAll()
    {
        values = new PrefsRecord();
        MarkChanged();
    }

    /// <summary>Starts writing the changes now, without holding up the frame.</summary>
    public static void Save()
    {
        secondsToSave = 0;
        Update(0);
    }

    /// <summary>Returns when every change is on the disk.</summary>
    public static void Flush()
    {
        // A write that the disk refused gets another try.
        changed |= !writing.Result;
        Save();
        writing.Wait();
    }

    internal static void Load()
    {
        values = DataFolder.ReadBytes(FileName, PrefsRecord.Parse) ?? new PrefsRecord();
        writing = Task.FromResult(true);
        changed = false;
    }

    internal static void Update(double realSeconds)
    {
        secondsToSave -= realSeconds;
        if (changed && secondsToSave <= 0 && writing.IsCompleted)
            StartWriting();
    }

    private static void StartWriting()
    {
        changed = false;
        var snapshot = values.Copy();
        writing = Task.Run(() => DataFolder.WriteBytes(FileName, snapshot.ToBytes()));
    }

    private static void Set<T>(Dictionary<string, T> table, string key, T value) where T : IEquatable<T>
    {
        if (!table.TryGetValue(key, out var old))
            DeleteKey(key);
        else if (old.Equals(value))
            return;
        table[key] = value;
        MarkChanged();
    }

    private static void MarkChanged()
    {
        // The wait runs from the first change, so a value that changes every frame is still saved.
        if (!changed)
            secondsToSave = SaveDelay;
        changed = true;
    }
}
