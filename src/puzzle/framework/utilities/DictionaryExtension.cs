/*
 * Writes to a map in place and returns that same map.
 */
namespace Pastime.Puzzle.Vantor;

/// <summary>Map edits that chain.</summary>
public static class DictionaryExtension
{
    public static IDictionary<TKey, TValue> TryAdd<TKey, TValue>(IDictionary<TKey, TValue> map, TKey key, TValue value)
    {
        // Calls the library's extension, not this method, which lacks "this"; an existing key
        // keeps its value.
        map.TryAdd(key, value);
        return map;
    }

    public static IDictionary<TKey, TValue> AddOrReplace<TKey, TValue>(this IDictionary<TKey, TValue> map, TKey key, TValue value)
    {
        map[key] = value;
        return map;
    }
}
