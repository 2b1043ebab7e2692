/*
 * Converts a map to two arrays just before it is written, and back to a map just after it is read,
 * through the serialiser's callbacks.
 */
using System.Text.Json.Serialization;

namespace Pastime.Puzzle;

/// <summary>A map that is stored as two parallel arrays.</summary>
public abstract class SerializableDictionary<K, V> : IJsonOnSerializing, IJsonOnDeserialized where K : notnull
{
    [JsonIgnore] public Dictionary<K, V> dictionary = [];

    [JsonInclude] internal K[]? keys;
    [JsonInclude] internal V[]? values;

    public static T New<T>() where T : SerializableDictionary<K, V>, new() => new();

    /// <summary>
    /// Keys and Values of an unchanged Dictionary come in the same order, which keeps the arrays
    /// parallel.
    /// </summary>
    void IJsonOnSerializing.OnSerializing() => (keys, values) = ([.. dictionary.Keys], [.. dictionary.Values]);

    void IJsonOnDeserialized.OnDeserialized()
    {
        dictionary = [];
        // A missing array counts as empty, Zip stops at the shorter one, and the last duplicate
        // wins: keys a, b, a with values 1, 2, 3 give a=3, b=2.
        foreach (var (key, value) in (keys ?? []).Zip(values ?? []))
            dictionary[key] = value;
        (keys, values) = (null, null);
    }
}

public sealed class StringIntDictionary : SerializableDictionary<string, int>;

public sealed class EnLanguageStringDictionary : SerializableDictionary<enLanguage, string>;

public sealed class NodeFloatDictionary : SerializableDictionary<Node, float>;
