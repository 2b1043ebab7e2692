/*
 * Passes each read to the wrapped map, whose key comparison and errors therefore apply, and
 * answers each write with the exception that Refusal builds. Whoever holds the wrapped map can
 * still change it.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Pastime.Puzzle;

/// <summary>A live view of a map that refuses every change.</summary>
public sealed class ReadOnlyDictionary<TKey, TValue>(IDictionary<TKey, TValue> _dictionary) : IDictionary<TKey, TValue>
{
    public ICollection<TKey> Keys => _dictionary.Keys;
    public ICollection<TValue> Values => _dictionary.Values;
    public int Count => _dictionary.Count;
    /// <summary>
    /// True whatever the wrapped map reports, so code that asks before writing stays away from the
    /// members that throw.
    /// </summary>
    public bool IsReadOnly => true;

    public TValue this[TKey key]
    {
        // A missing key fails as it does in the wrapped map; a Dictionary throws
        // KeyNotFoundException.
        get => _dictionary[key];
        set => throw Refusal();
    }

    public bool ContainsKey(TKey key) => _dictionary.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => _dictionary.TryGetValue(key, out value);

    public bool Contains(KeyValuePair<TKey, TValue> item) => _dictionary.Contains(item);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => _dictionary.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => _dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Add(TKey key, TValue value) => throw Refusal();

    public void Add(KeyValuePair<TKey, TValue> item) => throw Refusal();

    public bool Remove(TKey key) => throw Refusal();

    public bool Remove(KeyValuePair<TKey, TValue> item) => throw Refusal();

    public void Clear() => throw Refusal();

    /// <summary>
    /// Returned rather than thrown here, so that a throw expression can be the whole body of
    /// members with different return types.
    /// </summary>
    private static NotSupportedException Refusal() => new("This dictionary is read-only");
}
