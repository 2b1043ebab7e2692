/*
 * Turns separated text into rows that are found by key. SetSerializeCsv only stores the text and
 * marks the rows stale; Tem, Lis and Dic each call Serialize first, which loads the texts through
 * ConfigManager if needed and rebuilds the rows. The delegate given to the constructor builds a
 * row from its fields, mostly through the static field readers, which give a default for a missing
 * field. The row types of the tables follow at the end.
 */
using System.Globalization;

namespace Pastime.BottleFlip;

/// <summary>
/// A table read from a text asset: records apart by "%-%", fields by "%^%", the key first. Numbers read leniently (0 when a field
/// is none) and always in one format, whatever the device's.
/// </summary>
public sealed class ConfigTable<TRow>(Func<string[], TRow> read)
{
    public const string RecordSeparator = "%-%";
    public const string FieldSeparator = "%^%";

    /// <summary>
    /// Keeps the order of the text, which Lis and Dic pass on. A repeated key keeps its first place
    /// but takes the last row.
    /// </summary>
    private readonly OrderedDictionary<string, TRow> msData = new(StringComparer.Ordinal);
    private string sCSV = "";
    private bool sInitialized;

    public void SetSerializeCsv(string csv)
    {
        sCSV = csv;
        sInitialized = false;
    }

    public void Serialize()
    {
        if (sInitialized)
            return;
        sInitialized = true;
        // Has to come before the split, because the first load replaces sCSV.
        ConfigManager.Initialize();
        msData.Clear();
        foreach (var record in sCSV.Split(RecordSeparator))
        {
            // Line breaks around a record are cut, so that "a%^%Hi%-%", a line break and "b%^%Yo"
            // give the keys "a" and "b". Breaks inside a record stay in its text.
            var fields = record.Trim('\r', '\n').Split(FieldSeparator);
            if (fields[0].Length > 0)
                msData[fields[0]] = read(fields);
        }
    }

    /// <summary>The row of the keys joined by ":", or nothing.</summary>
    public TRow? Tem(params string[] keys)
    {
        Serialize();
        return msData.GetValueOrDefault(string.Join(':', keys));
    }

    /// <summary>The rows whose key, with ":" after it, begins with the keys, each with ":" after it.</summary>
    public List<TRow> Lis(params string[] keys)
    {
        Serialize();
        // The closing ":" keeps whole key parts apart: Lis("1") takes "1" and "1:2" but not "10".
        // Without keys the prefix is empty and every row matches.
        var prefix = string.Concat(keys.Select(key => key + ":"));
        return [.. msData.Where(pair => (pair.Key + ":").StartsWith(prefix, StringComparison.Ordinal)).Select(pair => pair.Value)];
    }

    public IReadOnlyDictionary<string, TRow> Dic()
    {
        Serialize();
        // Hands out the live dictionary, which a later parse clears and fills again.
        return msData;
    }

    /// <summary>
    /// A fraction or a number too large for an int also gives 0.
    /// </summary>
    public static int Int(string[] fields, int index) =>
        index < fields.Length && int.TryParse(fields[index], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static float Float(string[] fields, int index) =>
        index < fields.Length && float.TryParse(fields[index], NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>
    /// Only "true", in any case, reads as true; "1" reads as false.
    /// </summary>
    public static bool Bool(string[] fields, int index) => index < fields.Length && bool.TryParse(fields[index].Trim(), out var value) && value;

    public static string Text(string[] fields, int index) => index < fields.Length ? fields[index] : "";
}

public enum UnlockType
{
    /// <summary>
    /// Below zero, so a value left at its default is Ads and not None.
    /// </summary>
    None = -1,
    Ads = 0,
    Default = 1,
    Kill = 2,
    Win = 3,
    Quantity = 4,
}

public sealed record StringRow(string text);

public sealed record SoundRow(string ClipPath, float Delay, float volume, bool IsLoop);

public sealed record CannonRow(string Name, string Prefab, UnlockType en_UnlockType, int Condition, string UnlockTips, string ShotSound);

public sealed record DioramaRow(string Prefab, string Name, string BgName, bool Fog);

public sealed record MapRow(string LevelPrefab);

public sealed record MessageRow(List<StringRow> textList)
{
    public StringRow? text => textList.Count > 0 ? textList[0] : null;
}

public sealed record PasswordRow(int PasswordCount, string HintConundrum, int PasswordA, int PasswordB, int PasswordC, int PasswordD);
