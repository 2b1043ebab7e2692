using System.Text.Json;

namespace Pastime.Engine;

/// <summary>
/// Switches, service addresses and keys. Each has a built-in default, given where it is read; the file "settings.json" in the
/// data folder, one flat JSON object that the program never writes, overrides them by name.
/// </summary>
public static class Settings
{
    public const string FileName = "settings.json";

    private static readonly JsonDocumentOptions Forgiving =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
    private static readonly Dictionary<string, string> values = new(StringComparer.OrdinalIgnoreCase);

    public static string Get(string name, string fallback = "") => values.GetValueOrDefault(name, fallback);

    public static bool Get(string name, bool fallback) => Parse(name, fallback);

    public static int Get(string name, int fallback) => Parse(name, fallback);

    /// <summary>Overrides a setting for this run only, as an option or a test does.</summary>
    public static void Set(string name, object value) => values[name] = value.ToString() ?? "";

    internal static void Load()
    {
        var path = DataFolder.PathOf(FileName);
        if (!File.Exists(path))
            return;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), Forgiving);
            foreach (var setting in document.RootElement.EnumerateObject())
                values.TryAdd(setting.Name, setting.Value.ToString());
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || SafeFile.IsDiskTrouble(error))
        {
            // The file is the player's own writing, so it stays where it is for them to mend.
            Notices.Add(NoticeKind.BadSettings, $"{path} cannot be read, so the built-in settings are used: {error.Message}");
        }
    }

    internal static void Clear() => values.Clear();

    private static T Parse<T>(string name, T fallback) where T : IParsable<T>
    {
        if (!values.TryGetValue(name, out var text))
            return fallback;
        if (T.TryParse(text, null, out var value))
            return value;
        Notices.Add(NoticeKind.BadSettings, $"The setting \"{name}\" cannot be \"{text}\", so it is {fallback}.");
        return fallback;
    }
}
