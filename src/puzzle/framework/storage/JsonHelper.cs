using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Pastime.Puzzle;

/// <summary>
/// The collection's JSON: compact, public fields before properties, enumerations as numbers. Reading starts from the
/// type's parameterless constructor and fills the records and lists that it made.
/// </summary>
public static class JsonHelper
{
    private static readonly Dictionary<(string Json, Type Type), object?> caches = [];

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        PreferredObjectCreationHandling = JsonObjectCreationHandling.Populate,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { PutFieldsFirst } },
    };

    public static string SerializeObject(object? obj) => JsonSerializer.Serialize(obj, Options);

    /// <summary>The same text always gives the same instance, with whatever changes its earlier readers made.</summary>
    public static T? DeserializeObject<T>(string json)
    {
        if (!caches.TryGetValue((json, typeof(T)), out var value))
            caches[(json, typeof(T))] = value = Parse<T>(json);
        return (T?)value;
    }

    /// <summary>Parses and calls back on a background thread, so the action must not touch the engine.</summary>
    public static Task DeserializeObjectAsync<T>(string json, Action<T?> action) => Task.Run(() => action(Parse<T>(json)));

    /// <summary>A fresh object, past the cache.</summary>
    public static T? Parse<T>(string json) =>
        string.IsNullOrWhiteSpace(json) ? default : JsonSerializer.Deserialize<T>(json, Options);

    private static void PutFieldsFirst(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member is { Order: 0, AttributeProvider: FieldInfo }))
            member.Order = -1;
    }
}
