/*
 * Pairs a dictionary, which holds the values, with a linked list, which holds the same keys in
 * order of use. Both are changed together under the write lock, so they stay in step. Set and a
 * successful TryGet move a key to the front, and Evict drops keys from the back. The lock is not
 * recursive, so a delegate run by Reading or Writing must not call the cache's public members.
 */
using System.Diagnostics.CodeAnalysis;
using System.Threading;

namespace Pastime.Puzzle.LruPromotion;

/// <summary>A small thread-safe map that forgets its least recently used entry when it overflows.</summary>
public sealed class LRUCache<TKey, TValue>(int capacity = 0) where TKey : notnull
{
    public const int DEFAULT_CAPACITY = 255;

    private readonly Dictionary<TKey, TValue> _dictionary = [];

    /// <summary>The most recently used key comes first.</summary>
    private readonly LinkedList<TKey> _linkedList = [];
    private readonly ReaderWriterLockSlim _locker = new();
    /// <summary>
    /// No argument, or anything below 1, gives 255, so the capacity is at least 1.
    /// </summary>
    private int _capacity = capacity < 1 ? DEFAULT_CAPACITY : capacity;

    public int Count => Reading(() => _dictionary.Count);

    /// <summary>The map's own collection, which a writer may change meanwhile.</summary>
    public ICollection<TKey> Keys => Reading(() => _dictionary.Keys);

    /// <inheritdoc cref="Keys"/>
    public ICollection<TValue> Values => Reading(() => _dictionary.Values);

    /// <summary>A value below 1 is ignored.</summary>
    public int Capacity
    {
        get => Reading(() => _capacity);
        set => WritingIf(() => value >= 1 && value != _capacity, () =>
        {
            _capacity = value;
            Evict();
        });
    }

    public void Set(TKey key, TValue value) => Writing(() =>
    {
        // The key is moved to the front before the eviction, so the entry just set survives. With
        // a capacity of 5, a sixth key makes the oldest one go.
        _dictionary[key] = value;
        Touch(key);
        Evict();
    });

    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        // A lambda cannot capture an out parameter, so the value passes through this local.
        TValue? found = default;
        var hit = WritingIf(() => _dictionary.TryGetValue(key, out found), () => Touch(key));
        value = found;
        return hit;
    }

    /// <summary>Does not count as a use.</summary>
    public bool ContainsKey(TKey key) => Reading(() => _dictionary.ContainsKey(key));

    private void Touch(TKey key)
    {
        // Does nothing for a new key. The search walks the list, so its cost grows with the number
        // of entries.
        _linkedList.Remove(key);
        _linkedList.AddFirst(key);
    }

    /// <summary>
    /// The caller must hold the write lock. Lowering the capacity can remove several entries at
    /// once.
    /// </summary>
    private void Evict()
    {
        while (_linkedList.Count > _capacity)
        {
            _dictionary.Remove(_linkedList.Last!.Value);
            _linkedList.RemoveLast();
        }
    }

    private T Reading<T>(Func<T> read)
    {
        _locker.EnterReadLock();
        try
        {
            return read();
        }
        finally
        {
            _locker.ExitReadLock();
        }
    }

    private void Writing(Action write)
    {
        _locker.EnterWriteLock();
        try
        {
            write();
        }
        finally
        {
            _locker.ExitWriteLock();
        }
    }

    /// <summary>Plain readers go on during the test.</summary>
    private bool WritingIf(Func<bool> test, Action write)
    {
        // A plain read lock cannot be upgraded. One thread at a time may hold this kind, so no
        // other writer gets in between test and write, and a failed test never takes the write
        // lock.
        _locker.EnterUpgradeableReadLock();
        try
        {
            if (!test())
                return false;
            Writing(write);
            return true;
        }
        finally
        {
            _locker.ExitUpgradeableReadLock();
        }
    }
}
