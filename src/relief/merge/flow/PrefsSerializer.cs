using System.Text.Json;

namespace Pastime.Relief.Merge;

/// <summary>Records kept as JSON, in the preference store or in files of the data folder.</summary>
public static class PrefsSerializer
{
    private static readonly JsonSerializerOptions Format = new();

    /// <summary>Stores the JSON of <paramref name="o"/> under <paramref name="prefKey"/>.</summary>
    public static void SaveByJson<T>(string prefKey, T o) => Prefs.SetString(prefKey, JsonSerializer.Serialize(o, Format));

    /// <summary>The record stored under the key, or nothing when there is none; a stored text that is not one throws.</summary>
    public static T? LoadByJson<T>(string prefKey) where T : class =>
        Prefs.HasKey(prefKey) ? JsonSerializer.Deserialize<T>(Prefs.GetString(prefKey), Format) : null;

    private static string FileName(string path, string name) => path.Length == 0 ? name : path.TrimEnd('/') + "/" + name;

    /// <summary>Writes a text file of the data folder.</summary>
    public static void CreateFile(string path, string name, string text) => DataFolder.WriteText(FileName(path, name), text);

    public static void SaveByJsonFile<T>(string path, string name, T o) => CreateFile(path, name, JsonSerializer.Serialize(o, Format));

    /// <summary>The text of a file of the data folder, or nothing when it is missing or cannot be read.</summary>
    public static string? LoadFile(string path, string name)
    {
        var text = DataFolder.ReadText(FileName(path, name));
        Log.Info(text ?? "");
        return text;
    }

    /// <summary>The record in a file, or nothing when there is no text; a file that holds no such record is set aside.</summary>
    public static T? LoadByJsonFile<T>(string path, string name) where T : class =>
        DataFolder.ReadText(FileName(path, name), text => JsonSerializer.Deserialize<T>(text, Format));

    public static void DeleteFile(string path, string name) => DataFolder.Delete(FileName(path, name));
}
