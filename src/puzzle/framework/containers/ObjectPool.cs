/*
 * Keeps used objects on a stack for each type and hands out the one pushed last, or a new one when
 * the stack is empty. ObjectCache finds the pool by the type argument and makes a plain one on the
 * first request.
 */
namespace Pastime.Puzzle;

public sealed class ObjectPool<T>(Func<T> factoryMethod, Action<T>? resetMethod = null)
{
    private readonly Stack<T> _pool = [];

    public T Get() => _pool.TryPop(out var free) ? free : factoryMethod();

    public void Push(T obj)
    {
        resetMethod?.Invoke(obj);
        _pool.Push(obj);
    }
}

/// <summary>One pool for each type.</summary>
public sealed class ObjectCache
{
    private readonly Dictionary<Type, object> _objectPools = [];

    public ObjectPool<T> GetObjectPool<T>() where T : new()
    {
        if (!_objectPools.ContainsKey(typeof(T)))
            RegisterCustomObjectPool(new ObjectPool<T>(() => new T()));
        return (ObjectPool<T>)_objectPools[typeof(T)];
    }

    public T Get<T>() where T : new() => GetObjectPool<T>().Get();

    /// <summary>
    /// Needs a pool made by an earlier Get or registration; without one the lookup throws
    /// KeyNotFoundException.
    /// </summary>
    public void Push<T>(T obj) => ((ObjectPool<T>)_objectPools[typeof(T)]).Push(obj);

    /// <summary>
    /// Add throws for a type that already has a pool, so a custom pool must be registered before
    /// the first Get of its type.
    /// </summary>
    public void RegisterCustomObjectPool<T>(ObjectPool<T> pool) => _objectPools.Add(typeof(T), pool);

    public void Reset() => _objectPools.Clear();
}
