/*
 * Downloads a JSON object and copies the string values of a fixed set of keys into the saved
 * preferences, under the same names.
 */
using System.Text.Json;

namespace Pastime.Arcade.PuzzleBall;

/// <summary>Takes advert identifiers from a server.</summary>
public static class GTil
{
    private static readonly string[] keys = ["ba", "ia", "ra", "bi", "ii", "ri"];

    /// <summary>There is nothing to prepare.</summary>
    public static void Init() { }

    public static void PushInfo(string url) => Http.Get(url).Then(answer =>
    {
        if (answer.Ok)
            Store(answer.Text);
    });

    private static void Store(string json)
    {
        try
        {
            var fields = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? [];
            // A missing key gives a default JsonElement of kind Undefined, so it is skipped like a
            // number or null, and the stored value stays.
            foreach (var key in keys.Where(key => fields.GetValueOrDefault(key).ValueKind == JsonValueKind.String))
                Engine.Prefs.SetString(key, fields[key].GetString());
        }
        catch (JsonException error)
        {
            Log.Error(error.Message);
        }
    }
}
